/*
 * Checks two properties of WebRequest: the headless host's virtual clock is held to real time
 * while a request is pending, and IsPrivate accepts only TLS addresses or this machine.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Kelparo.Engine.Tests;

public sealed class WebRequestTests
{
    [Fact]
    public void The_virtual_clock_does_not_run_ahead_of_a_request_that_gets_no_answer()
    {
        using var host = new HeadlessHost();
        // The system completes the connection for a listening socket, but no code here accepts it
        // or replies, so only the timeout can end the request.
        using var silent = new TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        var clock = Stopwatch.StartNew();

        using var request = WebRequest.Get($"http://{silent.LocalEndpoint}/", timeout: TimeSpan.FromSeconds(1.3));
        host.RunUntil(() => request.IsDone);

        Assert.Equal(("Timed out", 0), (request.Error, request.Status));
        Assert.True(Time.RealNow <= clock.Elapsed.TotalSeconds);
    }

    [Theory]
    [InlineData("https://example.org", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://127.0.0.1.example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Secrets_go_only_over_tls_or_to_this_machine(string address, bool isPrivate) =>
        Assert.Equal(isPrivate, WebRequest.IsPrivate(new Uri(address)));
}
