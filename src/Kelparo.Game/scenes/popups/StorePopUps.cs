/*
 * Builds the store popup, the tiles it sells from, and the phone and PIN popups of a carrier
 * payment. TileOf gives each kind of tile the same frame, size and tap handling, while the kind
 * supplies only its content. Store hands the voice and coin tiles to its popup as templates but
 * creates the energy tile itself. Widgets that change later are passed out to fields of the tile
 * or popup as they are built.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The store, its tiles, and the two steps of a carrier payment.</summary>
public static class StorePopUps
{
    private const float TileWidth = 380, TileHeight = 500;

    /// <summary>
    /// All four badges are built at once, two for the choice and two from Offers, and none is
    /// hidden here; the tile has to show the one that fits its state.
    /// </summary>
    public static readonly Template<InappCommentatorsPanel> VoiceTile = TileOf<InappCommentatorsPanel>("Voice", tile =>
    [
        Emblem(Icons.Microphone, Theme.Gold),
        Heading("").Centred().Out(out tile.amount),
        Art(out tile.flag).Sized(96, 64),
        Spring(),
        Badge(Theme.Gold, Icon(Icons.Tick, 34), Body("Selected")).Out(out tile.sellectedPanel),
        Badge(Theme.Ink, Body("Select")).Out(out tile.awailablePanel),
        .. Offers(tile, Icon(Icons.Lock, 34), Body("Locked")),
    ]);

    /// <summary>
    /// The four coins grow with the tier, 110, 150, 190 and 230, and lie on one another. The array
    /// is stored in tiers and laid out in the same expression, so both use the same pictures.
    /// </summary>
    public static readonly Template<InappCoinPanel> CoinTile = TileOf<InappCoinPanel>("Coins", tile =>
    [
        Layers((tile.tiers = CoinPictures(tier => 110 + 40 * tier)).Select(coin => coin.Rect)).Grow(),
        Title(out tile.amount).Centred(),
        Badge(Theme.Action, Body(out tile.price)),
    ]);

    /// <summary>
    /// The negative spacing makes the coins fit: 4 × 110 − 3 × 46 = 302, within the 320 that the
    /// padding leaves of the tile's 380. Side by side they would need 440.
    /// </summary>
    public static readonly Template<InappSpecialPanel> SpecialTile = TileOf<InappSpecialPanel>("Special", tile =>
    [
        Caption("Special Offer").Centred(),
        Row((tile.tiers = CoinPictures(_ => 110)).Select(coin => coin.Rect)).Spaced(-46).Packed(Align.Centre).Grow(),
        Title(out tile.amount).Centred(),
    ]);

    public static readonly Template<PopUpInApps> Store = PopUp<PopUpInApps>("PopUpInApps", store =>
    {
        (store.commentators_prefab, store.coin_prefab) = (VoiceTile, CoinTile);
        store.InAppPurchaseRequest =
            store.SceneObject.Add(new InAppPurchaseRequest { settings = GatewaySettings.FromEnvironment() });
        // Instantiated here because the layout below takes the rect of this very tile.
        store.energyAllPanel = EnergyTile().Instantiate();
        var voices = Row().Spaced(Theme.Gap);
        store.comemntatorsContainer = voices.Transform;
        // The offline note is switched on or off once, while the popup is built, and does not
        // follow later changes of the flag.
        return Dialog(1340,
            TitleBar(Title("Shop"), store.OnClose),
            Row(
                Column(Caption("Commentator"), voices),
                Spring(),
                Column(Caption("Squad Energy"), store.energyAllPanel.SceneObject.Get<UiRect>()!)),
            Note("SHOP_OFFLINE").Centred()
                .Set<UiRect>(note => note.SceneObject.SetActive(!GameController.isAllowBackendConnect)));
    });

    /// <summary>
    /// The plus sign, country code and number are kept left to right, so the number reads in
    /// dialling order in a right-to-left language too.
    /// </summary>
    public static readonly Template<PopUpPhoneEnter> PhoneEntry = PopUp<PopUpPhoneEnter>("PopUpPhoneEnter", popUp => Dialog(980,
        TitleBar(Title("Pay by Phone").Out(out popUp.Title), popUp.OnClose),
        Row(PopUpPhoneEnter.Countries.Select(country => CountryButton(popUp, country))),
        Choice("Operator", out popUp._operatorsDDL),
        Row(Literal("+"), Heading(out popUp._countryCode), DigitsField("Phone Number", out popUp.phone, 12).Grow()).LeftToRight(),
        PrimaryButton("Next", popUp.OnNextPress)));

    public static readonly Template<PopUpCodeEnter> PinEntry = PopUp<PopUpCodeEnter>("PopUpCodeEnter", popUp => Dialog(940,
        TitleBar(Title("Enter Your PIN"), popUp.OnClose),
        Emblem(Icons.Phone, Theme.Gold),
        Paragraph("PIN_SENT"),
        DigitsField("PIN", out popUp.code, 8),
        Row(SecondaryButton("Resend", popUp.OnResendPress), PrimaryButton("Confirm", popUp.OnOKPress))
            .Spaced(Theme.Gap).Packed(Align.Centre)));

    private static Template<InappEnergyPanel> EnergyTile() => TileOf<InappEnergyPanel>("Energy", tile =>
    [
        Emblem(Icons.Energy, Theme.Action),
        Heading("Full Energy").Centred(),
        Paragraph("ENERGY_OFFER").FontSize(Theme.NoteSize).Tinted(Theme.Muted),
        Spring(),
        .. Offers(tile, Icon(Icons.Video, 34), Body("Watch")),
    ]);

    /// <summary>
    /// The content is built first and fills the tile's fields; the frame is then set around it. The
    /// whole tile is the button, not only its badge.
    /// </summary>
    private static Template<T> TileOf<T>(string name, Func<T, IEnumerable<UiRect>> content) where T : InappBasePanel, new() =>
        WidgetTemplate<T>(name, (tile, rect) => rect
            .Holding(content(tile)).Sized(TileWidth, TileHeight).Padded(30, 36).Spaced(20).Backed(Theme.Night).Outlined()
            .Clickable(tile.OnTap).Out(out tile.button));

    /// <summary>The two faces of an offer: one with its price in coins, and one for when it has none.</summary>
    private static UiRect[] Offers(InappPricedPanel tile, params UiRect[] withoutPrice) =>
    [
        Badge(Theme.Muted, withoutPrice).Out(out tile.unpurchasePanel),
        Badge(Theme.Action, Body(out tile.coins_price)).Holding(Icon(Icons.Coin, 40)).Out(out tile.unpurchasePanel_coins),
    ];

    /// <summary>
    /// Tints the parts it is given and makes every label among them bold, which has to wait until
    /// Row has made them children. A part added to the finished badge, such as the coin in Offers,
    /// keeps its own colours.
    /// </summary>
    private static UiRect Badge(Color colour, params UiRect[] parts)
    {
        var badge = Row(parts.Select(part => part.Tinted(colour))).Spaced(12).Packed(Align.Centre).High(72);
        badge.SceneObject.GetAllInChildren<Label>().ForEach(label => label.IsBold = true);
        return badge.Backed(colour.WithAlpha(0.12f), Picture.Round).Outlined(colour.WithAlpha(0.6f));
    }

    /// <summary>
    /// Index 0 to 3 is the tier. The pictures are collected into an array at once, so that callers
    /// lay out the same objects they keep.
    /// </summary>
    private static Picture[] CoinPictures(Func<int, float> sizeOfTier) =>
        [.. Enumerable.Range(0, 4).Select(tier => Icon(Icons.Coin, sizeOfTier(tier)).SceneObject.Get<Picture>()!)];

    private static UiRect CountryButton(PopUpPhoneEnter popUp, string country)
    {
        // No width of its own plus Grow lets the buttons share the row evenly, however long their
        // names are.
        var button = SecondaryButton("COUNTRY_" + country, () => popUp.OnCountrySelected(country))
            .Wide(0).Grow().Out(out Picture face);
        // Kept by country so that the popup can find the button's face again.
        popUp._country[country] = face;
        return button;
    }

    /// <summary>
    /// Accepts only 0 to 9. Other digits, such as the Arabic-Indic ٣, are refused, though
    /// char.IsDigit would take them.
    /// </summary>
    private static UiRect DigitsField(string hintKey, out TextBox box, int maxLength) =>
        Field(hintKey, out box, maxLength).Set<TextBox>(field => field.Accepts = char.IsAsciiDigit);
}
