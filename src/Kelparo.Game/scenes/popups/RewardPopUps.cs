/*
 * Builds the leaderboard popup and the reward popup from templates whose lambdas create the
 * widgets and hand them, through out parameters, to the fields of the panel that uses them. The
 * leaderboard row and the reward tile are passed to their popups as templates, not placed in the
 * layout, so both containers start empty. A row carries its own small prizes, which share the
 * picture stack of the large tile.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The leaderboard, which promises rewards, and the popup that hands them over.</summary>
public static class RewardPopUps
{
    /// <summary>
    /// Each row is built with exactly this many prize panels, however many prizes its manager has.
    /// </summary>
    private const int PrizesToARow = 3;

    /// <summary>
    /// Five tiles take 5 × 232 = 1160 of the shelf's 1240, which leaves 80 for the gaps between
    /// them, so a wider tile needs a wider shelf.
    /// </summary>
    private static readonly Vector2 TileSize = new(232, 300);
    private static readonly Color Silver = Color.Hex(0xC9D3E3), Bronze = Color.Hex(0xD38E5A);

    /// <summary>Room for five tiles, and beneath them for the scroll bar that more would need.</summary>
    private static readonly Vector2 ShelfSize = new(1240, TileSize.Y + 36);

    private static readonly Template<RewardCollectorPanel> RewardTile = WidgetTemplate<RewardCollectorPanel>("Reward",
        (tile, rect) => rect
            .Holding(
                Layers(Glow(Theme.Gold.WithAlpha(0.22f), softness: 70).Sized(130), Pictures(tile, 104)).High(124),
                Title(out tile.amount).FontSize(46).Centred().LeftToRight(),
                Paragraph(out tile.rewardVal).FontSize(22).Tinted(Theme.Muted).Set<Label>(kind => kind.IsInCapitals = true))
            .Sized(TileSize.X, TileSize.Y).Padded(14, 24).Spaced(4).Backed(Theme.Panel).Outlined(Theme.Gold, 3));

    private static readonly Template<LeaderboardFieldPanel> ManagerRow = WidgetTemplate<LeaderboardFieldPanel>("Manager",
        (row, rect) =>
        {
            (row.golden_color, row.silver_color, row.bronze_color) = (Theme.Gold, Silver, Bronze);
            (row.default_color, row.sellect_color, row.unsellect_color) = (Color.Hex(0x6F86AD), Color.Hex(0x1C5A4A), Theme.Night);
            // These must exist before the layout below, where Prize fills the fields of each. The
            // spread also fixes them as one set: a lazy query would make new panels each time it
            // was read, and the filled ones would be lost.
            row.panels = [.. Enumerable.Range(0, PrizesToARow).Select(_ => new RewardCollectorPanel())];
            rect.High(96).Backed(Theme.Night, 16).Out(out row.main_back).Holding(Row(
                    Medal(out row.place, out var behindPlace).Wide(60),
                    Avatar(row),
                    Column(Body(out row.name).Bold(), Note(out row.country).FontSize(22)).Spaced(2).Packed(Align.Centre).Grow(),
                    Row(row.panels.Select(Prize)).Spaced(10),
                    Medal(out row.score, out var behindScore).Wide(120))
                .Padded(20, 0).Spaced(22).Grow());
            // Set after the layout, because Medal hands out both backs while it is built. The
            // field holds the back of the place as well as that of the score.
            row.score_back = [behindPlace, behindScore];
        });

    public static readonly Template<PopUpLeaderBoardPanel> Leaderboard = PopUp<PopUpLeaderBoardPanel>(
        "PopUpLeaderBoardPanel", popUp =>
        {
            popUp.rowTemplate = ManagerRow;
            // The column is kept as the rows' container while it is passed to the list. The empty
            // text is given to the list and not to the column, so it is not one of the rows.
            return Dialog(1340,
                TitleBar(Title("Leaderboard"), popUp.OnClose, Pill(Caption(out popUp.date).LeftToRight()).Padded(28, 0)),
                ScrollList(popUp.leaderboardPanelsContainer = Column().Spaced(10)).High(626)
                    .Holding(Paragraph(out popUp.emptyText).Tinted(Theme.Muted).Stretched()),
                Note("LEADERBOARD_RULES").Centred());
        });

    public static readonly Template<PopUpServerRewardCollector> Collector = PopUp<PopUpServerRewardCollector>(
        "PopUpServerRewardCollector", popUp =>
        {
            (popUp.tileTemplate, popUp._isDeniedAdsBanner) = (RewardTile, true);
            // Turns a position into a fraction of the shelf: a resting x of 124 would be 124 /
            // 1240 = 0.1, and the anchor would lie 0.1 below the centre's x.
            popUp.restingAnchor = Anchor.Centre - PopUpServerRewardCollector.RestingPosition / ShelfSize;
            UiRect shelf = ScrollRow(popUp.rewardContainer = Row()).Sized(ShelfSize.X, ShelfSize.Y).Out(out popUp.scrollRect);
            // The row takes 300 of the shelf's 336, which keeps the last 36 free for the scroll
            // bar.
            popUp.rewardContainer.High(TileSize.Y);
            // Must follow the Out above, which assigns scrollRect.
            popUp.scrollBar = popUp.scrollRect.Thumb!.SceneObject;

            // No panel: one wide enough for five tiles would stand nearly empty around the usual one or two.
            return Layers(
                Art(MatchArt.Rays).Tinted(Theme.Gold.WithAlpha(0.2f)).Sized(1100).At(Anchor.Centre, y: -40),
                Column(
                    Emblem(Icons.Gift, Theme.Gold),
                    Title("Your rewards").Centred(),
                    shelf,
                    PrimaryButton("Collect", popUp.OnClose)).Spaced(24).Wide(ShelfSize.X));
        }, shade: Theme.Night.WithAlpha(0.97f));

    /// <summary>
    /// Sets only the height, so the caller's width decides the shape: 60 gives a circle for the
    /// place, 120 a pill for the score.
    /// </summary>
    private static UiRect Medal(out Label figure, out Picture back) => Box(out back, Color.White, Picture.Round).High(60)
        .Holding(Heading(out figure).FontSize(30).Tinted(Theme.Night).Centred().Stretched(6));

    /// <summary>A plain figure, which the manager's own picture covers once it has come.</summary>
    private static UiRect Avatar(LeaderboardFieldPanel row) => Disc(Theme.Raised, 68).Holding(
        Icon(Icons.Profile, 44).Tinted(Theme.Muted),
        Box(out row.avatar, Color.White, Picture.Round).Stretched());

    /// <summary>
    /// The small form of RewardTile, built around a panel that the row has already made; With ties
    /// that panel to the new rect.
    /// </summary>
    private static UiRect Prize(RewardCollectorPanel tile) => Row(
            Pictures(tile, 42),
            Column(Body(out tile.amount).FontSize(26).Bold(), Note(out tile.rewardVal).FontSize(19))
                .Spaced(-4).Packed(Align.Centre))
        .Padded(16, 0).Spaced(12).High(72).Backed(Theme.Ink.WithAlpha(0.07f), 14).With(tile);

    /// <summary>
    /// Lays all five pictures on the same spot and keeps each in a field of the tile. Nothing here
    /// hides any of them, so the tile has to choose which one shows. The gold and silver shirts are
    /// one icon in two tints.
    /// </summary>
    private static UiRect Pictures(RewardCollectorPanel tile, float size) => Layers(
        Icon(Icons.Coin, size).Out(out tile.coinImage),
        Icon(Icons.Energy, size).Tinted(Theme.Action).Out(out tile.energyImage),
        Icon(Icons.Shirt, size).Tinted(Theme.Gold).Out(out tile.playerGoldImage),
        Icon(Icons.Shirt, size).Tinted(Silver).Out(out tile.playerSilverImage),
        Icon(Icons.Microphone, size).Tinted(Theme.Ink).Out(out tile.commentatorImage)).Sized(size);
}
