/*
 * Turns the status codes of a carrier payment into messages. When a PIN was sent, OnPaymentStarted
 * opens the PIN entry and wires its callbacks to InAppPurchaseRequest, whose replies come back to
 * this class. The other replies end in Conclude, which ends the loading popup and shows the
 * outcome.
 */
namespace Kelparo.Game;

/// <summary>The replies of a carrier payment. No screen starts one, as nothing could verify it and deliver the coins.</summary>
public sealed partial class PopUpInApps
{
    private const int Succeeded = 0, PinSent = 10;
    private const string PaymentError = "ERROR_TPAY";

    public InAppPurchaseRequest InAppPurchaseRequest = null!;

    private PopUpLoading? popUpLoading;

    public static void ShowMessagePopup(string message) => PopUpManager.ShowMessage(message);

    public void ShowLoading()
    {
        popUpLoading = PopUpManager.ShowLoading();
        popUpLoading.text.Text = LocalizationController.GetStr("Processing");
    }

    public void OnPaymentStarted(int status)
    {
        if (status != PinSent)
        {
            Conclude(ErrorText(status));
            return;
        }

        // Loading ends before the PIN entry opens, and each callback below starts it again for its
        // own request.
        popUpLoading?.isLoading = false;
        var pinEntry = PopUpManager.Show<PopUpCodeEnter>();
        pinEntry.OnOK = pin =>
        {
            ShowLoading();
            InAppPurchaseRequest.ConfirmDirectPaymentTransaction(pin, OnPaymentConfirmed, OnPaymentFailed);
        };
        pinEntry.OnResend = () =>
        {
            ShowLoading();
            InAppPurchaseRequest.ResendVerificationPin(OnPinResent, OnPaymentFailed);
        };
    }

    public void OnPaymentFailed() => Conclude(PaymentError);

    /// <summary>
    /// A status without an entry in Errors gives ERROR_TPAY.
    /// </summary>
    private static string ErrorText(int status) => InAppPurchaseRequest.Errors.GetValueOrDefault(status, PaymentError);

    private void OnPaymentConfirmed(int status) => Conclude(status == Succeeded ? "PURCHASE_SUCCESS" : ErrorText(status));

    private void OnPinResent(int status) => Conclude(status == Succeeded ? "RESENT_SUCCESS" : ErrorText(status));

    private void Conclude(string message)
    {
        // popUpLoading is null if ShowLoading was never called, and then only the message is
        // shown.
        popUpLoading?.isLoading = false;
        ShowMessagePopup(message);
    }
}
