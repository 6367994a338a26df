/*
 * Hands the typed text to OnOK and then closes, or passes a resend request to OnResend and stays
 * open.
 */
namespace Kelparo.Game;

/// <summary>Asks for the PIN that the carrier sent.</summary>
public sealed class PopUpCodeEnter : PopUpWindow
{
    public OnCodeEnterCallBack? OnOK;
    public OnResendCallBack? OnResend;
    public TextBox code = null!;

    public delegate void OnCodeEnterCallBack(string code);

    public delegate void OnResendCallBack();

    public void OnOKPress()
    {
        // Only empty text is refused here, and the window stays open for another try.
        if (code.Text == "")
        {
            PopUpManager.Show<PopUpMesseage>().messeage.Text = "Invalid Code";
            return;
        }

        OnOK?.Invoke(code.Text);
        Close();
    }

    public void OnResendPress() => OnResend?.Invoke();

    protected override void OnEnable() => code.Text = "";
}
