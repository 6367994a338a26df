using Microsoft.AspNetCore.Http;

namespace Kelparo.Backend;

/// <summary>What a route is given of its request.</summary>
/// <param name="Name">The variable part of the path: the event, property or downloadable.</param>
/// <param name="Token">The bearer token, or empty.</param>
internal sealed record Call(string Name, string Token, string Body)
{
    private const string BearerScheme = "Bearer ";

    public Fields Fields => Fields.Parse(Body, "BODY");

    public static async Task<Call> ReadAsync(HttpRequest request)
    {
        var authorization = request.Headers.Authorization.ToString();
        var isBearer = authorization.StartsWith(BearerScheme, StringComparison.OrdinalIgnoreCase);
        using var body = new StreamReader(request.Body);
        return new Call(
            request.RouteValues["name"] as string ?? "",
            isBearer ? authorization[BearerScheme.Length..] : "",
            await body.ReadToEndAsync());
    }
}
