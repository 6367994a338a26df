/*
 * Checks how a club's squad, crest, statistics and colours are built, saved and copied. The tests
 * act on the club manager held by the game controller and compare its player slots with the shared
 * world tables. An empty slot is null in the players array, while Squad yields the players who are
 * there. The last two theories call static helpers and need no running game.
 */
namespace Kelparo.Game.Tests;

public class ClubTests
{
    private static ClubManagment Club => GameController.clubManagment;

    [Fact]
    public void ChoosingAClubSignsItsPlayersWithoutGaps()
    {
        using var game = HeadlessGame.WithWorld();
        List<int> ids = ResourcesData.Instance.clubs.dataArray[3].genericData.players;
        // Copied before the bad ids go in, because InsertRange changes the list that the club is
        // built from.
        int[] real = [.. ids];
        ids.InsertRange(2, [-1, 1_000_000]);
        game.ExpectError("LocalPlayer Data Not Found localId=[-1]");

        Club.SetAndClearBasicTeam(3);

        Assert.Single(game.Errors);
        // The two bad ids leave no holes: players behind them move up, so the first slots match
        // the real ids in order.
        Assert.Equal(real, Club.players[..real.Length].Select(player => player!.data.genericData.localID));
        Assert.Equal(10, Club.Squad.Count(player => player.state == PlayerState.ActiveAndOnField));
        Assert.All(Club.Squad, (player, slot) => Assert.Equal((slot, 100f), (player.slotID, player.energy)));
        Assert.Equal(1, Prefs.GetInt("ForceClubSwitch"));
    }

    [Fact]
    public void MovesAndACustomCrestAreThereTheNextDay()
    {
        using var folder = new SaveFolder();
        PlayerGameData.SerializeData?[] squad;
        using (HeadlessGame.WithClub(dataFolder: folder.Path, club: 5))
        {
            PlayerGameData striker = Club.players[10]!;
            Club.SwitchPlayers(Club.players[3]!, Club.players[12]!);
            // Slot 4 is occupied, so the move is refused. The next call finds a free bench slot
            // and leaves slot 10 empty, which must survive the restart as null.
            Assert.False(Club.SetPlayerInEmptySlot(striker, 4));
            Assert.True(Club.SetPlayerInEmptySup(striker));
            (striker.energy, striker.progress, striker.networkID, striker.data.genericData.localID) = (41, 7, 1L << 40, 90_000);
            Prefs.SetString("ClubCustomColors", "Red/Lime");
            Prefs.SetInt("ClubCustomBaseID", 4);
            // Taken while the first game is still open. Empty slots stay null in the array, so the
            // comparison after the restart covers gaps as well as players.
            squad = Array.ConvertAll(Club.players, player => player?.CovertToSerializeData());
        }

        using var game = HeadlessGame.WithWorld(dataFolder: folder.Path);

        Assert.Equal(squad, Club.players.Select(player => player?.CovertToSerializeData()));
        Assert.Null(Club.players[10]);
        // The network id lies beyond the range of an int, so it has to be stored as a long. Both
        // lookups must lead to the same data object.
        Assert.Same(Club.GetPlayer(1L << 40)!.data, Club.GetPlayersDataByLocalID(90_000));
        Assert.Null(Club.GetPlayersDataByLocalID(90_000)!.genericData.avatar);
        Assert.NotNull(Club.players[0]!.data.genericData.avatar);
        // The custom crest must reach both the club's own data and its row in the shared table.
        Assert.All([Club.clubData!.data, ResourcesData.Instance.clubs.dataArray[5]], club =>
            Assert.Equal(("Red/Lime", 4), (club.colors, (int)club.genericData.FlagTemplateData.baseID)));
    }

