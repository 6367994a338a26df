using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The next match on one side, the team and the transfer list on the other.</summary>
public static class HomeScreen
{
    /// <summary>What is left below the header within the margins; a larger window gets wider margins.</summary>
    public static readonly Vector2 Size = new(Canvas.DesignSize.X - 2 * Theme.Margin, 870);

    public static UiRect Build(MainMenu menu)
    {
        var home = new BasicMenuPanel();
        return MenuScreen(menu, home,
            Row(
                NextMatch(menu, home).Wide(1060),
                Squad(home).Grow())
            .Spaced(Theme.Gap).Sized(Size.X, Size.Y));
    }

    /// <summary>The team's tile above the transfer list's.</summary>
    private static UiRect Squad(BasicMenuPanel home) => Column(
        TeamScreen.BuildTile(home).Grow(),
        TransferScreen.BuildTile(home).High(346))
        .Spaced(Theme.Gap);

    private static UiRect NextMatch(MainMenu menu, BasicMenuPanel home)
    {
        var shortcuts = Row(
            MenuButton("Shop", Icons.Shop, home.OnShopPress).Grow(),
            Leaderboard(menu).Grow(1.3f).Out(out Button leaderboard),
            MenuButton("Profile", Icons.Profile, menu.OnUserPres).Grow());
        menu.socialButtons.Add(leaderboard);
        return Column(CampaignTile.Build(home).Grow(), shortcuts.Spaced(Theme.Gap)).Spaced(Theme.Gap);
    }

    /// <summary>Its first press only signs the manager in, and its words say so.</summary>
    private static UiRect Leaderboard(MainMenu menu) =>
        MenuButton("Leaderboard", Icons.Ranking, menu.OnShowLeaderboard).Out(out Label words).Refreshed(() =>
            words.Text = SocialLogin.IsOffered && !SocialClient.IsLoggedIn ? "Join leaderboard" : "Leaderboard");
}
