namespace Kelparo.Services;

/// <summary>The answer to any request. A request that got none has errors made up by the client.</summary>
public sealed class BackendReply(BackendData body)
{
    public BackendData? Errors => body.GetObject("errors") as BackendData;

    public bool HasErrors => Errors is { Count: > 0 };

    public BackendData? ScriptData => body.GetObject("scriptData") as BackendData;

    /// <summary>Of a login.</summary>
    public string? UserId => body.GetText("userId");

    /// <summary>Of a login.</summary>
    public string? DisplayName => body.GetText("displayName");

    /// <summary>Of a named property.</summary>
    public BackendData? Property => body.GetObject("property") as BackendData;

    /// <summary>Of a downloadable: where to fetch it.</summary>
    public string? Url =>
        body.GetText("url") is { } url && Uri.TryCreate(BackendClient.Address, url, out var address) ? address.AbsoluteUri : null;

    /// <summary>Of a downloadable, in UTC.</summary>
    public DateTime? LastModified =>
        DateTimeOffset.TryParse(body.GetText("lastModified"), out var time) ? time.UtcDateTime : null;

    internal string? Token => body.GetText("token");

    internal static BackendReply Failure(string reason) =>
        new(new() { ["errors"] = new BackendData { ["CONNECTION"] = reason } });

    /// <summary>The reply as it may be logged.</summary>
    internal string ToRedactedJson() => ((BackendData)Redact(body)!).ToJson();

    private static object? Redact(object? value) => value switch
    {
        BackendData data => data.Aggregate(
            new BackendData(), (copy, field) => copy.Add(field.Key, IsPrivate(field.Key) ? "***" : Redact(field.Value))),
        List<object?> list => list.ConvertAll(Redact),
        _ => value,
    };

    /// <summary>Names are among them because a linked account bears the name of its social profile.</summary>
    private static bool IsPrivate(string key) =>
        key is "token" or "accessToken" or "password" or "userPass" or "link" or "externalIds" or "displayName" or "userName";
}
