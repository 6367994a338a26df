using Kelparo.Backend;
using Kelparo.Services;

namespace Kelparo.Desktop;

/// <summary>The account service inside the game's process, on a loopback port, with its database in the data folder.</summary>
public sealed class EmbeddedBackend : IDisposable
{
    private readonly Task<BackendServer> starting;

    /// <summary>Returns at once: the service starts on another thread while the window opens.</summary>
    /// <param name="port">0 takes any free one.</param>
    /// <param name="clock">The system's by default.</param>
    public EmbeddedBackend(string dataFolder, int port = 0, TimeProvider? clock = null)
    {
        var options = new BackendOptions(dataFolder, App.ContentFolder)
        {
            Clock = clock ?? TimeProvider.System,
            Urls = $"http://127.0.0.1:{port}",
            HasSocialProvider = true,
            LogError = line => App.Post(() => Log.Error(line)),
            OnDiskFailure = () => App.Post(() => SafeFile.NoteWriteFailure(BackendServer.DatabaseFileName)),
        };
        starting = Task.Run(() => BackendServer.StartAsync(options));
    }

    /// <summary>Waits for the service and points the running game's clients at it.</summary>
    public void Attach()
    {
        Task.WaitAny(starting);
        if (starting.Exception?.InnerException is { } failure)
        {
            throw new LaunchException($"The account service could not start: {failure.Message} Try --offline.");
        }

        BackendClient.Configure(starting.Result.Address);
        SocialClient.Enable();
        if (starting.Result.DamagedDatabase is { } kept)
        {
            SafeFile.NoteUnreadable(BackendServer.DatabaseFileName, $"it is kept as [{Path.GetFileName(kept)}]");
        }
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
        {
            Task.Run(() => starting.Result.DisposeAsync().AsTask()).Wait();
        }
    }
}
