/*
 * Pays for coins through the store's pop-ups against a gateway played by a local web server.
 * Entering a phone number starts a transaction, and a PIN then confirms it or a resend is asked
 * for. Answer records each request, checks its fields and signature, and replies with a status
 * that the store turns into a message. Tests follow those messages and may replace Answer through
 * misbehaviour.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Kelparo.Game.Tests;

public sealed class CarrierPaymentTests : IDisposable
{
    private const string PublicKey = "PublicKey01234567890", PrivateKey = "PrivateKey0123456789";
    private const string Phone = "5550199", Pin = "48219", WrongPin = "77713";
    /// <summary>
    /// Status for a request with an unknown path, wrong fields or a wrong signature. No test waits
    /// for its message, so a badly signed request makes the flow stop short of the expected one.
    /// </summary>
    private const int Forged = 51;

    private readonly HeadlessGame game = HeadlessGame.AtHome();
    private readonly List<Dictionary<string, string?>> requests = [];
    private readonly LoopbackSite gateway;
    private readonly PopUpInApps store = PopUpManager.Show<PopUpInApps>();
    private RequestDelegate? misbehaviour;

    public CarrierPaymentTests()
    {
        // The handler is chosen anew for each request, so a test can set misbehaviour after the
        // server has started.
        gateway = new LoopbackSite(context => (misbehaviour ?? Answer)(context));
        store.InAppPurchaseRequest.settings = new GatewaySettings(gateway.Address, PublicKey, PrivateKey);
    }

    public void Dispose()
    {
        game.Dispose();
        gateway.Dispose();
    }

    [Fact]
    public void APlayerPaysAfterAWrongPinAndAResendAndNoSecretIsLogged()
    {
        // A wrong PIN ends the first transaction with status 7, so the phone is entered again and
        // a second one begins. Confirming after the resend without typing a PIN gives its own
        // message, not CODE_7.
        EnterPhone();
        EnterPin(WrongPin);
        Dismiss("CODE_7");

        EnterPhone();
        game.Click("Resend");
        Dismiss("RESENT_SUCCESS");
        game.Click("Confirm");
        Dismiss("Invalid Code");
        EnterPin(Pin);
        Dismiss("PURCHASE_SUCCESS");

        Assert.Equal(("966" + Phone, "42003"), (requests[0]["msisdn"], requests[0]["operatorCode"]));
        // Only requests that start a transaction carry orderInfo; the others yield null and are
        // dropped by OfType. The two starts show that a running number is added to the given
        // "order".
        Assert.Equal(["order0", "order1"], requests.Select(request => request.GetValueOrDefault("orderInfo")).OfType<string>());
        Assert.DoesNotContain(game.LogLines, line => new[] { Phone, Pin, WrongPin, PublicKey, PrivateKey }.Any(line.Contains));
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("not JSON")]
    [InlineData("plain HTTP to another machine")]
    public void AGatewayThatCannotBeUsedEndsInOneClearMessage(string trouble)
    {
        // Silence holds the request open until the client gives up, which the 0.5 s timeout below
        // brings about. The plain HTTP case goes to another host, so this handler plays no part in
        // it.
        misbehaviour = context => trouble == "silence"
            ? Task.Delay(Timeout.Infinite, context.RequestAborted)
            : context.Response.WriteAsync("<html>");
        var host = trouble.StartsWith("plain") ? new Uri("http://gateway.invalid") : gateway.Address;
        store.InAppPurchaseRequest.settings =
            new GatewaySettings(host, PublicKey, PrivateKey) { Timeout = TimeSpan.FromSeconds(0.5) };

        EnterPhone();

        Dismiss("ERROR_TPAY");
        Assert.False(game.IsOpen(nameof(PopUpLoading)));
    }

    private void EnterPhone()
    {
        PopUpManager.Show<PopUpPhoneEnter>().OnNext = (phone, operatorCode) =>
        {
            store.ShowLoading();
            store.InAppPurchaseRequest.InitializeDirectPaymentTransaction(
                "coins", "pack1", phone, operatorCode, "order", "en", store.OnPaymentStarted, store.OnPaymentFailed, "Coins");
        };
        // Country and operator are picked first, then the number field gets the focus that Type
        // needs.
        Array.ForEach(["COUNTRY_KSA", "Operator", "Mobily", "Phone Number"], game.Click);
        game.Type(Phone);
        game.Click("Next");
    }

    private void EnterPin(string pin)
    {
        game.Click("PIN");
        game.Type(pin);
        game.Click("Confirm");
    }

    private void Dismiss(string message)
    {
        game.RunUntil(() => game.Shows(message));
        game.Click("OK");
    }

    private async Task Answer(HttpContext context)
    {
        var body = (await JsonSerializer.DeserializeAsync<Dictionary<string, string?>>(context.Request.Body))!;
        // Recorded before any check, so a request that is turned down is listed as well.
        requests.Add(body);
        // Each path gives the field names in the order they must arrive, the text that must have
        // been signed, and the status for a genuine request. For a confirmation that text is T-1
        // followed directly by the PIN, with status 0 for the right PIN and 7 for another.
        var (members, signed, status) = context.Request.Path.Value switch
        {
            "/api/TPay.svc/json/InitializeDirectPaymentTransaction" => (
                "productCatalogName productId msisdn operatorCode orderInfo language signature",
                $"coinspack1{body["msisdn"]}{body["operatorCode"]}{body["orderInfo"]}1Coins", 10),
            "/api/TPAY.svc/Json/ConfirmDirectPaymentTransaction" =>
                ("pinCode transactionId signature", "T-1" + body["pinCode"], body["pinCode"] == Pin ? 0 : 7),
            "/api/TPay.svc/json/ResendVerificationPin" => ("language transactionId signature", "T-11", 0),
            _ => ("", "", Forged),
        };
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(PrivateKey), Encoding.UTF8.GetBytes(signed));
        // The signature must be the public key, a colon and the HMAC-SHA256 digest in lower-case
        // hex; upper-case digits would not match.
        var isGenuine = string.Join(' ', body.Keys) == members
            && body["signature"] == $"{PublicKey}:{Convert.ToHexStringLower(digest)}";
        await context.Response.WriteAsJsonAsync(new { operationStatusCode = isGenuine ? status : Forged, transactionId = "T-1" });
    }
}
