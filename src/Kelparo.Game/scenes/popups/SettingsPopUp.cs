/*
 * Builds the settings popup as two layers: the options, and over them a language list that starts
 * hidden and is reached through settings.languageDialog. Controls call the handlers of
 * PopUpOptionMenu directly, and the widgets it has to update are handed to its fields. Both layers
 * are built together, so the language rows are registered before the list is first opened.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The settings, with the list of languages that opens over them.</summary>
public static class SettingsPopUp
{
    public static readonly Template<PopUpOptionMenu> Template = PopUp<PopUpOptionMenu>("PopUpOption", settings =>
        Layers(Options(settings), Languages(settings).Out(out settings.languageDialog).Hidden()).Stretched());

    private static UiRect Options(PopUpOptionMenu settings) => Dialog(900,
        TitleBar(Title("Settings"), settings.OnClose),
        Column(
            Setting(Icons.Music, Body("Music"), Switch("Music switch", out settings.musicToggle, settings.OnToggleMusic)),
            Setting(Icons.Sound, Body("Sound"), Switch("Sound switch", out settings.soundToggle, settings.OnToggleSound)),
            Setting(Icons.Globe, Body("Language"),
                    Row(Flag(out settings.languageButtonImage), Icon(Icons.Next, 28).Tinted(Theme.Muted)))
                .Clickable(settings.OpenLanguageDialog)),
        SecondaryButton("Restore Purchases", settings.RestorePurchase).Wide(520).Out(out settings.restorepurchaseBtn),
        Note(out settings.version).Centred());

    /// <summary>
    /// The negative inset carries the shade 200 units past each edge of the popup, and Blocking
    /// keeps presses from reaching the options beneath.
    /// </summary>
    private static UiRect Languages(PopUpOptionMenu settings) => Box(Theme.Shade, radius: 0).Stretched(-200).Blocking().Holding(
        Dialog(760,
            TitleBar(Title("Language"), settings.OnLanguageClose),
            Column(
                Language(settings, LocalizationController.English, "GB", ownName: "English"),
                Language(settings, LocalizationController.Arabic, "JO", ownName: "العربية"))));

    /// <summary>
    /// The name grows to take the spare width, which pushes the control to the far end.
    /// </summary>
    private static UiRect Setting(Texture icon, UiRect name, UiRect control) =>
        Card(Icon(icon).Tinted(Theme.Gold), name.Bold().Grow(), control).Padded(32, 0).Spaced(24).High(108);

    private static UiRect Flag(out Picture flag) => Art(out flag).Sized(78, 52).Rounded(8);

    private static UiRect Language(PopUpOptionMenu settings, string language, string country, string ownName)
    {
        var row = new CountryLanguagePanel
        {
            language = language,
            code2 = country,
            sellectColor = Theme.Line,
            desellectColor = Theme.Night,
        };
        // The panel joins the list before the card below fills its flag, tick and background, so
        // those fields must not be read at this point. List order follows the order of the calls
        // in Languages.
        settings.languagesPanels.Add(row);
        return Card(
                Flag(out row.flagtexture),
                Literal(ownName).Aligned(Align.Start).Grow(),
                Icon(Icons.Tick).Tinted(Theme.Action).Out(out row.sellectTogle))
            .Padded(32, 0).Spaced(24).High(108).Out(out row.sellectImage).With(row).Clickable(row.OnClick);
    }
}
