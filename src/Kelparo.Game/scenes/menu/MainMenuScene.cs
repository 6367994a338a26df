using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The scene of the menus: a header, and beneath it one screen at a time.</summary>
public static class MainMenuScene
{
    public static void Build()
    {
        var root = new SceneObject("Main menu");
        var menu = new MainMenu();
        OnCanvas(root, 0,
            Backdrop(),
            MenuHeader.Build(menu),
            MenuHeader.Status(out menu.statusBackend, out menu.statusRooms),
            HomeScreen.Build(menu),
            TeamScreen.Build(menu),
            TransferScreen.Build(menu));

        // Last, so that it is created after all that it shows.
        root.Add(menu);
    }
}
