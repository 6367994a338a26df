using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Kelparo.Backend;

/// <summary>A request that is turned down. Its transaction rolls back, and the caller gets one entry in "errors".</summary>
internal sealed class Refusal(string key, string reason, int status = Status409Conflict) : Exception(reason)
{
    public string Key => key;

    public int Status => status;

    public static Refusal Malformed(string field) => new(field, "INVALID", Status400BadRequest);

    public static Refusal Unauthorised(string key) => new(key, "UNRECOGNISED", Status401Unauthorized);

    public static Refusal NotFound(string key) => new(key, "NOT_FOUND", Status404NotFound);
}
