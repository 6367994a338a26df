/*
 * Covers the squad and the transfer list as the service and the device pass them to each other.
 * Deal buys or sells through the service, while Apply feeds a handwritten reply straight into
 * LoadTeamFromServer. A reply is taken whole or not at all, so most tests compare SquadSheet
 * before and after.
 */
namespace Kelparo.Game.Tests;

public sealed class SquadSyncTests : OnlineTest
{
    [Fact]
    public void A_sale_pays_for_a_purchase_that_was_refused_before_and_both_last()
    {
        string[] squad;
        int coins;
        using (var game = HeadlessGame.Online(dataFolder: Folder))
        {
            Backend.LoadTransferData();
            game.WaitForBackend();
            // Even the cheapest offer costs more than the 100 coins of a new club, so the first
            // try must fail and leave the squad as it was.
            var offer = Club.transferData.MinBy(listed => listed.price)!;
            var before = SquadSheet();
            Assert.False(Deal(game, offer.transferID, offer.playerData));
            Assert.True(game.Shows("NO_ENOUGH_COIN"));
            Assert.Equal(before, SquadSheet());

            // Below zero at first, since the price is taken off before the sales are added; it is
            // compared with the real balance only at the end.
            coins = 100 - (int)offer.price;
            foreach (var slot in (int[])[12, 13, 14])
            {
                // The rating is read before the sale, which empties the slot. A player rated 60
                // would bring 180 coins.
                coins += (int)Club.players[slot]!.data.overallranking * 3;
                Assert.True(Deal(game, -1, Club.players[slot]!));
            }

            Assert.True(Deal(game, offer.transferID, offer.playerData));
            // The signing lands in slot 12, the first of the three that were sold.
            var (listed, signed) = (offer.playerData.data, Club.players[12]!.data);
            Assert.Equal(listed.player_nameingame, signed.player_nameingame);
            Assert.Equal((listed.age, listed.number), (signed.age, signed.number));
            // A signed player takes the first local id past the table, and the stored maximum must
            // move with it so that a later signing does not reuse the id.
            Assert.Equal(ResourcesData.Instance.players.dataArray.Length + 1, Prefs.GetInt(ClubManagment.MaxLocalIdKey));
            Assert.Same(signed, Club.GetPlayersDataByLocalID(Prefs.GetInt(ClubManagment.MaxLocalIdKey)));
            // Three sold and one bought leave two fewer. The sheet is kept here for the comparison
            // after the restart.
            Assert.Equal(before.Length - 2, (squad = SquadSheet()).Length);
        }

        // Without this file the next run cannot take the squad from the device's own copy and has
        // to get it from the service.
        File.Delete(PathOf("Players.sp"));
        using var next = HeadlessGame.Online(dataFolder: Folder);
        Assert.Equal(squad, SquadSheet());
        Assert.Equal(coins, Backend.coins);
    }

    /// <summary>
    /// The second entry fails in turn by an unknown country, a negative id, a slot out of range and
    /// a slot the first entry already holds.
    /// </summary>
    [Theory]
    [InlineData("\"localID\": 5, \"slot_id\": 1, \"nationality\": \"ZZ\"")]
    [InlineData("\"localID\": -4, \"slot_id\": 1")]
    [InlineData("\"localID\": 5, \"slot_id\": 50")]
    [InlineData("\"localID\": 5, \"slot_id\": 0")]
    public void One_bad_entry_refuses_the_whole_squad(string fields)
    {
        using var game = HeadlessGame.WithClub();
        game.ExpectError("unknown country, local id or slot");
        var before = SquadSheet();

        // The first entry is valid on its own, so a loader that applied entries as it read them
        // would leave the name "Changed" behind.
        Apply($$"""{"characters": [{"_id": 0, "slot_id": 0, "name": "Changed"}, {"player_id": "host", {{fields}} }]}""");

        Assert.Equal(before, SquadSheet());
    }

    [Fact]
    public void A_stranger_in_the_line_up_has_the_whole_squad_fetched()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        game.ExpectError("LoadTeamFromServer failed. NetworkId[77] not exist. Reload all data");
        var before = SquadSheet();
        // The gap makes the squad differ from the service's copy, so equality at the end proves
        // that it was fetched again.
        Club.players[5] = null;

        Apply("""{"characters": [{"_id": 77}]}""");
        game.WaitForBackend();

        Assert.Equal(before, SquadSheet());
    }

    [Fact]
    public void Offers_grow_from_their_seed_and_another_club_restarts_the_career()
    {
        using var game = HeadlessGame.WithClub(club: 0);
        // Moves the career past day 1, so that the Day of 1 at the end shows a restart.
        GameController.campaign.MoveToNextEnemy(1, 0);
        var abroad = ResourcesData.Instance.clubs.dataArray.Length - 1;

        Apply($$"""
            {"transfers": [{"seed": 12345, "price": 5, "cost": 7, "isMoney": false}, {"localID": 3, "price": 9}, {"price": 1}],
             "club": {"localID": {{abroad}}, "_id": 9, "country": "GB-SCT", "tacticID": 1, "strategyType": 2} }
            """);

        var grown = Club.transferData[0].playerData.data;
        // The same seed must grow the same player on every device. A change in the order or number
        // of random draws would alter these values.
        Assert.Equal((3, 24, -1), (grown.number, grown.age, grown.genericData.localID));
        Assert.Equal(1.738, grown.height, precision: 4);
        // The third offer has neither seed nor local id and is dropped. The first is listed at its
        // cost of 7, not its price of 5, and the second, without a cost, at its price of 9.
        Assert.Equal([(7, true), (9, false)], Club.transferData.Select(offer => ((int)offer.price, offer.isMoney)));
        Assert.Equal(("Scotland", 1), (Club.clubData!.data.country, Day));
    }

    private static void Apply(string json) => Club.LoadTeamFromServer(BackendData.FromJson(json)!.ConvertToRaw());

    private static bool Deal(HeadlessGame game, int transferID, PlayerGameData player)
    {
        bool? isDone = null;
        // A transferID of -1 sells the player; an offer's id buys him.
        Backend.BuySalePlayer(transferID, player, null, islocalIDOnly: false, outcome => isDone = outcome);
        game.WaitForBackend();
        // Throws if the outcome has not arrived by the time the wait is over, so a lost answer is
        // not mistaken for a refusal.
        return isDone!.Value;
    }
}
