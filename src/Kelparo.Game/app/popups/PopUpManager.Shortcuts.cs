using Kelparo.Game;

namespace GameCore.GUI;

/// <summary>The ways in which the rest of the game usually opens a popup.</summary>
public sealed partial class PopUpManager
{
    private const float HintSeconds = 2;

    /// <summary>Opens the popup whose template is named after its class, or the one of the given name.</summary>
    public static T Show<T>(string? name = null, bool singlePopUponly = false) where T : PopUpWindow =>
        Instance.ShowPopUp(name ??= typeof(T).Name, singlePopUponly) as T
        ?? throw new InvalidOperationException($"The popup [{name}] did not open.");

    public static PopUpMesseage ShowMessage(string key, string name = nameof(PopUpMesseage))
    {
        var popUp = Show<PopUpMesseage>(name);
        popUp.messeage.Text = LocalizationController.GetStr(key);
        return popUp;
    }

    public static PopUpMesseageYesNo Ask(
        string key, PopUpMesseageYesNo.OnPressCallBack onOk, PopUpMesseageYesNo.OnPressCallBack? onCancel = null)
    {
        var popUp = (PopUpMesseageYesNo)ShowMessage(key, nameof(PopUpMesseageYesNo));
        (popUp.OnOk, popUp.OnCancell) = (onOk, onCancel);
        return popUp;
    }

    /// <summary>Blocks the screen until the caller clears <see cref="PopUpLoading.isLoading"/>.</summary>
    public static PopUpLoading ShowLoading()
    {
        var popUp = Show<PopUpLoading>(singlePopUponly: true);
        popUp.isLoading = true;
        return popUp;
    }

    public static void ShowSyncFailure() =>
        Show<PopUpHintMesseage>("PopUpHintSyncMesseage", singlePopUponly: true)
            .ShowAsHiden(LocalizationController.GetStr("FAILED_SYNC"), HintSeconds);
}
