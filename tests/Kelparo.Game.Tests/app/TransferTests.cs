/*
 * Drives the transfer market through its screens on a headless game: signing, selling, the squad
 * limits, offline placeholders and price text. Most tests open the transfer screen, pick a card
 * from the panels it has loaded, and compare the club and the backend balance before and after.
 * Deal carries a card through to confirmation and waits until no video covers the screen, so the
 * assertions after it see a settled state. CardOf finds the card that shows a given offer.
 */
namespace Kelparo.Game.Tests;

public sealed class TransferTests : OnlineTest
{
    /// <summary>
    /// Added to the expected balance after a deal goes through, on top of the price or sale value.
    /// A refused deal leaves the balance at its starting 100.
    /// </summary>
    private const int VideoCoins = 30;

    [Fact]
    public void A_signing_takes_the_first_free_bench_slot_and_a_deal_beyond_our_means_changes_nothing()
    {
        using var game = new HeadlessGame().GoHomeOnline();
        var onTile = Scenes.Find<TransferPanel>()!.panels.Select(card => card.playerGameData);
        // The home tile shows the first four offers in the same order as the club's list, while
        // the full screen loads all of them.
        Assert.Equal(Club.transferData.Take(4).Select(offer => offer.playerData), onTile);
        var screen = game.OpenTransfers();
        Assert.Equal(Club.transferData, screen.loadedTransferPlayers.Values);
        // Even the cheapest offer has to cost more than the starting 100 coins, or the refusal
        // checked below would not appear.
        var offer = Club.transferData.MinBy(listed => listed.price)!;
        var before = SquadSheet();

        Deal(game, CardOf(offer, screen));
        Assert.True(game.Shows("NO_ENOUGH_COIN"));
        Assert.Equal(before, SquadSheet());
        Assert.Equal((100, false), (Backend.coins, AdView.IsCoveringScreen));
        game.Click("OK");

        // Sells substitutes from slot 11 upward until the offer is affordable. The refusal above
        // proves that at least one sale is needed, so slot 11 is empty by the time of the signing
        // and is the first free one.
        for (var slot = 11; Backend.coins < offer.price; slot++)
        {
            Deal(game, screen.allPlayerPanels.Keys.Single(card => card.playerGameData.slotID == slot));
        }

        // Both values are read before the deal, because the signing changes the balance and takes
        // the offer off the list.
        var (coins, name) = (Backend.coins, offer.playerData.data.player_nameingame);
        Deal(game, CardOf(offer, screen));

        Assert.Equal(name, Club.players[11]!.data.player_nameingame);
        Assert.Equal(coins - (int)offer.price + VideoCoins, Backend.coins);
        Assert.DoesNotContain(screen.loadedTransferPlayers.Values, listed => listed.transferID == offer.transferID);
        Assert.Equal(Club.Squad, screen.allPlayerPanels.Keys.Select(card => card.playerGameData));
        Assert.False(game.IsOpen(nameof(PopUpBuySalePlayer)));
    }

    [Fact]
    public void A_sale_pays_three_times_the_rating_and_spares_a_namesake()
    {
        using var game = HeadlessGame.Online();
        // Slots 3 and 12 now hold players of the same name, so a sale that looked its player up by
        // name could remove the wrong one or both.
        var name = Club.players[12]!.data.player_nameingame = Club.players[3]!.data.player_nameingame;
        Backend.InitTeam();
        game.WaitForBackend();
        game.GoHome().Click("Team");
        game.Click("Transfers");
        game.WaitForScreen(MainMenu.Transfer);
        var (sold, squadSize) = (Club.players[12]!, Club.Squad.Count());

        Deal(game, Scenes.Find<TransferMenuPanel>()!.allPlayerPanels.Keys.Single(card => card.playerGameData == sold));

        // The cast applies to the rating before the multiplication, so fractions are dropped
        // first: 70.9 counts as 70 and brings 210, for a total of 100 + 210 + 30 = 340.
        Assert.Equal(100 + (int)sold.data.overallranking * 3 + VideoCoins, Backend.coins);
        Assert.Equal([3], Club.Squad.Where(player => player.data.player_nameingame == name).Select(player => player.slotID));
        game.WaitFor("Back");
        game.Tap(Key.Escape);
        game.WaitForScreen(MainMenu.Team);
        Assert.Equal(squadSize - 1, Scenes.Find<TeamMenuPanel>()!.allPlayerPanels.Count);
    }

