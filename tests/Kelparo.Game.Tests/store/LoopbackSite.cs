/*
 * Starts the server within the constructor, so Address can be used as soon as an instance exists,
 * and shuts it down in Dispose.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Kelparo.Game.Tests;

/// <summary>A web server on a free loopback port that answers everything with one handler.</summary>
internal sealed class LoopbackSite : IDisposable
{
    private readonly WebApplication server;

    public LoopbackSite(RequestDelegate answer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        server = builder.Build();
        server.Urls.Add("http://127.0.0.1:0");
        server.Run(answer);
        // Starting on a pool thread keeps this blocking wait from holding up a synchronization
        // context that the start might need.
        Task.Run(() => server.StartAsync()).Wait();
    }

    /// <summary>
    /// Read after the start, when the real port has taken the place of 0.
    /// </summary>
    public Uri Address => new(server.Urls.Single());

    public void Dispose() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();
}
