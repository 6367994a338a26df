namespace Kelparo.Game;

/// <summary>Everything that the game can load: its scenes and its packaged templates.</summary>
public static class GameScenes
{
    public const string SplashScreen = "SplashScreen";
    public const string Init = "Init";
    public const string MainMenu = "MainMenu";
    public const string Lobby = "Lobby";
    public const string Game = "Game";

    /// <summary>Makes the scenes and templates known to a freshly started engine.</summary>
    public static void Register()
    {
        Templates.Register("Singleton", PopUpTemplates.Manager);
        Templates.Register("Debug", MatchView.WishPanel);
        Scenes.Register(SplashScreen, SplashScene.Build);
        Templates.Register("Singleton", AdTemplates.Controller);
        Scenes.Register(Init, InitScene.Build);
        Scenes.Register(MainMenu, MainMenuScene.Build);
        Scenes.Register(Lobby, LobbyScene.Build);
        Scenes.Register(Game, GameScene.Build);
    }
}
