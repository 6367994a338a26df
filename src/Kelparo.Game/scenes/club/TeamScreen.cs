/*
 * Lays out the line-up in three forms: a popup during a match, a full menu screen and a small tile
 * for the home screen. The popup and the screen share Board, BesideBench and Bench, and both add
 * the drag container last so that a dragged card lies above everything else. The tile instead
 * shows a dot for each starter on a board that is laid out large and then shrunk. Widgets go into
 * the fields of the panel objects, which also receive the goal lines as yRange.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The team screen, its tile on the home screen, and its twin for a match.</summary>
public static class TeamScreen
{
    private const int BoardWidth = 980, BoardHeight = 900;
    private const float Gap = 24;

    /// <summary>The tile's board is laid out as large as this and then scaled down.</summary>
    private const int TileBoardWidth = 1020, TileBoardHeight = 1190;

    /// <summary>
    /// Makes the tile's board 326.4 by 380.8 units.
    /// </summary>
    private const float TileBoardScale = 0.32f;

    /// <summary>The heights of the goal lines, so chosen that no two cards of any formation overlap.</summary>
    private static readonly Vector2 GoalLines = new(-458, 685);

    /// <summary>
    /// Spans 1190 units, the same as TileBoardHeight, since these are measured before the scaling.
    /// </summary>
    private static readonly Vector2 TileGoalLines = new(-590, 600);
    private static readonly Texture Pitch = PitchPicture.Of(BoardWidth, BoardHeight, lineWidth: 3, shown: 0.74f);
    /// <summary>
    /// The lines are drawn thicker because the tile shrinks them: 7 units become about 2.2.
    /// </summary>
    private static readonly Texture TilePitch = PitchPicture.Of(TileBoardWidth, TileBoardHeight, lineWidth: 7);
    /// <summary>
    /// Runs parallel to StrategyKeys: the icon and the key at one index describe the same strategy,
    /// so change both arrays together.
    /// </summary>
    private static readonly Texture[] StrategyIcons = [Icons.Balance, Icons.Attack, Icons.Shield];
    private static readonly string[] StrategyKeys = ["Moderate", "Attacking", "Deffend"];

    /// <summary>
    /// The match version has no sidebar and discards the pitch's fade group, which only the menu
    /// screen keeps.
    /// </summary>
    public static readonly Template<TeamGamePlayPopUp> InMatch = PopUp<TeamGamePlayPopUp>("TeamGamePlayPopUp", popUp =>
    {
        (popUp.cardTemplate, popUp.yRange, popUp._isDeniedAdsBanner) = (PlayerCards.Card, GoalLines, true);
        return Layers(
            BesideBench(Board(out popUp.slots, out _)),
            Bench(out popUp.supPanel, out popUp.supScrollRect),
            IconButton("Close", Icons.Close, popUp.OnClose).At(Anchor.TopLeft, Theme.Margin, Theme.Margin),
            Layers().Stretched().Out(out popUp.dragContainer)).Stretched();
    });

    public static UiRect Build(MainMenu menu)
    {
        var screen = new TeamMenuPanel
        {
            strategyIcons = StrategyIcons,
            strategyTexts = StrategyKeys,
            cardTemplate = PlayerCards.Card,
            yRange = GoalLines,
        };
        // LeftToRight keeps the sidebar left of the board in every language, matching the bench,
        // which is anchored on the right. Sidebar then turns its own contents back to the
        // direction of the language.
        return MenuScreen(menu, screen,
            BesideBench(Row(Sidebar(screen).Wide(388), Board(out screen.slots, out screen.pitchLayer))
                .Spaced(Gap).High(BoardHeight).LeftToRight()),
            Bench(out screen.supPanel, out screen.supScrollRect),
            Layers().Stretched().Out(out screen.dragContainer));
    }

    public static UiRect BuildTile(BasicMenuPanel home)
    {
        // The slots array must exist before the dots are made, because each disc is written
        // straight into its element.
        var tile = new TeamPanel
        {
            parentPanel = home,
            strategyIcons = StrategyIcons,
            strategyTexts = StrategyKeys,
            slotColors = [Theme.Forward, Theme.Midfielder, Theme.Defender, Theme.Keeper],
            slots = new Picture[ClubManagment.StartersCount],
            yRange = TileGoalLines,
        };
        UiRect dots = Layers(Enumerable.Range(0, tile.slots.Length).Select(index =>
            Disc(Color.White, 92).Outlined(Theme.Night, 11).Out(out tile.slots[index])));
        // The grass is stretched to the small box, but the dots keep the large board's coordinates
        // and shrink through Scale. A dot of 92 units thus appears about 29 wide, and positions
        // can still be given in the units of TileGoalLines.
        UiRect online = Row(
            Column(
                Caption("Team"),
                Title(out tile.tacticButtonText),
                Row(Art(out tile.strategyImage).Sized(30).Tinted(Theme.Muted), Note(out tile.strategyText).FontSize(28))
                    .Spaced(10))
                .Spaced(4).Grow(),
            Layers(Grass(TilePitch, 12).Stretched(), dots.Set<UiRect>(rect => rect.Scale = TileBoardScale))
                .Sized(TileBoardWidth * TileBoardScale, TileBoardHeight * TileBoardScale),
            Space(32)).Padded(40, 32);
        return HomeTile("Team", tile, out tile.waitText, online).Clickable(home.OnTeamPress);
    }

    /// <summary>
    /// Ends the content at the same CardHold.BenchEdge where Bench begins, so the two divide the
    /// width without overlapping.
    /// </summary>
    private static UiRect BesideBench(UiRect content) =>
        Layers(content).Stretched().Set<UiRect>(room => room.AnchorMax.X = CardHold.BenchEdge);

    private static UiRect Sidebar(TeamMenuPanel screen) => Column(
        Column(ClubCards.Upright(out screen.clubPanel, crestSize: 230, nameSize: 30)).Packed(Align.Centre).Padded(20, 0).Grow()
            .Holding(Icon(Icons.Pencil, 34).Tinted(Theme.Gold).At(Anchor.TopEnd, 22, 22))
            .Backed(Theme.Panel).Outlined().Named("Name and crest").Clickable(screen.OnLogoPress),
        Stepper("Formation", screen.OnTacticPress, Icon(Icons.Shirt), out screen.tacticButtonText),
        Stepper("Strategy", screen.OnStrategyPress, Art(out screen.strategyImage).Sized(44), out screen.strategyText),
        MenuButton("League table", Icons.Table, screen.OnTournamentPress),
        MenuButton("Transfers", Icons.Swap, screen.OnTransferPress))
        .Set<UiRect>(sidebar => sidebar.RightToLeft = LocalizationController.Instance.isRightToLeft);

    /// <summary>A button that shows the current choice and moves on to the next.</summary>
    private static UiRect Stepper(string key, Action onPress, UiRect icon, out Label choice) => Row(
            icon.Tinted(Theme.Gold),
            Column(Note(key), Heading(out choice)).Spaced(0).Packed(Align.Centre).Grow(),
            Icon(Icons.Next, 28).Tinted(Theme.Muted))
        .Padded(26, 0).Spaced(22).High(118).Backed(Theme.Raised, 18).Outlined().Named(key).Clickable(onPress);

    /// <summary>
    /// Makes one slot per starter and gives each an empty place above the grass. The fade group is
    /// attached to the grass alone, so fading the pitch leaves the slots as they are. No positions
    /// are set here.
    /// </summary>
    private static UiRect Board(out TacticSlotPanel[] slots, out FadeGroup pitch)
    {
        slots = [.. Enumerable.Range(0, ClubManagment.StartersCount).Select(_ => new TacticSlotPanel())];
        UiRect grass = Grass(Pitch, Theme.Radius).Stretched().With(pitch = new FadeGroup());
        return Layers([grass, .. slots.Select(EmptyPlace)]).Sized(BoardWidth, BoardHeight);
    }

    /// <summary>
    /// Four units larger each way than a card, 138 by 156, so that a rim of 2 shows around a card
    /// centred on it.
    /// </summary>
    private static UiRect EmptyPlace(TacticSlotPanel slot) => Box(Theme.Night.WithAlpha(0.3f), 16)
        .Outlined(Theme.Ink.WithAlpha(0.35f)).Sized(PlayerCards.Size.X + 4, PlayerCards.Size.Y + 4)
        .Holding(Icon(Icons.Plus).Tinted(Theme.Ink.WithAlpha(0.6f))).With(slot);

    private static UiRect Bench(out UiRect cards, out ScrollView scroll)
    {
        // Strip gives the height, and the assignment after it then fits the bench to the right of
        // BenchEdge. The width is the remaining span less 24, and the shift of -12 moves all of
        // that gap to the right-hand side: a span of 400 gives a bench from 0 to 376.
        UiRect bench = Tile("Bench",
            Caption("Substitutes").Centred(),
            ScrollList(cards = Grid(PlayerCards.Size).Spaced(8)).Grow().Out(out scroll),
            Column(Paragraph("DRAG_HINT").FontSize(Theme.NoteSize).Tinted(Theme.Muted)).Padded(24, 0))
            .Padded(10, 24).Strip(Anchor.Centre, BoardHeight);
        (bench.AnchorMin.X, bench.Size.X, bench.Position.X) = (CardHold.BenchEdge, -Gap, -Gap / 2);
        return bench;
    }

    private static UiRect Grass(Texture pitch, float radius) =>
        Box(Color.White, radius).Set<Picture>(grass => grass.Texture = pitch);
}
