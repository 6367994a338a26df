using Kelparo.Desktop;

namespace Kelparo.Dev;

/// <summary>
/// Random input from a first start on, in bouts. After each the way home must be open, and whenever the input quits the game
/// it is started again on the same data.
/// </summary>
public sealed class Soak
{
    private const int MostGesturesInABout = 150, FramesPerPicture = 30;

    /// <summary>Seconds that replies take, so that clicks also land while a request is under way.</summary>
    private static readonly float[] Lags = [0, 0, 0.1f, 0.4f, 1.5f];

    private static readonly string[] Doors = ["Play", "Play", "Team", "Transfer list", "Shop", "Profile"];

    private readonly SoakReport report;
    private readonly Random dice;
    private readonly int minutes;
    private readonly GameWindow? window;

    private Soak(SoakReport report, int minutes, GameWindow? window) =>
        (this.report, dice, this.minutes, this.window) = (report, new Random(report.Seed), minutes, window);

    /// <param name="window">Draws a frame now and then, so that whatever was typed and dragged is painted too.</param>
    public static SoakReport Run(int seed, int minutes, bool isOffline, string language, GameWindow? window = null)
    {
        var soak = new Soak(new SoakReport(seed, isOffline, language), minutes, window);
        var folder = Directory.CreateTempSubdirectory("kelparo-");
        while (!soak.IsOver)
        {
            soak.PlayUntilQuit(folder.FullName);
        }

        folder.Delete(recursive: true);
        return soak.report;
    }

    private bool IsOver => report.Minutes >= minutes || report.Fault is not null;

    private void PlayUntilQuit(string folder)
    {
        using var game = new HeadlessGame(dice.Next(), folder);
        var hands = new Fumbler(game, dice, report);
        var watchdog = new Watchdog(report);
        try
        {
            Start(game, watchdog);
            while (!IsOver)
            {
                PlayBout(game, hands);
                SetOut(game, watchdog);
            }
        }
        catch (OperationCanceledException) when (App.IsQuitting)
        {
            // The player has answered yes to leaving the game.
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            report.Fault = $"{fault.Message}\nAt: {string.Join(" > ", Watchdog.Places())}\n"
                + string.Join('\n', game.LogLines.TakeLast(15));
        }
    }

    private void Start(HeadlessGame game, Watchdog watchdog)
    {
        game.BeforeFrame += () =>
        {
            if (App.IsQuitting)
            {
                throw new OperationCanceledException();
            }

            watchdog.Look();
            if (++report.Frames % FramesPerPicture == 0)
            {
                window?.Draw();
            }
        };

        if (!report.IsOffline)
        {
            game.StartService();
        }

        report.Starts++;
        Stage.IsWatched = window is not null;
        Prefs.SetString(LocalizationController.LanguageKey, report.Language);
        Scenes.Load(GameScenes.SplashScreen);
    }

    private void PlayBout(HeadlessGame game, Fumbler hands)
    {
        game.ReplyLag = Lags[dice.Next(Lags.Length)];
        var isSteady = dice.Next(2) == 0;
        hands.Spared = isSteady ? ["Quit Match", "Change club", "Yes"] : [];
        for (var left = dice.Next(MostGesturesInABout); left > 0; left--)
        {
            hands.DoSomething();
        }

        if (isSteady && TSMatch.Exist)
        {
            SeeMatchOut(game, hands);
        }

        WayHome.Walk(game);
        report.WaysHome++;
    }

    /// <summary>Random input seldom strays far from home or lasts a season, so the next bout is given a head start.</summary>
    private void SetOut(HeadlessGame game, Watchdog watchdog)
    {
        if (dice.Next(8) == 0)
        {
            HeadlessGame.SkipMatchDays(left: 1, ownGoals: dice.Next(4), enemyGoals: 0);
            watchdog.ForgetCalendar();
        }

        if (game.Find(Doors[dice.Next(Doors.Length)]) is { } door)
        {
            game.Click(door);
            game.RunFor(1);
        }
    }

    /// <summary>Mostly with the bot's help, as random keys win no cup.</summary>
    private void SeeMatchOut(HeadlessGame game, Fumbler hands)
    {
        var pilot = Pilot.Create(dice.Next(4) == 0 ? PilotKind.Idle : PilotKind.Bot, dice.Next());
        while (TSMatch.Exist && !IsOver)
        {
            hands.DoSomething();
            game.BeforeFrame += pilot.Fly;
            game.RunFor(PopUpManager.GetPopUpsCount() == 0 ? dice.NextSingle() * 3 : 0);
            game.BeforeFrame -= pilot.Fly;
        }
    }
}
