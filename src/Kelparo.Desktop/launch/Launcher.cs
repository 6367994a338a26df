/*
 * Run takes hold of what a session needs, one thing after another, and gives it to Play, which
 * starts the engine and loops over frames until App.IsQuitting. The using declarations let go in
 * reverse order, so the data folder stays claimed until the window and the service are gone. A
 * LaunchException from any step ends as one line on the error stream and exit code 1.
 */
using System.Runtime.InteropServices;
using Kelparo.Game;
using Kelparo.Services;

namespace Kelparo.Desktop;

/// <summary>Runs the game in its window, from the splash until the player leaves.</summary>
public static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        try
        {
            Display.Require();
            using var claim = DataFolder.Claim(options.DataFolder);
            // Null when offline or when another service's address was given. Otherwise it starts
            // in the background while the window opens, and Attach waits for it in Play.
            using var service = options is { IsOffline: false, Backend: null } ? new EmbeddedBackend(options.DataFolder) : null;
            using var window = new GameWindow(isHidden: true);
            using var speakers = SoundDevice.Open();
            Play(window, options, service);
            return 0;
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Play(GameWindow window, LaunchOptions options, EmbeddedBackend? service)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);

        App.Start(
            new AppOptions(options.DataFolder, Random.Shared.Next(), DateTime.UtcNow) { SystemLanguage = SystemLanguage.Name });
        try
        {
            Browser.Opening += SystemBrowser.Open;
            service?.Attach();
            UseOtherService(options);
            window.Show(WindowPlace.Choose(WindowPlace.Recall(), GameWindow.Screens, GameWindow.CurrentScreen));
            GameScenes.Register();
            Scenes.Load(GameScenes.SplashScreen);
            while (!App.IsQuitting)
            {
                window.RunFrame();
                window.WaitForNextFrame();
            }
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            // A LaunchException passes by unstored, because Run reports it; any other failure is
            // stored and goes on out of Run.
            CrashReport.Store(crash);
            throw;
        }
        finally
        {
            // Events come first, so that Place sees the last move or size. A minimised window has
            // no Place, and nothing is remembered for it.
            GameWindow.TakeEvents();
            window.Place?.Remember();
            App.Stop();
        }
    }

    private static void UseOtherService(LaunchOptions options)
    {
        if (options.Backend is { } address)
        {
            BackendClient.Configure(address);
            if (options.HasSocial)
            {
                SocialClient.Enable();
            }
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling the signal's default action keeps the process alive, so the loop can end and
        // the finally block can run.
        signal.Cancel = true;
        App.Quit();
    }
}
