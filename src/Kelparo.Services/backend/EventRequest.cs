/*
 * Builds an event through chained Set calls, then queues it; sending needs a login token.
 */
namespace Kelparo.Services;

/// <summary>A named event with its attributes.</summary>
public sealed class EventRequest(string key = "")
{
    public string Key { get; set; } = key;

    public BackendData Attributes { get; } = [];

    public EventRequest Set(string name, object value)
    {
        Attributes[name] = value;
        return this;
    }

    /// <summary>
    /// Attributes become JSON only when the call leaves the queue, so changes made before then are
    /// sent too.
    /// </summary>
    public void Send(Action<BackendReply> onReply) => BackendClient.SendEvent(this, onReply);
}
