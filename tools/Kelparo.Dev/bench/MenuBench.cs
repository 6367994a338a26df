using System.Diagnostics;
using Kelparo.Desktop;

namespace Kelparo.Dev;

/// <summary>Times the start of the game and the frames of its menus, on the real clock in the real window.</summary>
/// <param name="StartToMenuSeconds">
/// From the start of the process until the splash is gone and the home screen is in place.
/// </param>
/// <param name="MenuFrameMsP95">Over a tour of the home screen, the team screen and the settings, their motions included.</param>
public sealed record MenuBench(double StartToMenuSeconds, double MenuFrameMsP95)
{
    private const int FramesAtEachStop = 90;

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Starts the game as a player does, so it must be the first thing that the process does. As the game does, the caller
    /// has the service begin before it opens the window.
    /// </summary>
    /// <param name="game">Ended here.</param>
    public static MenuBench Measure(HeadlessGame game, GameWindow window)
    {
        using var starting = game;
        game.StartService();
        Scenes.Load(GameScenes.SplashScreen);

        using var process = Process.GetCurrentProcess();
        while (game.ActiveScene != GameScenes.MainMenu || game.Menu?.activePanel is not { IsInPlace: true })
        {
            if (DateTime.Now - process.StartTime > LongestStart)
            {
                throw new TimeoutException("The main menu did not appear.");
            }

            TimeFrame(window);
        }

        var startToMenu = DateTime.Now - process.StartTime;
        GameController.clubManagment.SetAndClearBasicTeam(0);
        PopUpManager.Instance.HideAll();

        var menu = game.Menu;
        Action[] tour = [() => { }, () => menu.activePanel.GoTo(MainMenu.Team), menu.OnBackPress, menu.OnOptionPress];
        var frames = tour.SelectMany(step => Visit(window, step)).Order().ToList();
        return new MenuBench(Math.Round(startToMenu.TotalSeconds, 2), Math.Round(frames[(int)(frames.Count * 0.95)], 1));
    }

    /// <summary>The pointer sweeps across the window meanwhile, so that buttons light up as they do for a player.</summary>
    private static IEnumerable<double> Visit(GameWindow window, Action goThere)
    {
        goThere();
        for (var frame = 0; frame < FramesAtEachStop; frame++)
        {
            Input.FeedPointer(window.Size * frame / FramesAtEachStop);
            yield return TimeFrame(window);
        }
    }

    /// <summary>Until the frame is on the screen, as a menu frame in time is shown at once.</summary>
    private static double TimeFrame(GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        window.RunFrame();
        window.ShowDrawnFrame();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.WaitForNextFrame();
        return milliseconds;
    }
}
