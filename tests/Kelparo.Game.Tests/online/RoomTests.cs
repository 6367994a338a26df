/*
 * Checks what the match room keeps of the two sides written into it, and when a room may be opened
 * at all. The first two tests go offline and call MatchRoom.Open directly; the last goes through
 * the lobby, where the order of the answers matters.
 */
namespace Kelparo.Game.Tests;

public sealed class RoomTests
{
    private static readonly RoomOptions Plain = new(MaxPlayers: 2, new Dictionary<string, object> { ["C0"] = 2 }, []);

    [Fact]
    public void Squads_and_clubs_survive_the_trip_through_a_room()
    {
        using var game = HeadlessGame.WithClub(club: 4);
        List<bool> answers = [];
        var tableRow = ResourcesData.Instance.clubs.dataArray[9].genericData;
        // The row is shared by the whole game. The room gives club 9 tactic 3, and the row must
        // still hold 0 afterwards.
        tableRow.tacticID = 0;
        Rooms.GoOffline();

        // Club -1 stands for the player's own club and is read back as 4. Energy goes in once as a
        // number and once as text, and both must come out as numbers.
        MatchRoom.Open("room", Side("host", club: -1, energy: 87.5), Side("invited", club: 9, energy: "87"), -1, answers.Add);
        game.RunFrames(3);

        Assert.Equal([true], answers);
        Assert.Equal(NetworkRoomType.AIOffline, MNetworkController.roomType);
        Assert.Equal(("host", -1), (MatchRoom.HostTeam, MatchRoom.HostStartSide));
        var (host, invited) = (MatchRoom.ReadSquad(isHost: true)[0], MatchRoom.ReadSquad(isHost: false)[0]);
        // A double cannot hold long.MaxValue exactly, so this id fails if it passes through one on
        // the way.
        Assert.Equal((long.MaxValue, 12), (host.networkID, host.localID));
        Assert.Equal((87.5f, 87f), (host.energy.ToFloat(), invited.energy.ToFloat()));
        var club = MatchRoom.ReadClub(isHost: true).data.genericData;
        Assert.Equal((4, 3, StrategyType.Deffend), (club.localID, club.tacticID, club.strategyType));
        Assert.Equal(0, tableRow.tacticID);
        Assert.Equal("host", MNetworkController.GetRoomPlayerByID(1)?.UserId);
    }

    [Fact]
    public void A_value_that_is_no_number_writes_no_room()
    {
        using var game = HeadlessGame.WithClub();
        game.ExpectError("bad value of [energy]");
        Rooms.GoOffline();

        // One unreadable energy on the host's side is enough for Open to return false, and no room
        // may be left half open.
        Assert.False(MatchRoom.Open("room", Side("host", 1, energy: "tired"), Side("invited", 2, energy: 90), 1, null));
        Assert.False(Rooms.InRoom);
    }

    [Fact]
    public void A_room_needs_the_lobby_and_a_random_join_with_nobody_about_opens_one()
    {
        using var game = HeadlessGame.WithWorld();
        game.RunUntil(() => Rooms.InLobby);
        List<string> answers = [];

        MNetworkController.ReConnect(isOk => answers.Add($"lobby {isOk}"));
        // Asked for while the reconnect is still under way, so it is refused at once; that is why
        // "room False" comes before "lobby True".
        MNetworkController.RunRoom("early", isOk => answers.Add($"room {isOk}"), Plain);
        game.RunUntil(() => Rooms.InLobby);
        MNetworkController.RunRandomPvP("any", isOk => answers.Add($"random {isOk}"), Plain);
        game.RunFrames(5);

        Assert.Equal(["room False", "lobby True", "random True"], answers);
        Assert.Equal(NetworkRoomType.PvP, MNetworkController.roomType);
    }

    private static MatchSide Side(string team, int club, object energy) => new(
        team,
        [new() { ["networkID"] = long.MaxValue, ["localID"] = 12, ["energy"] = energy }],
        new() { ["localID"] = club, ["tacticID"] = 3, ["strategyType"] = 2 });
}
