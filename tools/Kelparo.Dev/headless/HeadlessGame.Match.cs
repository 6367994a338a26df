namespace Kelparo.Dev;

public sealed partial class HeadlessGame
{
    /// <summary>A career's first day, with both sides walking out in a real room. The lobby is skipped.</summary>
    /// <param name="club">The human's club, by local id; by default the seed picks one.</param>
    /// <param name="opponent">By default the seed picks one of the clubs that the season has in store.</param>
    /// <param name="hostStartSide">The sign of x at the human's goal in the first half; by default the seed picks.</param>
    public static HeadlessGame InMatch(int seed = 1, int? club = null, int? opponent = null, int? hostStartSide = null)
    {
        HeadlessGame game = WithClub(seed, club: club);
        game.StartMatch(opponent, hostStartSide);
        return game;
    }

    /// <summary>Takes the career's club into a match, from wherever the game is, as <see cref="InMatch"/> does.</summary>
    public void StartMatch(int? opponent = null, int? hostStartSide = null)
    {
        List<ClubsData> schedule = GameController.campaign.currentSeason!.schedule;
        ClubsData home = GameController.clubManagment.clubData!.data;
        ClubsData away = opponent is { } id ? ResourcesData.Instance.clubs.dataArray[id] : schedule[Rng.Range(0, schedule.Count)];

        Rooms.GoOffline();
        MatchRoom.Open(
            "offlineroom",
            SideOf("host", home, energy: () => PlayerGameData.FullEnergy),
            SideOf("invited", away, energy: () => Rng.Range(80, 100)),
            hostStartSide ?? Rng.Range(0, 2) * 2 - 1,
            onCreated: _ => Scenes.Load(GameScenes.Game));
        RunUntil(() => TSMatch.Exist && TSMatch.isGameStarted);
    }

    private static MatchSide SideOf(string teamID, ClubsData club, Func<float> energy) => new(
        teamID,
        [.. club.genericData.players.Select(localID => new Dictionary<string, object?>
        {
            // A footballer's id in a match is never 0, which means nobody.
            ["networkID"] = localID + 1,
            ["localID"] = localID,
            ["energy"] = energy(),
        })],
        new()
        {
            ["localID"] = club.genericData.localID,
            ["tacticID"] = club.genericData.tacticID,
            ["strategyType"] = (int)club.genericData.strategyType,
        });
}
