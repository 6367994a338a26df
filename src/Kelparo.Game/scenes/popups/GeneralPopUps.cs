using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The popups that carry any message: a notice, a question, a wait and a passing hint.</summary>
public static class GeneralPopUps
{
    private const float Width = 940;

    public static readonly Template<PopUpMesseage> Message = PopUp<PopUpMesseage>("PopUpMesseage", popUp => Dialog(Width,
        Emblem(Icons.Info, Theme.Gold),
        Words(out popUp.messeage),
        PrimaryButton("OK", popUp.OnClose)));

    public static readonly Template<PopUpMesseage> SeasonEnd = PopUp<PopUpMesseage>("PopUpMesseagePromoted", popUp =>
        Dialog(Width,
            Emblem(Icons.Calendar, Theme.Gold),
            Title("Season Over").Centred(),
            Words(out popUp.messeage),
            PrimaryButton("Continue", popUp.OnClose)));

    public static readonly Template<PopUpMesseageYesNo> Question = PopUp<PopUpMesseageYesNo>("PopUpMesseageYesNo", popUp =>
        Dialog(Width,
            Emblem(Icons.Question, Theme.Gold),
            Words(out popUp.messeage),
            Row(SecondaryButton("No", popUp.OnCancellPress), PrimaryButton("Yes", popUp.OnOkPress))
                .Spaced(Theme.Gap).Packed(Align.Centre)));

    public static readonly Template<PopUpLoading> Loading = Waiting<PopUpLoading>(Theme.Shade, LoadingDialog);

    /// <summary>Small and all but unshaded, as every start shows it for a second.</summary>
    public static readonly Template<PopUpVerifyUserConnectedToInternet> Connecting =
        Waiting<PopUpVerifyUserConnectedToInternet>(Theme.Shade.WithAlpha(0.3f), popUp => Notice(Theme.Line,
            Spinner(out popUp.loadingBar, size: 48),
            Progress(popUp, GameController.isAllowBackendConnect ? "Connecting" : "Waiting...").Wide(260)));

    public static readonly Template<PopUpHintMesseage> Hint = Toast("PopUpHintMesseage", Icons.Info, Theme.Gold);

    public static readonly Template<PopUpHintMesseage> SyncHint = Toast("PopUpHintSyncMesseage", Icons.Warning, Theme.Danger);

    private static Template<T> Waiting<T>(Color shade, Func<T, UiRect> content) where T : PopUpSpinner, new() =>
        PopUp<T>(typeof(T).Name, popUp =>
        {
            // The ring shows that work goes on; a pulse would fade the words out altogether.
            (popUp.rotateSpeed, popUp.blickSpeed, popUp._isDeniedAdsBanner) = (330, 0, true);
            return content(popUp);
        }, shade);

    /// <summary>Only a commentator's download fails here. What that means to the player goes above the bare report.</summary>
    private static UiRect LoadingDialog(PopUpLoading popUp)
    {
        UiRect apology = Paragraph("VOICE_UNAVAILABLE").Bold(), ring = Spinner(out popUp.loadingBar);
        return Dialog(760, ring, apology, Progress(popUp, "Sync")).Refreshed(() =>
        {
            apology.SceneObject.SetActive(popUp.isError);
            (popUp.text.FontSize, popUp.text.IsBold) = popUp.isError ? (20, false) : (Theme.BodySize, true);

            // The report is in English whatever the language, and a turning ring would promise that more is coming.
            popUp.text.SceneObject.SetActive(!popUp.isError || LocalizationController.Instance.isEnglishSysLang);
            ring.SceneObject.SetActive(!popUp.isError);
        });
    }

    private static UiRect Progress(PopUpSpinner popUp, string key) =>
        Paragraph(out popUp.text).Bold().Set<Label>(label => label.Text = key).With(new LocalTextWrap());

    private static UiRect Words(out Label label) => Column(Paragraph(out label).FontSize(38)).Padded(0, 8);

    private static Template<PopUpHintMesseage> Toast(string name, Texture icon, Color colour) =>
        BarePopUp<PopUpHintMesseage>(name, popUp =>
        {
            popUp._isDeniedAdsBanner = true;
            popUp.SceneObject.Add<FadeGroup>();
            return Notice(colour, Icon(icon).Tinted(colour), Body(out popUp.message));
        });

    /// <summary>Just beneath the banner, where it covers no button.</summary>
    private static UiRect Notice(Color rim, params IEnumerable<UiRect> children) =>
        Row(children).Padded(32, 0).Spaced(20).High(88).Backed(Theme.Raised, Picture.Round).Outlined(rim).At(Anchor.Top, y: 104);
}
