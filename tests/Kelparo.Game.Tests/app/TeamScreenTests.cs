/*
 * Tests the team screen by dragging and tapping its cards like a player would. The constructor
 * starts an offline game with its own save folder, notes the squad and opens the screen, so each
 * test begins there. Tests name a player by the slot he had at that moment: CardOf and PixelOf
 * find his card wherever it has moved since, while Club.players shows who holds a slot now.
 * Comparing the two tells whether the cards and the records agree.
 */
namespace Kelparo.Game.Tests;

public sealed class TeamScreenTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessGame game;
    private readonly TeamMenuPanel screen;

    /// <summary>The squad in the order it had when the screen was opened.</summary>
    private readonly PlayerGameData[] squad;

    public TeamScreenTests()
    {
        game = HeadlessGame.AtHome(dataFolder: folder.Path, club: 0);
        // A copy taken before any drag, so squad[6] remains the player who began in slot 6 even
        // after he has moved.
        squad = [.. Club.Squad];
        screen = OpenScreen();
    }

    private static ClubManagment Club => GameController.clubManagment;

    public void Dispose()
    {
        // The game works in the folder, so it ends before the folder is removed.
        game.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(13, 6, 0f)]
    [InlineData(13, 6, 0.5f)]
    [InlineData(6, 13, 0f)]
    [InlineData(1, 9, 0f)]
    public void DroppingOnePlayerOnAnotherSwapsThem(int dragged, int target, float holdSeconds)
    {
        // Both points are read before the drag, since PixelOf follows the player and gives the
        // other point afterwards.
        Vector2 from = PixelOf(dragged), to = PixelOf(target);

        game.Drag(from, to, holdSeconds);

        Assert.Equal((target, dragged), (squad[dragged].slotID, squad[target].slotID));
        Assert.Same(squad[dragged], Club.players[target]);
        Assert.Equal((to, from), (PixelOf(dragged), PixelOf(target)));
    }

    [Fact]
    public void AStarterCanBeBenchedAndHisEmptySlotFilled()
    {
        // This point near the lower right corner lies on the bench and not on a card, so nobody
        // comes back in exchange.
        game.Drag(PixelOf(9), Screen.Size * new Vector2(0.9f, 0.08f));
        Assert.Null(Club.players[9]);
        // The benched player gets the first slot after those the squad already filled.
        Assert.Equal(squad.Length, squad[9].slotID);

        game.Drag(CardOf(12), screen.slots[9].Rect, holdSeconds: 0.5f);
        Assert.Same(squad[12], Club.players[9]);
        // There was nobody in slot 9 to swap with, so the substitute's old slot is left empty.
        Assert.Null(Club.players[12]);
    }

    [Fact]
    public void ADropOnNothingOrAmongTheSubstitutesChangesNoRecord()
    {
        Vector2 home = PixelOf(3), lastSeat = PixelOf(14);

        game.Drag(home, Vector2.One);
        // The substitute's card moves to the last seat, but that is only the order on show: the
        // records and hasChange stay as they were.
        game.Drag(PixelOf(11), lastSeat, holdSeconds: 0.5f);

        Assert.Equal((home, lastSeat), (PixelOf(3), PixelOf(11)));
        Assert.Equal(squad, Club.Squad);
        Assert.False(screen.hasChange);
    }

    [Fact]
    public void SwipingAFullBenchScrollsItAndLiftsNoCard()
    {
        // Copies of the first player fill the remaining slots, each with its own slotID, so that
        // the bench is long enough to scroll.
        foreach (int slot in Enumerable.Range(squad.Length, ClubManagment.SquadSize - squad.Length))
        {
            (Club.players[slot] = squad[0].Copy()).slotID = slot;
        }

        game.RunFrames(2);
        // The pointer moves straight up or down without holding first, which must scroll the
        // bench; the drags with holdSeconds 0.5 lift a substitute's card.
        game.Drag(PixelOf(18), PixelOf(18) + new Vector2(0, 150));
        game.RunFor(1);

        Assert.True(screen.supScrollRect.Offset > 100);
        Assert.Null(screen.sellectedPanel);
        Assert.False(screen.hasChange);
    }

    [Fact]
    public void ATapShowsTheSkillsAndLeavesNoCardClingingToThePointer()
    {
        game.Click(CardOf(0));
        game.RunFor(1);

        Assert.Same(squad[0], Assert.Single(Scenes.FindAll<PopUpShowPlayerDetail>()).panel.playerGameData);
        Assert.True(game.Shows(squad[0].data.player_nameingame));
        // The press never became a drag, so the screen must have let go of the card.
        Assert.Null(screen.sellectedPanel);
    }

    [Fact]
    public void NoTwoCardsOfAnyFormationOverlapAndTheButtonsWrapRound()
    {
        ClubsGenericData choices = Club.clubData!.data.genericData;
        (int tactic, StrategyType strategy) = (choices.tacticID, choices.strategyType);
        HashSet<string> seen = [];
        // The element is not used; the loop only clicks once for each tactic. A name seen twice
        // would mean that the button came round too early.
        foreach (TacticData _ in GameController.Instance.tactics)
        {
            game.Click("Formation");
            Assert.True(seen.Add(screen.tacticButtonText.Text));
            // Two cards overlap when they are closer than a card's size both across and down. Each
            // slot is that close to itself, so exactly one match means that no other card touches
            // it.
            Assert.All(screen.slots, slot => Assert.Single(screen.slots, other =>
                Vector2.LessThanAll(Vector2.Abs(slot.Rect.Position - other.Rect.Position), PlayerCards.Size)));
        }

        Array.ForEach(screen.strategyTexts, _ => game.Click("Strategy"));
        // As many clicks as there are choices lead back to the first one, for the formation as for
        // the strategy.
        Assert.Equal((tactic, strategy), (choices.tacticID, choices.strategyType));
    }

    [Fact]
    public void LeavingSavesAtOnceAndTheHomeTileFollows()
    {
        game.Drag(CardOf(4), CardOf(15));
        game.Click("Formation");
        string formation = screen.tacticButtonText.Text;

        game.Tap(Key.Escape);
        game.WaitForScreen(MainMenu.Home);

        // Read from the files while the game is still running, so the save must come from leaving
        // the screen and not from closing the game.
        var storedSquad = SaveRecovery.Read<PlayerGameData.SerializeData?[]>("Players", _ => true)!;
        var storedClub = SaveRecovery.Read<ClubGameData.SerializeData>("ClubData", _ => true)!;
        Assert.Equal(squad[15].data.player_nameingame, storedSquad[4]!.player_nameingame);
        Assert.Equal(formation, GameController.Instance.tactics[storedClub.tacticID].name);
        Assert.True(game.Shows(formation));
    }

    [Fact]
    public void ChangingClubFromTheCrestEditorReplacesEveryCard()
    {
        Array.ForEach(["Name and crest", "Change club", "Yes", "Libya"], game.Click);
        // The last club in the data has to be one from Libya, or the click below finds no button
        // for it.
        ClubsData libyan = ResourcesData.Instance.clubs.dataArray[^1];
        game.Click(libyan.clubnameinthegame);
        game.Settle();

        Assert.Equal(libyan.genericData.players,
            screen.allPlayerPanels.Select(card => card.playerGameData.data.genericData.localID));
        Assert.Equal(libyan.clubnameinthegame, screen.clubPanel.nameText!.Text);
        Assert.Equal(0, PopUpManager.GetPopUpsCount());
    }

    /// <summary>
    /// The tiers begin at 80 and 95. Ratings are cut and not rounded, so 94.9 shows as 94 and stays
    /// in the middle tier. The name ends at its first space, unless that space is the first
    /// character, as then nothing would be left to show.
    /// </summary>
    [Theory]
    [InlineData("Omar Haddad", 95, "Omar", "95", 2)]
    [InlineData("Omar", 94.9f, "Omar", "94", 1)]
    [InlineData(" Omar Haddad", 80, " Omar Haddad", "80", 1)]
    [InlineData("", 79.9f, "", "79", 0)]
    public void ACardShowsTheFirstNameAndTheTier(string name, float rating, string shownName, string shownRating, int tier)
    {
        TacticPlayerPanel card = PlayerCards.Card.Instantiate();
        var stranger = new PlayersData { player_nameingame = name, overallranking = rating, genericData = { countryID = 99 } };

        card.SetData(new PlayerGameData { data = stranger }, showStatsPanel: true);

        Color[] tiers = [TacticPlayerPanel.tier0Color, TacticPlayerPanel.tier1Color, TacticPlayerPanel.tier2Color];
        Assert.Equal((shownName, shownRating, tiers[tier]), (card.playerName.Text, card.ratingText.Text, card.header.Color));
        Assert.Equal((GameController.Instance.noImageTexture, Portraits.Silhouette), (card.coutry.Texture, card.player.Texture));
    }

    private TeamMenuPanel OpenScreen()
    {
        game.Click("Team");
        game.WaitForScreen(MainMenu.Team);
        return Scenes.Find<TeamMenuPanel>()!;
    }

    /// <summary>
    /// Rounded to whole pixels, so that positions can be compared for equality.
    /// </summary>
    private Vector2 PixelOf(int firstSlot) => Vector2.Round(CardOf(firstSlot).ScreenCentre);

    /// <summary>
    /// Searches by player and not by slot, and fails if his card is missing or there twice.
    /// </summary>
    private UiRect CardOf(int firstSlot) => screen.allPlayerPanels.Single(card => card.playerGameData == squad[firstSlot]).Rect;
}
