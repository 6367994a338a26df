/*
 * Takes a purchase through its steps at the gateway. InitializeDirectPaymentTransaction opens a
 * transaction, and the id in its reply is what ConfirmDirectPaymentTransaction and
 * ResendVerificationPin send back, so it has to succeed before they are called. Each step builds a
 * body and the text to be signed; Send adds the signature and starts the routine that posts the
 * request and reads the reply. The component holds one pair of callbacks, so only one request
 * should be under way at a time.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kelparo.Game;

/// <summary>
/// Charges a purchase to a phone account: the gateway sends a PIN by text message, and the PIN confirms the transaction.
/// Requests and replies hold the player's number, his PIN and signatures, so neither is ever logged.
/// </summary>
public sealed class InAppPurchaseRequest : Component
{
    private const string InitializePath = "/api/TPay.svc/json/InitializeDirectPaymentTransaction";
    private const string ConfirmPath = "/api/TPAY.svc/Json/ConfirmDirectPaymentTransaction";
    private const string ResendPath = "/api/TPay.svc/json/ResendVerificationPin";
    private const string English = "1", Arabic = "2";

    /// <summary>The gateway's status codes, each with the key of the text that explains it.</summary>
    public static readonly IReadOnlyDictionary<int, string> Errors =
        Enumerable.Range(0, 23).Concat([50, 51]).ToDictionary(code => code, code => $"CODE_{code}");

    private static readonly Dictionary<string, string> headers = new() { ["Content-Type"] = "application/json" };

    /// <summary>Makes each order's description unique.</summary>
    private static int NUM;

    /// <summary>
    /// Must be set before the first request; while it is null, each request ends in onFail.
    /// </summary>
    public GatewaySettings? settings;
    public string ProductId = "testProduct";

    /// <summary>
    /// Null until an opening reply brings it, then kept for confirming and resending.
    /// </summary>
    private string? transactionId;
    private string language = English;
    private Action<int>? successCallback;
    private Action? failCallback;

    /// <summary>
    /// NUM is static and so shared by all instances; the reset starts the count from 0 again.
    /// </summary>
    static InAppPurchaseRequest() => App.OnReset(() => NUM = 0);

    /// <summary>
    /// The HMAC-SHA256 of the message, keyed with the private key, as 64 lower-case hex digits
    /// after the public key and a colon. One changed character in the message gives a different
    /// digest, so the signed text must match the gateway's character for character.
    /// </summary>
    public static string CalculateDigest(string publicKey, string privateKey, string message)
    {
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(privateKey), Encoding.UTF8.GetBytes(message));
        return $"{publicKey}:{Convert.ToHexStringLower(digest)}";
    }

    /// <param name="msisdn">The phone number with its country code.</param>
    /// <param name="language">Not used: the language of the game is sent.</param>
    public void InitializeDirectPaymentTransaction(
        string productCatalogName, string productId, string msisdn, string operatorCode, string orderInfo, string language,
        Action<int>? onSuccess, Action? onFail, string overrideProductName = "")
    {
        // The signature joins these values in the order in which the body lists them, so moving an
        // Add can change it. NUM grows with each call: orderInfo "order" goes out as "order0",
        // then as "order1".
        var body = new BackendData()
            .Add("productCatalogName", productCatalogName)
            .Add("productId", productId)
            .Add("msisdn", msisdn)
            .Add("operatorCode", operatorCode)
            .Add("orderInfo", orderInfo + NUM++)
            .Add("language", this.language);
        Send(InitializePath, body, signedText: string.Concat(body.Values) + overrideProductName, onSuccess, onFail);
    }

    public void ConfirmDirectPaymentTransaction(string pinCode, Action<int>? onSuccess, Action? onFail)
    {
        var body = new BackendData().Add("pinCode", pinCode).Add("transactionId", transactionId);
        Send(ConfirmPath, body, signedText: transactionId + pinCode, onSuccess, onFail);
    }

    public void ResendVerificationPin(Action<int>? onSuccess, Action? onFail)
    {
        var body = new BackendData().Add("language", language).Add("transactionId", transactionId);
        Send(ResendPath, body, signedText: transactionId + English, onSuccess, onFail);
    }

    /// <summary>
    /// Read once at the start; a language chosen later does not reach this component, and before
    /// the start English is sent.
    /// </summary>
    protected override void OnStart() =>
        language = Prefs.GetString(LocalizationController.LanguageKey) == LocalizationController.Arabic ? Arabic : English;

    private void Send(string path, BackendData body, string signedText, Action<int>? onSuccess, Action? onFail)
    {
        (successCallback, failCallback) = (onSuccess, onFail);
        // Checked before anything is signed or sent. The failure callback then runs at once,
        // before the calling method returns.
        if (settings is null || !WebRequest.IsPrivate(settings.Host))
        {
            Fail("no secure gateway is set");
            return;
        }

        // Added last, because the signed text was put together from the body without it.
        body.Add("signature", CalculateDigest(settings.PublicKey, settings.PrivateKey, signedText));
        // The paths begin with a slash, so they replace any path that Host has instead of
        // extending it.
        var request = new PostRequestData(new Uri(settings.Host, path).AbsoluteUri, body.ToJson(), headers);
        StartRoutine(SendPostRequest(request, settings.Timeout, opensTransaction: path == InitializePath));
    }

    private IEnumerator<Wait> SendPostRequest(PostRequestData data, TimeSpan timeout, bool opensTransaction)
    {
        using var request = WebRequest.Post(data.URL, data.Body, data.Headers, timeout);
        yield return Wait.Until(() => request.IsDone);

        // A transport error and a reply without a status both end in Fail. Any status at all
        // counts as an answer and goes to the success callback, so the caller must still judge the
        // code, for which Errors has the texts.
        var reply = request.Error is null ? BackendData.FromJson(request.Text) : null;
        if (reply?.GetInt("operationStatusCode") is not { } status)
        {
            Fail(request.Error ?? "the reply has no status");
            yield break;
        }

        // Only the opening reply may touch the id. A confirming reply that lacks one would
        // otherwise clear it, and a PIN could no longer be resent for the transaction.
        if (opensTransaction)
        {
            // The id may come as text or as a number; it is kept as text because it is joined into
            // the signed text of the later steps.
            transactionId = reply.GetText("transactionId") ?? reply.GetLong("transactionId")?.ToString();
        }

        Log.Info($"Direct payment [{transactionId}] has the status [{status}]");
        successCallback?.Invoke(status);
    }

    private void Fail(string reason)
    {
        Log.Warning($"Direct payment failed: {reason}");
        failCallback?.Invoke();
    }
}