    [Fact]
    public void CopiesLeaveTheTablesAlone()
    {
        using var game = HeadlessGame.WithClub(club: 0);
        ClubsData row = ResourcesData.Instance.clubs.dataArray[0];
        ClubGameData club = Club.clubData!.Copy();
        PlayerGameData player = Club.players[0]!.Copy();

        Assert.Equal(Club.players[0]!.CovertToSerializeData(), player.CovertToSerializeData());
        // Copy carries everything over but the creation date, which starts at 0. It is filled in
        // by hand so that the strict comparison can cover the rest.
        Assert.Equal(0, club.data.datecreated);
        club.data.datecreated = row.datecreated;
        Assert.Equivalent(Club.clubData.CovertToSerializeData(), club.CovertToSerializeData(), strict: true);

        // Changing the copies must not reach the table rows, which would happen if nested lists or
        // data objects were shared.
        club.data.genericData.players.Clear();
        player.data.genericData.localID = -1;
        Assert.NotEmpty(row.genericData.players);
        Assert.Equal(0, ResourcesData.Instance.players.dataArray[0].genericData.localID);
    }

    /// <summary>
    /// Expected values are in the order ATT, CON, DOG, GCS, PAS, POW, SPD, VIT, ACCEL. Skills stop
    /// at 100 even for a rating of 150, while the overall rating keeps the 150. A position outside
    /// the four known codes, such as CB, leaves skills of 0 or 1 despite a rating of 80.
    /// </summary>
    [Theory]
    [InlineData("GK", 0, new[] { 6, 20, 5, 0, 5, 5, 69, 21, 1 })]
    [InlineData("DF", 50, new[] { 51, 50, 45, 16, 50, 45, 49, 71, 36 })]
    [InlineData("MF", 100, new[] { 81, 100, 90, 29, 100, 80, 84, 100, 81 })]
    [InlineData("FW", 150, new[] { 61, 100, 100, 29, 90, 100, 99, 100, 100 })]
    [InlineData("CB", 80, new[] { 1, 0, 0, 0, 0, 0, 0, 1, 1 })]
    public void SkillsFollowFromRatingPositionAndId(string position, int rating, int[] expected)
    {
        PlayerStats stats = ClubManagment.GetStats(new PlayersData { mainposition = position, overallranking = rating });

        Fixed[] skills = [stats.ATT, stats.CON, stats.DOG, stats.GCS, stats.PAS, stats.POW, stats.SPD, stats.VIT, stats.ACCEL];
        Assert.Equal(expected, skills.Select(skill => skill.ToInt()));
        Assert.Equal(rating, stats.overallRating.ToInt());
    }

    /// <summary>
    /// A full channel of 255 comes out as 230, or E6. For a lone "Red" the second colour lies
    /// halfway between red and white: 230 and 0 average to 115, which is 73 in hex.
    /// </summary>
    [Theory]
    [InlineData(false, "Red/White", 0xE60000, 0xE6E6E6, 0xCFCFCF, 0x000000)]
    [InlineData(false, "Red", 0xE60000, 0xE67373, 0xCFCFCF, 0x000000)]
    [InlineData(false, @"Red\Red", 0xE60000, 0xCFE6E6, 0xCFCFCF, 0x000000)]
    [InlineData(false, "", 0xE6E6E6, 0x000000, 0x000000, 0x000000)]
    [InlineData(true, "White", 0xE6E6E6, 0x000045, 0xCFCFCF, 0xC8A67A)]
    [InlineData(true, " Navy", 0x000073, 0x004500, 0xCFCFCF, 0xC8A67A)]
    public void PalettesFillInMissingColours(bool isFlag, string colors, params int[] expected)
    {
        Texture palette =
            isFlag ? ClubGameData.GenerateFlagColorPallete(colors, out _) : ClubGameData.GenerateColorPallete(colors, out _);

        using var strip = palette.Render();
        // The strip holds four bands, read from the right: 255-220, 219-94, 93-35 and 34-0.
        // Sampling both ends of each band pins down its borders, and the mask drops the alpha.
        Assert.All([[255, 219, 93, 34], (int[])[220, 94, 35, 0]], texels =>
            Assert.Equal(expected, texels.Select(texel => (int)((uint)strip.GetPixel(texel, 0) & 0xFFFFFF))));
    }
}
