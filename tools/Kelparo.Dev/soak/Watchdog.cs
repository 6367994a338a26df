namespace Kelparo.Dev;

/// <summary>Notes where the game has been, and stops the run when it stalls or does a thing twice.</summary>
public sealed class Watchdog
{
    /// <summary>Several times the longest stoppage, in which the clock stands while a restart is waited out.</summary>
    private const float LongestStoppage = 90;

    private readonly SoakReport report;
    private HashSet<string> places = [];
    private string lastScene = "";
    private MainMenu? menu;
    private (Season? Season, int Day) calendar;
    private (Fixed Shown, float Since) clock;

    /// <summary>A match of the run before may still be waiting to be counted.</summary>
    private bool mayCountMatch = true;

    public Watchdog(SoakReport report)
    {
        this.report = report;
        Scenes.Loaded += OnSceneLoaded;
    }

    public static IEnumerable<string> Places()
    {
        var popUps = (PopUpManager.Adopted?.OpenPopUps ?? []).Select(popUp => popUp.name).Prepend(Scenes.Active.Name);
        return AdView.IsCoveringScreen ? popUps.Append("Advertisement") : popUps;
    }

    /// <summary>For when the days were moved on by other means than matches.</summary>
    public void ForgetCalendar() => calendar = default;

    public void Look()
    {
        var screens = Scenes.Active.Name == GameScenes.MainMenu ? MenuScreens() : [];
        Require(screens.Count <= 1, "Two menu screens are on display");
        NoteArrivals([.. Places(), .. screens.Select(screen => screen.bundle)]);
        WatchPopUps();
        WatchClock();
        WatchCalendar();
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidOperationException(fault);
        }
    }

    /// <summary>Messages may queue up; a second copy of any other popup comes of one click too many.</summary>
    private static void WatchPopUps() => Require(
        PopUpManager.GetPopUpsCount() < 2 || PopUpManager.Instance.OpenPopUps
            .Where(popUp => popUp is PopUpMesseageYesNo or not PopUpMesseage)
            .CountBy(popUp => popUp.name).All(copies => copies.Value == 1),
        "A popup is open twice");

    private List<MenuPanel> MenuScreens() =>
        [.. new[] { MainMenu.Home, MainMenu.Team, MainMenu.Transfer }.Select(menu!.GetPanel).Where(screen => screen.isOnScreen)];

    private void OnSceneLoaded(Scene scene)
    {
        Require(scene.Name != lastScene, $"The scene {scene.Name} was loaded twice");
        (lastScene, menu, clock.Since) = (scene.Name, Scenes.Find<MainMenu>(), Time.RealNow);
        mayCountMatch |= scene.Name == GameScenes.Game;
    }

    private void NoteArrivals(HashSet<string> now)
    {
        foreach (var place in now.Except(places).Where(place => place != ""))
        {
            report.Visits.Add(place);
            if (PopUpManager.Adopted?.GetpopUp(place) is PopUpMesseage said)
            {
                report.Messages.Add(said.messeage.Text);
            }
        }

        places = now;
    }

    private void WatchClock()
    {
        if (!TSMatch.Exist)
        {
            return;
        }

        var isUncovered = PopUpManager.GetPopUpsCount() == 0;
        clock = isUncovered && clock.Shown == TSMatch.matchTime ? clock : (TSMatch.matchTime, Time.RealNow);
        Require(Time.RealNow - clock.Since < LongestStoppage, "The match has stalled");
        Require(!isUncovered || Time.Scale > 0, "The match is paused with nothing to resume it");
    }

    private void WatchCalendar()
    {
        var season = GameController.Adopted is null ? null : GameController.campaign?.currentSeason;
        if (season is not null && season == calendar.Season && season.days != calendar.Day)
        {
            Require(mayCountMatch && season.days == calendar.Day + 1, "A match was counted twice");
            mayCountMatch = false;
        }

        calendar = (season, season?.days ?? 0);
    }
}
