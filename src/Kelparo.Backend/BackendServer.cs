using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kelparo.Backend;

/// <summary>The running service: the same whether the game embeds it or it stands alone.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    public const string DatabaseFileName = "backend.db";

    private const int MaxRequestBytes = 64 * 1024;

    private readonly WebApplication web;
    private readonly Database database;

    private BackendServer(WebApplication web, Database database)
    {
        this.web = web;
        this.database = database;
    }

    public Uri Address => new(web.Urls.First());

    /// <summary>Where a database found damaged at this start was kept; null when all was sound.</summary>
    public string? DamagedDatabase => database.DamagedCopy;

    public static async Task<BackendServer> StartAsync(BackendOptions options)
    {
        var web = BuildWebHost(options.Urls);
        Database? database = null;
        try
        {
            database = Database.Open(options.DataFolder);
            new Routes(options, database).Map(web);
            await web.StartAsync();
            return new BackendServer(web, database);
        }
        catch
        {
            await web.DisposeAsync();
            database?.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Every event is one transaction, so there is nothing to wait for.
        await web.StopAsync(new CancellationToken(canceled: true));
        await web.DisposeAsync();
        database.Dispose();
    }

    /// <summary>An empty host, without configuration files or log providers, starts in a fraction of the time.</summary>
    private static WebApplication BuildWebHost(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        });

        if (urls.Contains("https:", StringComparison.OrdinalIgnoreCase))
        {
            var certificates = new ConfigurationBuilder().AddEnvironmentVariables().Build().GetSection("Kestrel");
            builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => kestrel.Configure(certificates));
        }

        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that started the service.</summary>
    private sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
