/*
 * Sends requests through two shared clients, loopback addresses bypassing the proxy, and reads
 * reply bodies under a size cap.
 */
namespace Kelparo.Engine;

/// <summary>The process's HTTP clients. They follow no redirect, so a request only goes where it was addressed.</summary>
internal static class Http
{
    private static readonly HttpMessageInvoker Direct = Create(useProxy: false);
    private static readonly HttpMessageInvoker Proxied = Create(useProxy: true);

    /// <summary>
    /// Not async, so a missing or relative address throws at the call itself rather than through
    /// the task.
    /// </summary>
    public static Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        request.RequestUri is { IsAbsoluteUri: true } address
            ? (address.IsLoopback ? Direct : Proxied).SendAsync(request, cancellation)
            : throw new HttpRequestException("Not a web address");

    public static async Task<byte[]> ReadAsync(
        HttpResponseMessage response, int maxBytes, Action<float> reportProgress, CancellationToken cancellation)
    {
        // 0 stands for a reply that states no length; its progress then stays at 0.
        var expected = response.Content.Headers.ContentLength ?? 0;
        await using var body = await response.Content.ReadAsStreamAsync(cancellation);
        using var received = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await body.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            received.Write(buffer, 0, count);
            // A stated length over the cap fails at the first piece; otherwise the running total
            // catches it, at most one buffer late.
            if (Math.Max(expected, received.Length) > maxBytes)
            {
                throw new InvalidDataException($"The reply is larger than {maxBytes} bytes");
            }

            reportProgress(expected > 0 ? (float)received.Length / expected : 0);
        }

        return received.ToArray();
    }

    /// <summary>
    /// With redirects off, a 3xx reply reaches the caller as it came.
    /// </summary>
    private static HttpMessageInvoker Create(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false, UseCookies = false });
}
