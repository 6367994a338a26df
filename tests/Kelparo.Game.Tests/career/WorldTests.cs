/*
 * Checks the generated world tables and the rules that other code relies on: ids that equal row
 * numbers, league sizes, squads that fit their formation, and unique names. Most tests load the
 * world and go through every row, so one bad row fails them. The rest cover formation slots, short
 * club names and country codes, mostly with fixed inputs.
 */
namespace Kelparo.Game.Tests;

public class WorldTests
{
    private static ResourcesData World => ResourcesData.Instance;

    [Fact]
    public void TheTablesAreWhatTheGeneratorWrites()
    {
        using var game = new HeadlessGame();
        // Writes fresh tables into the game's data folder and compares them by file name with
        // those in the content folder. A change to the generator therefore needs the content files
        // written again.
        WorldFiles.Write(game.DataFolder);

        Assert.All(Directory.GetFiles(Path.Combine(game.DataFolder, WorldTables.Folder)), written => Assert.Equal(
            File.ReadAllText(Path.Combine(App.ContentFolder, WorldTables.Folder, Path.GetFileName(written))),
            File.ReadAllText(written)));
    }

    [Fact]
    public void IdsAreRowNumbersAndEveryLeagueCanBePlayed()
    {
        using var game = HeadlessGame.WithWorld();
        ClubsData[] clubs = World.clubs.dataArray;

        // Ids are used directly as array indexes, as in dataArray[id], so a row out of place would
        // give the wrong club or player without an error.
        Assert.All(clubs, (club, row) => Assert.Equal(row, club.genericData.localID));
        Assert.All(World.players.dataArray, (player, row) => Assert.Equal(row, player.genericData.localID));
        Assert.All(World.countries.countryData, (country, row) =>
            Assert.True(row == country.countryID && country.flag is not null));
        // Equal counts mean that no two club names become the same once their spaces are removed.
        Assert.Equal(clubs.Length, World.clubByNameWithNoSpace.Count);
        // A cup takes fifteen rivals rated 84 or more, so twenty such clubs leave some to spare.
        Assert.True(clubs.Count(club => club.overallranking >= 84) >= 20);
        Assert.Equal(17, World.leagues.dataArray.DistinctBy(league => league.countryID).Count());
        Assert.All(World.leagues.dataArray, league =>
        {
            ClubsData[] members = [.. league.teams.Select(name => World.clubByName[name])];
            Assert.True(members.Length is 8 or 10 or 12);
            // Both lists are sorted first, so only their members have to agree, not their order.
            Assert.Equal(league.teams.Order(), World.countries.countryData[league.countryID].clubsPerCountry.Order());
            Assert.All(members, club => Assert.Equal(league.countryID, club.genericData.countryID));
            Assert.Distinct(members.Select(club => ClubsGenericData.GetShortName(club.clubnameinthegame)));
        });
    }

    [Fact]
    public void EveryClubHasItsColoursAndASquadThatFitsItsFormation()
    {
        using var game = HeadlessGame.WithWorld();

        Assert.All(World.clubs.dataArray, club =>
        {
            PlayersData[] squad = [.. club.genericData.players.Select(id => World.players.dataArray[id])];
            TSTacticSlot[] slots = GameController.Instance.tactics[club.genericData.tacticID].slots;
            Assert.InRange(squad.Length, 18, 25);
            // The enum value picks the letter, 0 for F up to 3 for G, which is compared with the
            // first letter of the player's position. Reordering SlotTarget would break this, as
            // would a squad whose first eleven do not follow the slots.
            Assert.Equal(slots.Select(slot => "FMDG"[(int)slot.slotTarget]),
                squad[..11].Select(player => player.mainposition[0]));
            Assert.Equal(2, squad.Count(player => player.mainposition == "GK"));
            Assert.Distinct(squad.Select(player => player.number));
            Assert.All(squad, player => Assert.Equal(club.clubname, player.club));
            Assert.Equal(club.overallranking, squad.Average(player => player.overallranking), tolerance: 0.6f);
            Assert.InRange(club.genericData.FlagTemplateData.baseID, 0, CrestDesigns.All.Length - 1);
            // The converter answers white for a name it does not know, so white is accepted only
            // when the name really is White.
            Assert.All(club.colors.Split('/'), name =>
                Assert.True(name == "White" || ColorConverter.Converter(name) != Color.White));
        });
    }

