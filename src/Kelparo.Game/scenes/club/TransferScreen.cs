/*
 * Builds the transfer market: a full screen with offers beside the player's squad, a home tile
 * with a short row of cards, and the popup that confirms a deal. The widgets are handed to panel
 * objects, which fill them in. Both Build and BuildTile look at
 * GameController.isAllowBackendConnect while building and change their appearance when it is
 * false.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The transfer screen, its tile on the home screen, and the popup of a deal.</summary>
public static class TransferScreen
{
    private const int CardsOnTile = 4;
    private const float SmallGap = 12;

    public static readonly Template<PopUpBuySalePlayer> Deal = PopUp<PopUpBuySalePlayer>("PopUpBuySalePlayer", popUp =>
        Dialog(1120,
            TitleBar(ProperName(out popUp.fullName), popUp.OnClose)
                .Holding(Caption(out popUp.header).At(Anchor.TopStart, y: -34)),
            PlayerCards.Detailed(out popUp.panel),
            Row(Sum(popUp).Grow(), PrimaryButton("Confirm", popUp.OnConfirm).Out(out popUp.okBtn)).Spaced(Theme.Gap),
            Note(out popUp.footnote).Centred()).Padded(56, 62));

    public static UiRect Build(MainMenu menu)
    {
        var screen = new TransferMenuPanel { offerTemplate = PlayerCards.LargePriced, ownPlayerTemplate = PlayerCards.Priced };
        // The list and the NO_OFFERS text are both built to fill the same space, as onlinePanel
        // and offlinePanel, for the screen's panel to choose between.
        UiRect offers = Tile("Offers",
            Headline("Transfers", "Sign a player"),
            ScrollList(screen.transferPanel = Grid(PlayerCards.LargePricedSize)).Grow().Out(out screen.onlinePanel),
            Paragraph("NO_OFFERS").Tinted(Theme.Muted).Grow().Out(out screen.offlinePanel));
        // Has to come after the tile is built, because transferPanel is assigned inside the call
        // above. The check is made once per build.
        if (!GameController.isAllowBackendConnect)
        {
            MarkAsClosed(offers, screen.transferPanel);
        }

        UiRect squad = Tile("Squad",
            Row(Headline("Your squad", "End a contract").Grow(), SquadSize(screen)),
            ScrollList(screen.supPanel = Grid(PlayerCards.PricedSize).Spaced(SmallGap)).Grow());

        return MenuScreen(menu, screen,
            Row(offers.Wide(1040), squad.Grow()).Spaced(Theme.Gap).Sized(HomeScreen.Size.X, HomeScreen.Size.Y));
    }

    public static UiRect BuildTile(BasicMenuPanel home)
    {
        // The distance between neighbouring cards, 146 + 12 = 158, turned negative when the
        // reading direction starts at the right. Four cards centred on zero then lie at -237, -79,
        // 79 and 237, which is where lastPos (237) and center (79) come from.
        var step = (PlayerCards.PricedSize.X + SmallGap) * (Anchor.Start == Anchor.Left ? 1 : -1);
        var tile = new TransferPanel
        {
            parentPanel = home,
            cardTemplate = PlayerCards.Priced,
            panelsAmount = CardsOnTile,
            posDelta = step,
            center = step / 2,
            lastPos = step * (CardsOnTile - 1) / 2,
        };
        // The inner strip, as high as a priced card and raised 36 units from the bottom, is the
        // container the panel fills.
        UiRect cards = Layers(tile.transferContainer = Layers().Strip(Anchor.Bottom, PlayerCards.PricedSize.Y, y: 36));

        UiRect box = HomeTile("Transfer list", tile, out tile.waitText, cards)
            .Holding(Caption("Transfers").At(Anchor.TopStart, 40, 32))
            .Clickable(home.OnTransferPress);

        // The tile keeps its colours while it only waits for the service. Without one it pales, and needs brighter words.
        return GameController.isAllowBackendConnect
            ? box.Set<Button>(button => button.DisabledLook = null)
            : box.Set<TransferPanel>(panel => panel.waitText.Color = Theme.Ink);
    }

    /// <summary>Without the service the list holds only stand-ins, which must not pass for real offers.</summary>
    private static void MarkAsClosed(UiRect tile, UiRect standIns)
    {
        // The fade is put on the list only, and the notice is attached to the tile around it, so
        // the notice keeps its full strength.
        standIns.With(new FadeGroup { Alpha = 0.14f });
        tile.Holding(Dialog(640, Emblem(Icons.Lock, Theme.Gold), Paragraph("TRANSFERS_OFFLINE")).At(Anchor.Centre, y: -40));
    }

    /// <summary>
    /// The fixed height keeps the headings of both tiles equally tall.
    /// </summary>
    private static UiRect Headline(string captionKey, string titleKey) =>
        Column(Caption(captionKey), Title(titleKey).FontSize(46)).Spaced(0).High(106);

    /// <summary>
    /// LeftToRight keeps the count from being reversed in right-to-left languages.
    /// </summary>
    private static UiRect SquadSize(TransferMenuPanel screen) =>
        Pill(Icon(Icons.Shirt, 32).Tinted(Theme.Gold), Body(out screen.squadSizeText).FontSize(28).Bold().LeftToRight())
            .Padded(24, 0).Backed(Theme.Night, Picture.Round);

    /// <summary>
    /// Holds every variant at once: plus and minus, coins and money, with both amounts. None is
    /// hidden here, so the popup must show those that fit the deal. LeftToRight keeps the sign in
    /// front of the amount in every language.
    /// </summary>
    private static UiRect Sum(PopUpBuySalePlayer popUp) => Card(
        Body(out popUp.price).Tinted(Theme.Muted).Grow(),
        Row(
            Icon(Icons.Plus, 30).Tinted(Theme.Action).Out(out popUp.plusImage),
            Box(out popUp.minusImage, Theme.Danger, Picture.Round).Sized(22, 5),
            Row(Title(out popUp.costCoin).FontSize(44), Title(out popUp.costMoney).FontSize(44)).Spaced(0),
            Icon(Icons.Coin, 46).Out(out popUp.coinIcon),
            Literal("$", 44).Tinted(Theme.Action).Out(out popUp.moneyIcon)).Spaced(10).LeftToRight())
        .High(Theme.ButtonHeight);
}
