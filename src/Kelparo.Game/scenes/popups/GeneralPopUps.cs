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
            Emblem(Icons.Trophy, Theme.Gold),
            Title("Season Over").Centred(),
            Words(out popUp.messeage),
            PrimaryButton("Continue", popUp.OnClose)));

    public static readonly Template<PopUpMesseageYesNo> Question = PopUp<PopUpMesseageYesNo>("PopUpMesseageYesNo", popUp =>
        Dialog(Width,
            Emblem(Icons.Question, Theme.Gold),
            Words(out popUp.messeage),
            Row(SecondaryButton("No", popUp.OnCancellPress), PrimaryButton("Yes", popUp.OnOkPress))
                .Spaced(Theme.Gap).Packed(Align.Centre)));

    public static readonly Template<PopUpLoading> Loading = Waiting<PopUpLoading>(() => "Sync");

    public static readonly Template<PopUpVerifyUserConnectedToInternet> Connecting =
        Waiting<PopUpVerifyUserConnectedToInternet>(() => GameController.isAllowBackendConnect ? "Connecting" : "Waiting...");

    public static readonly Template<PopUpHintMesseage> Hint = Toast("PopUpHintMesseage", Icons.Info, Theme.Gold);

    public static readonly Template<PopUpHintMesseage> SyncHint = Toast("PopUpHintSyncMesseage", Icons.Warning, Theme.Danger);

    private static Template<T> Waiting<T>(Func<string> key) where T : PopUpSpinner, new() => PopUp<T>(typeof(T).Name, popUp =>
    {
        (popUp.rotateSpeed, popUp.blickSpeed, popUp._isDeniedAdsBanner) = (330, 2.2f, true);
        return Dialog(620,
            Spinner(out popUp.loadingBar),
            Paragraph(out popUp.text).Bold().Set<Label>(label => label.Text = key()).With(new LocalTextWrap()));
    });

    private static UiRect Words(out Label label) => Column(Paragraph(out label).FontSize(38)).Padded(0, 8);

    private static Template<PopUpHintMesseage> Toast(string name, Texture icon, Color colour) =>
        BarePopUp<PopUpHintMesseage>(name, popUp =>
        {
            popUp._isDeniedAdsBanner = true;
            popUp.SceneObject.Add<FadeGroup>();
            return Row(Icon(icon).Tinted(colour), Body(out popUp.message))
                .Padded(36, 0).Spaced(20).High(92).Backed(Theme.Raised, Picture.Round).Outlined(colour).At(Anchor.Bottom, y: 130);
        });
}
