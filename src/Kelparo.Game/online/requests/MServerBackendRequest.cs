/*
 * Builds one event by chained calls, sends it and hands the reply to the callback. Add picks a
 * SetAttribute overload by the value's runtime type, and the overloads all store through With.
 * AddAndExecute names the event, adds a dictionary's values as text and then calls Execute. The
 * reply and its script data are stored before a callback runs, so the callback can read them from
 * the request.
 */
using System.Globalization;

namespace Kelparo.Game;

/// <summary>One event for the backend service.</summary>
public sealed class MServerBackendRequest : MServerRequest<MServerBackendRequest>
{
    public readonly EventRequest request = new();

    /// <summary>The reply's script data.</summary>
    public BackendData? backendData;

    /// <summary>
    /// Reaches request.Key only through WithTexts; a chain that ends in a plain Execute has to call
    /// RequestName itself.
    /// </summary>
    private readonly string requestName = "";
    private BackendReply? response;

    public MServerBackendRequest()
    {
    }

    /// <param name="requestName">The event that <c>AddAndExecute</c> sends.</param>
    public MServerBackendRequest(string requestName)
        : base(requestName) => this.requestName = requestName;

    /// <summary>
    /// Null until a reply is stored; the typed Execute stores only a successful one.
    /// </summary>
    public BackendReply? Response => response;

    public override MServerBackendRequest RequestName(string requestName)
    {
        request.Key = requestName;
        return this;
    }

    /// <summary>Objects and lists go as they are; all else, integers included, goes as text.</summary>
    public override MServerBackendRequest Add<T2>(string field, T2 data) => data switch
    {
        BackendData nested => SetAttribute(field, nested),
        List<BackendData> objects => SetAttribute(field, objects),
        List<string> texts => SetAttribute(field, texts),
        List<long> longs => SetAttribute(field, longs),
        List<int> ints => SetAttribute(field, ints),
        _ => SetAttribute(field, TextOf(data)),
    };

    /// <summary>
    /// Keeps the number a number: SetAttribute with 5 stores the integer 5, while Add with 5 stores
    /// the text "5".
    /// </summary>
    public MServerBackendRequest SetAttribute(string field, int value) => With(field, value);

    public MServerBackendRequest SetAttribute(string field, string value) => With(field, value);

    public MServerBackendRequest SetAttribute(string field, BackendData value) => With(field, value);

    public MServerBackendRequest SetAttribute(string field, List<BackendData> value) => With(field, value);

    public MServerBackendRequest SetAttribute(string field, List<string> value) => With(field, value);

    public MServerBackendRequest SetAttribute(string field, List<long> value) => With(field, value);

    public MServerBackendRequest SetAttribute(string field, List<int> value) => With(field, value);

    public override void AddAndExecute(Dictionary<string, object?> data, ExecuteCallBack callBack) =>
        WithTexts(data).Execute(callBack);

    public override void AddAndExecute(Dictionary<string, object?> data, ExecuteCallBackObj callBack) =>
        WithTexts(data).Execute(callBack);

    /// <summary>
    /// A reply with errors, or without script data, is dropped: nothing is stored and the callback
    /// stays silent. Use the ExecuteCallBackObj overload where a failure must be noticed.
    /// </summary>
    public override void Execute(ExecuteCallBack callBack) => request.Send(reply =>
    {
        if (reply is { HasErrors: false, ScriptData: not null })
        {
            (response, backendData) = (reply, reply.ScriptData);
            callBack(this);
        }
    });

    /// <summary>
    /// Calls back for failed replies too. The first argument holds the raw errors and is null after
    /// success; the second is an empty collection, not null, when there is no script data.
    /// </summary>
    public override void Execute(ExecuteCallBackObj callBack) => request.Send(reply =>
    {
        (response, backendData) = (reply, reply.ScriptData);
        callBack(reply.HasErrors ? reply.Errors?.ConvertToRaw() : null, backendData?.ConvertToRaw() ?? []);
    });

    /// <summary>
    /// Drops the errors, so this callback also runs after a failed reply, with no sign of the
    /// failure.
    /// </summary>
    public override void Execute(ExecuteCallBackNoErrorObj callBack) => Execute((_, data) => callBack(data));

    /// <summary>
    /// The invariant culture makes 1.5 become "1.5" even where the device writes a decimal comma;
    /// null becomes "".
    /// </summary>
    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private MServerBackendRequest With(string field, object value)
    {
        request.Set(field, value);
        return this;
    }

    /// <summary>
    /// The name is set first, as the seed, and the fields follow. Lists and nested objects are not
    /// kept as such here; they need Add.
    /// </summary>
    private MServerBackendRequest WithTexts(Dictionary<string, object?> data) =>
        data.Aggregate(RequestName(requestName), (named, field) => named.SetAttribute(field.Key, TextOf(field.Value)));
}
