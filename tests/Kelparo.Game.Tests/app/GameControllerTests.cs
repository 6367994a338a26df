/*
 * Checks what the GameController resets, keeps and replaces: flags and preferences at a start, the
 * commentator across scene loads, and the music source. The tests use a game with only its world
 * loaded and drive the controller's methods directly.
 */
namespace Kelparo.Game.Tests;

public class GameControllerTests
{
    private static GameController Controller => GameController.Instance;

    [Fact]
    public void EveryStartForgetsTheOnlineFlagsAndTheChosenVoice()
    {
        using var folder = new SaveFolder();
        // The first game is closed before the second opens the same folder, so only saved state
        // and static fields can carry over. The folder outlives both.
        using (HeadlessGame.WithWorld(dataFolder: folder.Path))
        {
            (GameController.isAllowBackendConnect, GameController.isOnlineModeActivating) = (true, true);
            Prefs.SetString("commentator", "orsiba");
            Prefs.SetInt("isMusic", 0);
        }

        using var game = HeadlessGame.WithWorld(dataFolder: folder.Path);

        Assert.False(GameController.isAllowBackendConnect || GameController.isOnlineModeActivating);
        Assert.Equal("default", Prefs.GetString("commentator"));
        // Having chosen a voice does not make it owned: orsiba stays unpurchased, while the other
        // two are granted at the start.
        Assert.Equal([true, true, false], ((string[])["default", "arabic", "orsiba"])
            .Select(key => Prefs.GetBool(key + "_purchase")));
        // Unlike the voice, the music switch survives: 0 mutes music at -80 decibels and leaves
        // the sounds at 0.
        Assert.Equal((-80, 0), (Sounds.Mixer["musicVolume"].Decibels, Sounds.Mixer["soundVolume"].Decibels));
    }

    [Fact]
    public void ADownloadedVoiceSurvivesSceneLoadsUntilAnotherReplacesIt()
    {
        using var game = HeadlessGame.WithWorld();
        Scenes.Register("Empty", () => { });
        CommentatorsPack guest = new SceneObject("Guest").Add(new CommentatorsPack { commentatorName = "Guest" });
        Controller.SetCommentatorPack(guest);

        Assert.True(Controller.LoadScene("Empty"));
        // Refused although forced, because a load is still under way. The third call is refused
        // because the scene is already the active one.
        Assert.False(Controller.LoadScene("Empty", forceReplace: true));
        game.RunUntil(() => !Controller.isSceneLoading);
        Assert.False(Controller.LoadScene("Empty"));
        Assert.True(guest.IsAlive);

        // Going back to the default voice destroys the guest, which shows only after a frame.
        // Passing null must not destroy the default in the same way.
        Controller.SetCommentatorPack(Controller.defaultCommentator);
        Controller.SetCommentatorPack(null);
        game.RunFrame();
        Assert.Equal((false, true), (guest.IsAlive, Controller.defaultCommentator.IsAlive));
    }

    [Fact]
    public void AClubsTunePlaysOnButTheMainThemeStartsOverAndFadesWithoutOvershooting()
    {
        using var game = HeadlessGame.WithWorld();
        Controller.SetClubMusic(Sounds.WinMusic);
        game.RunFor(1);
        // Asking for the tune that is already playing must not rewind it, whereas null brings the
        // menu theme from its beginning.
        Controller.SetClubMusic(Sounds.WinMusic);
        Assert.True(Controller.musicSource.Position > 0.9f);

        Controller.SetClubMusic(null);
        Assert.Equal((Sounds.MenuTheme, 0), (Controller.musicSource.Clip, Controller.musicSource.Position));

        Controller.FadeOutMusic();
        game.RunFrame(seconds: 0.05);
        Assert.Equal(0.5f, Controller.musicSource.Volume, tolerance: 0.001f);
    }
}
