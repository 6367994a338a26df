/*
 * Shows the display name and gender icon of the account, and reads both again on every frame, so
 * that a login which ends while the window is open appears without an event. Switching clubs goes
 * through a warning before the chooser opens.
 */
namespace Kelparo.Game;

/// <summary>Shows the account, and offers another club.</summary>
public sealed class PopUpPlayerProfile : PopUpWindow
{
    public const string SwitchWarningKey = "League progress will be lost";

    public Label userID = null!;
    public Picture genderIconMale = null!;
    public Picture genderIconFeMale = null!;

    public override bool Open()
    {
        Set();
        return base.Open();
    }

    public void Set()
    {
        string name = MNetworkController.serverController.userDisplayName;
        userID.Text = string.IsNullOrEmpty(name) ? LocalizationController.GetStr("Guest") : name;
        // Without a stored gender the male icon shows; any stored value other than the male one
        // shows the female icon.
        bool isMale = Prefs.GetString(SocialLogin.GenderKey, SocialLogin.Male) == SocialLogin.Male;
        genderIconMale.SceneObject.SetActive(isMale);
        genderIconFeMale.SceneObject.SetActive(!isMale);
    }

    public void SwitchClub() => PopUpManager.Ask(SwitchWarningKey, OnOk);

    public void LogInviaSocial() => SocialLogin.Instance.ReLogin();

    public void OnOk() => PopUpManager.Show<PopUpSellectClub>();

    protected override void OnFrame() => Set();
}
