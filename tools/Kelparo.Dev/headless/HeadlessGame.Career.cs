namespace Kelparo.Dev;

public sealed partial class HeadlessGame
{
    /// <summary>The managers are up and the world is loaded, with whatever career the folder holds. No screen is shown.</summary>
    public static HeadlessGame WithWorld(int seed = 1, string? dataFolder = null, string? expectedError = null)
    {
        var game = new HeadlessGame(seed, dataFolder);
        if (expectedError is not null)
        {
            game.ExpectError(expectedError);
        }

        game.LoadWorld();
        return game;
    }

    /// <summary>As <see cref="WithWorld"/>, on the first day of a career.</summary>
    /// <param name="club">The club's local id; by default the seed picks one.</param>
    public static HeadlessGame WithClub(int seed = 1, string? dataFolder = null, int? club = null)
    {
        var game = new HeadlessGame(seed, dataFolder);
        game.LoadClub(club);
        return game;
    }

    /// <summary>Brings a fresh game to where <see cref="WithClub"/> starts.</summary>
    public void LoadClub(int? club = null)
    {
        LoadWorld();
        GameController.clubManagment.SetAndClearBasicTeam(club ?? Rng.Range(0, ResourcesData.Instance.clubs.dataArray.Length));
    }

    private void LoadWorld()
    {
        SceneChange init = Scenes.LoadAdditive(GameScenes.Init);
        RunUntil(() => init.IsDone);
    }
}