    [Fact]
    public void FootballersGoByManyFirstNamesOfTheirOwnCountryAndNoTwoTeamMatesShareOne()
    {
        using var game = HeadlessGame.WithWorld();
        PlayersData[] players = World.players.dataArray;
        // The first name is the part before the first space. Full names must be unique across the
        // world, but first names only within a squad.
        static string FirstName(PlayersData player) => player.player_nameingame.Split(' ')[0];

        Assert.True(players.Select(FirstName).Distinct().Count() >= 600);
        Assert.Distinct(players.Select(player => player.player_nameingame));
        Assert.All(players, player =>
            Assert.Contains(FirstName(player), Forenames.For(Atlas.Nations[player.genericData.countryID])));
        Assert.All(World.clubs.dataArray, club =>
            Assert.Distinct(club.genericData.players.Select(id => FirstName(players[id]))));
    }

    [Fact]
    public void FormationsKeepWithinWhatTheTeamAICanPlay() => Assert.All(Formations.All(), formation =>
    {
        TSTacticSlot[] slots = formation.slots;
        Assert.Equal(11, slots.Length);
        // The only keeper must be in slot 0. The first back listed must not be a wing, and no two
        // slots may share both line and side.
        Assert.Same(slots[0], Assert.Single(slots, slot => slot.slotTarget == SlotTarget.Keeper));
        Assert.False(slots.First(slot => slot.slotTarget == SlotTarget.Back).isWing);
        Assert.Distinct(slots.Select(slot => (slot.slotTarget, slot.slotSide)));
        Assert.All(slots, slot => Assert.True(Fixed.Abs(slot.slotSide) <= 3.5 && Fixed.Abs(slot.slotDirect) <= 1));
    });

    /// <summary>
    /// The depth is for side 1 and changes sign for side -1. A back with the ball at 0 stands at
    /// 22.25 or -22.25, while his width stays 9 either way.
    /// </summary>
    [Theory]
    [InlineData(SlotTarget.Attack, 0, true, -15)]
    [InlineData(SlotTarget.MF, 0.5, true, -30)]
    [InlineData(SlotTarget.MF, 0.5, false, -5)]
    [InlineData(SlotTarget.Back, -0.5, false, 39)]
    [InlineData(SlotTarget.Back, 0, false, 22.25)]
    [InlineData(SlotTarget.Keeper, 0, false, 41)]
    public void ASlotFollowsTheBallAndTheOtherSideMirrorsItInLengthOnly(SlotTarget line, double ball, bool hasBall, float depth)
    {
        var slot = new TSTacticSlot { slotTarget = line, slotSide = 1.5 };
        foreach (int side in (int[])[1, -1])
        {
            slot.GenPosition(new FixedVector2(ball, -0.5), new FixedVector2(100, 72), side, hasBall);

            Assert.Equal(depth * side, slot.position.x.ToFloat(), tolerance: 0.001f);
            Assert.Equal(line == SlotTarget.Keeper ? -3 : 9, slot.position.y.ToFloat(), tolerance: 0.001f);
        }
    }

    /// <summary>
    /// A part of two or three letters before the hyphen is skipped, but a single letter is kept:
    /// "Abc-D" gives "D" and "A-BC" gives "A-B". Names with fewer than three letters left come back
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("Al-Khor Hawks", "Kho")]
    [InlineData("Amman Lions", "Amm")]
    [InlineData("A-BC", "A-B")]
    [InlineData("Abc-D", "D")]
    [InlineData("FC", "FC")]
    [InlineData("", "")]
    public void ShortNamesSkipAnArticleAndTakeWhatThereIs(string name, string expected) =>
        Assert.Equal(expected, ClubsGenericData.GetShortName(name));

    [Fact]
    public void CountriesConvertBothWays()
    {
        Assert.Equal(254, CountryConverter.Country.Count);
        Assert.Equal("Scotland", CountryConverter.GetCountryFromCode2("GB-SCT"));
        // An unknown code gives an empty string, not an exception. The spelling "Saudi Arabya"
        // below is one the converter must accept.
        Assert.Equal("", CountryConverter.GetCountryFromCode2("ZZ"));
        Assert.Equal(["JO", "SY", "SA"], ((string[])["Jordan", "Syria", "Saudi Arabya"]).Select(CountryConverter.GetCode2));
    }
}
