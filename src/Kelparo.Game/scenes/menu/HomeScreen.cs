using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The next match on one side, the team and the transfer list on the other.</summary>
public static class HomeScreen
{
    public static UiRect Build(MainMenu menu)
    {
        var home = new BasicMenuPanel();
        return MenuScreen(menu, home,
            Row(
                NextMatch(menu, home).Wide(1060),
                Squad(home).Grow())
            .Spaced(Theme.Gap).Sized(Canvas.DesignSize.X - 2 * Theme.Margin, 870));
    }

    /// <summary>The team's tile above the transfer list's.</summary>
    private static UiRect Squad(BasicMenuPanel home) => Column(
        TeamScreen.BuildTile(home).Grow(),
        // LINK: TransferTile.Build(home).High(380),
        Spring())
        .Spaced(Theme.Gap);

    private static UiRect NextMatch(MainMenu menu, BasicMenuPanel home) => Column(
        Tile("Campaign").Grow(),
        Row(
            MenuButton("Shop", Icons.Shop, home.OnShopPress).Grow(),
            MenuButton("Profile", Icons.Profile, menu.OnUserPres).Grow())
        .Spaced(Theme.Gap))
        .Spaced(Theme.Gap);
}
