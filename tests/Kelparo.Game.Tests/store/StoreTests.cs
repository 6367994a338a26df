/*
 * Buys from the store and reads its catalogue through a headless game that talks to an account
 * service. Most checks compare three things: the coin balance, what the screen says, and what the
 * club or the preferences hold afterwards. Purchases finish asynchronously, so a test waits for
 * the backend or for a message before it looks at the result.
 */
namespace Kelparo.Game.Tests;

public sealed class StoreTests : OnlineTest
{
    private static InAppController Catalogue => InAppController.Instance;

    [Fact]
    public void An_owned_pack_becomes_the_voice_of_the_next_match()
    {
        using var game = new HeadlessGame().GoHomeOnline();
        OpenStore(game);
        Assert.Null(game.Find("Orsiba"));

        game.Click("Arabic");
        game.Click("Close");
        game.Click("Play");
        game.Click("Ready");
        game.RunUntil(() => TSMatch.Exist && TSMatch.isGameStarted);

        Assert.Equal("Arabic", GameController.Instance.commentatorPack!.commentatorName);
    }

    [Fact]
    public void The_energy_tile_plays_a_video_spends_its_coins_and_only_then_says_that_the_squad_is_restored()
    {
        using var game = new HeadlessGame().GoHomeOnline();
        // The win leaves the squad at energy 20, so there is something to restore, and the balance
        // is read only after its reward.
        game.ReportWin(energy: 20);
        var coins = Backend.coins;
        Assert.True(OpenStore(game).energyAllPanel.unpurchasePanel_coins.IsActive);
        Assert.True(game.Shows("30"));

        game.Click("Full Energy");
        game.RunUntil(() => AdView.IsCoveringScreen);
        // While the video covers the screen its 30 coins are already credited, but the energy is
        // not yet bought.
        Assert.Equal((coins + 30, 20), (Backend.coins, Club.players[0]!.energy));
        game.RunUntil(() => game.Shows("Purchase Completed"));

        // The 30 coins earned and the 30 spent cancel out, so the balance is back where it began.
        Assert.Equal((coins, false), (Backend.coins, AdView.IsCoveringScreen));
        // Fetching the squad again makes the check cover what the service stored, not just what
        // the screen changed locally.
        Backend.GetCharsShort();
        game.WaitForBackend();
        Assert.All(Club.Squad, player => Assert.Equal(PlayerGameData.FullEnergy, player.energy));
    }

    [Theory]
    [InlineData("kelparo.commentator.orsiba", "NO_ENOUGH_COIN")]
    [InlineData("kelparo.coin.2", "PURCHASE_UNAVAILABLE")]
    [InlineData("kelparo.commentator.arabic", "PURCHASE_UNAVAILABLE")]
    public void What_cannot_be_bought_says_why(string productID, string reason)
    {
        using var game = new HeadlessGame().GoHomeOnline();
        var store = OpenStore(game);
        Catalogue.GetInAppInfo(productID, out var product);

        // The handler is called directly, since a product can be passed this way whether or not a
        // tile offers it. Orsiba costs 4000 against 100 coins and fails on price; arabic, at 2000,
        // is also too dear but must be refused as unavailable.
        store.OnCoinTap(store.energyAllPanel, product);
        game.WaitForBackend();

        Assert.Equal((true, false), (game.Shows(reason), game.Shows("Purchase Completed")));
        Assert.Equal((100, false), (Backend.coins, Prefs.GetBool(productID)));
    }

    [Fact]
    public void The_catalogue_lists_voices_before_coins_and_keeps_a_price_for_the_next_start()
    {
        // The first world is disposed at the end of this block, before the second one opens the
        // same folder.
        using (HeadlessGame.WithWorld(dataFolder: Folder))
        {
            Assert.Equal(
                ["orsiba 1 4000", "default 1 2000", "arabic 1 2000", "1 2000 0", "2 11000 0", "3 24000 0", "4 125000 0"],
                Catalogue.inAppInfos.Select(info => $"{info.Key} {info.baseValue} {info.LockCoinPriceForced}"));
            Catalogue.SetLockCoinPriceForced("kelparo.commentator.arabic", 3000);
        }

        using var next = HeadlessGame.WithWorld(dataFolder: Folder);

        // Only the third price differs from the defaults: 2000 has become 3000, read back from the
        // folder.
        Assert.Equal([4000, 2000, 3000], Catalogue.GetInAppInfo("commentator").Select(info => info.LockCoinPriceForced));
    }

    [Fact]
    public void A_receipt_that_is_not_JSON_is_reported_without_a_signature()
    {
        using var game = new HeadlessGame().GoHomeOnline();
        game.ExpectError("RECEIPT");
        var receipt = new GooglePurchaseData("no JSON");
        Assert.Equal(("", "", 2), (receipt.inAppPurchaseData, receipt.inAppDataSignature, game.Errors.Count));

        // The outcome follows isOk here, not the receipt's text: the purchase completes and 100
        // coins less 30 leave 70.
        GameController.Instance.PurchaseCallBack(isInapp: false, isRestore: false, "kelparo.energy", "no JSON", isOk: true, 1);
        game.WaitForBackend();

        Assert.Equal((70, true), (Backend.coins, game.Shows("Purchase Completed")));
    }

    /// <summary>
    /// The game must be at home, where Shop can be clicked; settling lets the pop-up appear before
    /// it is looked up.
    /// </summary>
    private static PopUpInApps OpenStore(HeadlessGame game)
    {
        game.Click("Shop");
        game.Settle();
        return Scenes.Find<PopUpInApps>()!;
    }
}