    [Fact]
    public void A_full_squad_cannot_buy_and_a_bare_eleven_cannot_sell()
    {
        using var game = new HeadlessGame().GoHomeOnline();
        // Leaves only the eleven in slots 0 to 10. With the slot limit set to 11 as well, the same
        // squad is at once full for buying and at its minimum for selling.
        Array.Clear(Club.players, 11, Club.players.Length - 11);
        Backend.networkData[ControllerData.PlayerSettingsKey] = new PlayerProp { max_free_char_slots = 11 };
        var screen = game.OpenTransfers();

        game.Click(screen.transferPanel.Children.First());
        Assert.True(game.Shows("MAXIMUM_PLAYER_REACHED"));
        Assert.False(game.IsOpen(nameof(PopUpBuySalePlayer)));
        game.Click("OK");
        game.Settle();

        game.Click(screen.supPanel.Children.First());
        game.Settle();
        Assert.True(game.Shows("End Contract"));
        Assert.Null(game.Find("Confirm"));
    }

    [Fact]
    public void Offline_the_tile_is_disabled_and_the_screen_lists_placeholders_that_cannot_be_bought()
    {
        using var game = HeadlessGame.AtHome();
        var tile = Scenes.Find<TransferPanel>()!;
        Assert.True(game.Shows("TRANSFERS_NEED_ONLINE"));
        Assert.InRange(tile.SceneObject.Get<FadeGroup>()!.Alpha, 0.1f, 0.5f);
        Assert.Null(game.Find("Transfer list"));

        game.Click("Team");
        game.Click("Transfers");
        game.WaitForScreen(MainMenu.Transfer);
        var cards = Scenes.Find<TransferMenuPanel>()!.loadedTransferPlayers.Keys.ToList();
        Assert.Equal(Enumerable.Repeat("Tavik 1000", 5), cards.Select(card => $"{card.playerName.Text} {card.priceText!.Text}"));
        game.Click(cards[0].Rect);
        game.Settle();

        Assert.Equal((true, null), (game.Shows("TRANSFERS_OFFLINE"), game.Find("Confirm")));
        var row = ResourcesData.Instance.players.dataArray[0];
        // Row 0 of the shared player table must keep its own id and name, which shows that making
        // the placeholders did not write into it.
        Assert.Equal((0, false), (row.genericData.localID, row.player_nameingame == "Tavik"));
    }

    /// <summary>
    /// A price of zero gives no text. Coins are written without decimals, and money with two
    /// decimals but no leading zero, so 0.5 becomes ".50".
    /// </summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(1500, false, "1500")]
    [InlineData(0.5, true, ".50")]
    [InlineData(12, true, "12.00")]
    public void Prices_are_written_plainly(double price, bool isMoney, string text) =>
        Assert.Equal(text, new PlayerTransferData { price = price, isMoney = isMoney }.PriceText);

    [Fact]
    public void Without_the_service_the_cards_are_built_once_and_a_click_opens_one()
    {
        using var game = HeadlessGame.AtHome();
        game.Click("Team");
        game.Click("Transfers");
        game.WaitForScreen(MainMenu.Transfer);
        game.RunUntil(() => Time.RealNow > 10);
        var screen = Scenes.Find<TransferMenuPanel>()!;
        var cards = screen.allPlayerPanels.Keys.ToList();

        // One more second of frames must leave the same cards in the same order; a rebuild would
        // replace the keys.
        game.RunFor(1);
        Assert.Equal(cards, screen.allPlayerPanels.Keys);
        game.Click(cards[0].Rect);
        Assert.True(game.IsOpen(nameof(PopUpBuySalePlayer)));
    }

    /// <summary>
    /// Matches on the transfer id; Single throws if no card, or more than one, shows the offer.
    /// </summary>
    private static TacticPlayerPanel CardOf(PlayerTransferData offer, TransferMenuPanel screen) =>
        screen.loadedTransferPlayers.Single(listed => listed.Value.transferID == offer.transferID).Key;

    /// <summary>Confirms the card's deal, and sits through the video that follows one which was done.</summary>
    private static void Deal(HeadlessGame game, TacticPlayerPanel card)
    {
        game.Settle();
        // The card may lie outside the visible part of its list, so it is scrolled into view
        // before the click.
        card.SceneObject.GetInParents<ScrollView>()!.Reveal(card.Rect);
        game.Click(card.Rect);
        game.Click("Confirm");
        game.WaitForBackend();
        // Gives a video two frames to start. Without them the wait below could end before the
        // video had covered the screen.
        game.RunFrames(2);
        game.RunUntil(() => !AdView.IsCoveringScreen);
    }
}
