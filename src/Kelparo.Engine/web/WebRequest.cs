using System.Text;

namespace Kelparo.Engine;

/// <summary>One HTTP request, under way as soon as it is made. A status outside 2xx is an error that has a body.</summary>
public sealed class WebRequest : BackgroundJob
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private const int MaxReplyBytes = 16 * 1024 * 1024;

    private WebRequest(
        HttpMethod method, string url, string? body, IReadOnlyDictionary<string, string>? headers, TimeSpan? timeout) =>
        Start(cancellation => SendAsync(Compose(method, url, body, headers), cancellation), timeout ?? DefaultTimeout);

    /// <summary>The HTTP status, or 0 when no whole reply came.</summary>
    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        new(HttpMethod.Get, url, null, headers, timeout);

    /// <summary>Sends the body in UTF-8, as JSON unless the headers say otherwise.</summary>
    public static WebRequest Post(
        string url, string body, IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        new(HttpMethod.Post, url, body, headers, timeout);

    /// <summary>Whether secrets may be sent there: over TLS, or to this machine.</summary>
    public static bool IsPrivate(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    private static HttpRequestMessage Compose(
        HttpMethod method, string url, string? body, IReadOnlyDictionary<string, string>? headers)
    {
        var request = new HttpRequestMessage(method, url);
        if (body is not null)
        {
            request.Content = new StringContent(body);
            request.Content.Headers.ContentType = new(headers?.GetValueOrDefault("Content-Type") ?? "application/json");
        }

        foreach (var (name, value) in headers?.Where(header => header.Key != "Content-Type") ?? [])
        {
            request.Headers.Add(name, value);
        }

        return request;
    }

    private async Task SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        using var response = await Http.SendAsync(request, cancellation);
        Bytes = await Http.ReadAsync(response, MaxReplyBytes, progress => Progress = progress, cancellation);
        Status = (int)response.StatusCode;
        response.EnsureSuccessStatusCode();
    }
}
