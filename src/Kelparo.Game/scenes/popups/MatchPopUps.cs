/*
 * Builds the popups that belong to a match, each as a template whose content is laid out when the
 * popup is made. Out parameters tie the labels, crests and containers to the popup's fields, and
 * the buttons call its handlers. The result and the standings share one table: the heads are laid
 * out here, the list beneath starts empty, and the popup receives a row template to fill it.
 * InMatch is the common wrapper, used by CupPopUp as well.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The pause, the result with its awards, the video offer and the league table.</summary>
public static class MatchPopUps
{
    /// <summary>
    /// Heads and rows both take their column widths from here, which is what keeps them in line.
    /// </summary>
    private const float FigureWidth = 64, CrestSize = 44;
    /// <summary>
    /// The result and the video offer share these sizes so that one covers the other's button. The
    /// Continue button lies 56 from the result's end edge and is 600 wide, so it spans 56 to 656.
    /// The offer lies 40 from the edge and is 632 wide, spanning 40 to 672, which leaves 16 over on
    /// both sides. Change the paddings or widths together.
    /// </summary>
    private const float ResultWidth = 1640, ResultHeight = 960, AwardsWidth = 600;

    /// <summary>
    /// The row of clubs is set left to right, so the player's club and its goals stay on the left
    /// in any language. The whole Resume button is handed to the popup as resumeText.
    /// </summary>
    public static readonly Template<PopUpGamePlayOption> Pause = InMatch<PopUpGamePlayOption>(popUp => Dialog(1240,
        Column(Caption(out popUp.seasonLeague).Centred(), Title(out popUp.seasonStage).Centred()).Spaced(0),
        Row(
            Column(ClubCards.Crest(out popUp.myPanel, 220), ProperName(out popUp.playerTeamName).Centred()).Grow(),
            Score(popUp, height: 140),
            Column(ClubCards.Crest(out popUp.enemyPanel, 220), ProperName(out popUp.enemyTeamName).Centred()).Grow())
            .Padded(0, 16).LeftToRight(),
        Divider(),
        Row(
            DangerButton("Quit Match", popUp.OnQuit).Wide(330),
            SecondaryButton("Settings", popUp.OnSettings).Wide(330),
            PrimaryButton("Resume", popUp.OnResume).Wide(420).Out(out popUp.resumeText))
            .Spaced(24).Packed(Align.Centre)));

    public static readonly Template<PopUpEndGame> Result = InMatch<PopUpEndGame>(popUp =>
    {
        // The container below is built without rows; this is the template from which they are to
        // be made.
        popUp.turnPrefab = TableRow;
        return Dialog(ResultWidth,
                Row(Caption(out popUp.seasonLeague), Disc(Theme.Muted, 8), Caption(out popUp.seasonStage).Tinted(Theme.Ink))
                    .Packed(Align.Centre),
                Row(
                    ProperName(out popUp.playerTeamName, 44).Aligned(Align.End).Grow(),
                    ClubCards.Crest(out popUp.myPanel, 150),
                    Score(popUp, height: 112),
                    ClubCards.Crest(out popUp.enemyPanel, 150),
                    ProperName(out popUp.enemyTeamName, 44).Grow())
                    .Spaced(28).LeftToRight(),
                Row(Table(out popUp.turnamentPanelsContainer).Grow(), Awards(popUp).Wide(AwardsWidth))
                    .Spaced(40).Grow())
            .Padded(56, 40).Spaced(18).High(ResultHeight);
    });

    /// <summary>Lightly shaded and over the result's own button, so that the score and the table stay in view.</summary>
    public static readonly Template<PopUpMoreCoin> VideoOffer = InMatch<PopUpMoreCoin>(popUp => Layers(
        Dialog(AwardsWidth + 32,
            Row(
                Icon(Icons.Video, 76).Tinted(Theme.Gold),
                Column(
                    Row(Title(out popUp.amount).FontSize(46).Tinted(Theme.Gold).LeftToRight(), Icon(Icons.Coin, 44)).Spaced(10),
                    Body("VIDEO_OFFER").FontSize(29)).Spaced(-4).Grow()).Spaced(24),
            Row(
                SecondaryButton("No Thanks", popUp.OnClose).Wide(0).Grow(),
                PrimaryButton("Watch", popUp.OnPress).Wide(0).Grow()))
        .Padded(28, 24).Spaced(18).Outlined(Theme.Gold, 3).At(Anchor.BottomEnd, 40, 20))
        .Sized(ResultWidth, ResultHeight), shade: Theme.Shade.WithAlpha(0.25f));

    /// <summary>
    /// Uses PopUp directly and not InMatch, so the flag that denies the banner is not set here.
    /// </summary>
    public static readonly Template<PopUpTournamentPanel> Standings =
        PopUp<PopUpTournamentPanel>(nameof(PopUpTournamentPanel), StandingsDialog);

    /// <summary>
    /// Made on first use and then kept, so the result and the standings hand out the same template.
    /// Its cells must stay in the order of the heads in Table: won, drawn, lost, points.
    /// </summary>
    private static Template<TournamentPanel> TableRow => field ??= WidgetTemplate<TournamentPanel>("Club", (row, rect) => rect
        .Holding(TableLine(
            Figure(out row.place).Tinted(Theme.Muted),
            ClubCards.Crest(out row.crest, CrestSize),
            ProperName(out row.teamName, 29).Bold(false),
            Figure(out row.win), Figure(out row.drawn), Figure(out row.lose),
            Figure(out row.score).Bold().Tinted(Theme.Gold)).Grow())
        .High(54).Backed(Theme.Night, 12).Out(out row.back));

    /// <summary>No advertisement is laid over a match.</summary>
    public static Template<T> InMatch<T>(Func<T, UiRect> content, Color? shade = null) where T : PopUpWindow, new() =>
        PopUp<T>(typeof(T).Name, popUp =>
        {
            // Set before the content is built, so a value that the content gives the flag would
            // win.
            popUp._isDeniedAdsBanner = true;
            return content(popUp);
        }, shade);

    private static UiRect StandingsDialog(PopUpTournamentPanel popUp)
    {
        popUp.turnPrefab = TableRow;
        return Dialog(1120,
            TitleBar(Title("League table"), popUp.OnClose, Caption(out popUp.seasonLeague)),
            Table(out popUp.turnamentPanelsContainer).Grow()).Spaced(16).High(830);
    }

    /// <summary>
    /// Everything scales with the height. At 140 the goals are 98 high, the colon 84 and the timer
    /// 39.2, in a width of 350; at 112 the width is 280.
    /// </summary>
    private static UiRect Score(ScorePopUp popUp, float height)
    {
        return Column(
            Row(Goals(out popUp.scoreMe), Literal(":", height * 0.6f).Tinted(Theme.Night), Goals(out popUp.scoreEnemy))
                .Spaced(10).Padded(18, 0).High(height).Backed(Theme.Ink, 20),
            Heading(out popUp.timer).FontSize(height * 0.28f).Tinted(Theme.Gold).Centred())
            .Spaced(8).Packed(Align.Centre).Wide(height * 2.5f);

        // Both numbers grow alike, which holds the colon in the middle when one side has more
        // digits.
        UiRect Goals(out Label label) => Title(out label).FontSize(height * 0.7f).Tinted(Theme.Night).Centred().Grow();
    }

    /// <summary>The heads leave free what the list below them keeps for its scroll bar.</summary>
    private static UiRect Table(out UiRect rows) => Column(
        Row(
            TableLine(
                Space(FigureWidth), Space(CrestSize), Note("Club"),
                Head("TABLE_WON"), Head("TABLE_DRAWN"), Head("TABLE_LOST"), Head("TABLE_POINTS")).Grow(),
            Space(ThumbRoom)).Spaced(0).High(44),
        ScrollList(rows = Column().Spaced(6)).Grow()).Spaced(4);

    /// <summary>
    /// Used for the heads as well as the rows, so padding and gaps match. The name takes the spare
    /// width; the place and crest passed in must be as wide in both, which is why the heads pass
    /// blank spaces of those widths.
    /// </summary>
    private static UiRect TableLine(UiRect place, UiRect crest, UiRect name, params IEnumerable<UiRect> figures) =>
        Row([place, crest, name.Grow(), .. figures]).Padded(12, 0).Spaced(14);

    private static UiRect Head(string key) => Note(key).Centred().Wide(FigureWidth);

    private static UiRect Figure(out Label label) => Body(out label).FontSize(29).Centred().Wide(FigureWidth);

    /// <summary>
    /// The spring keeps the button at the bottom of the column, where the video offer is laid over
    /// it.
    /// </summary>
    private static UiRect Awards(PopUpEndGame popUp) => Column(
        Note("Rewards").High(38),
        Award(out popUp.winAwardPanel, Icons.Shield, "Win", "AWARD_POINTS"),
        Award(out popUp.goalsAwardPanel, Icons.Ball, "Goals", "AWARD_GOALS"),
        Award(out popUp.stadiumAwardPanel, Icons.Ticket, "Stadium", "AWARD_MATCHES"),
        Award(out popUp.seasonFinalPanel, Icons.Trophy, "Season", "AWARD_PLACE"),
        Spring(),
        PrimaryButton("Continue", popUp.OnClose).Wide(AwardsWidth)).Spaced(10);

    /// <summary>
    /// Builds one award line, unseen at first, with the animation that brings it in. The caller's
    /// panel field receives the component that fills in the amounts and plays the sound.
    /// </summary>
    private static UiRect Award(out SingleAwardPanel panel, Texture icon, string name, string unit)
    {
        const float slide = 70, seconds = 0.3f;

        // Must come before the card, whose out parameters write labels into this panel's fields.
        panel = new SingleAwardPanel();
        // Transparent from the start, as the row already takes its place in the column before its
        // animation runs.
        var fade = new FadeGroup { Alpha = 0 };
        var row = Card(
            Disc(Theme.Raised, 72).Holding(Icon(icon, 40).Tinted(Theme.Gold)),
            Column(
                Heading(name).FontSize(32).Out(out panel.typeText),
                Row(Note(unit), Note(out panel.typeAmount).Bold().Tinted(Theme.Ink)).Spaced(10))
                .Spaced(0).Packed(Align.Centre).Grow(),
            Heading(out panel.coinsAmount).FontSize(42).Tinted(Theme.Gold).LeftToRight(),
            Icon(Icons.Coin, 44)).Spaced(18).High(108);
        row.SceneObject.AddSound(Sounds.Award);
        // At progress 0 the row is clear and shifted by -70; at 1 it is opaque and in place. The
        // back easing exceeds 1 on the way, so the shift turns slightly positive and the row
        // overshoots before it settles. This only registers the motion under MatchBanner.Show;
        // nothing in this method starts it.
        var animator = new UiAnimator().On(MatchBanner.Show, seconds,
            progress => (fade.Alpha, row.Shift.Y) = (Ease.Out(progress), -slide * (1 - Ease.OutBack(progress))), panel.PlaySound);
        return row.With(fade).With(animator).With(panel);
    }
}
