/*
 * Tries two JSON layouts in turn. In the first, the whole receipt is the data and its
 * purchaseToken the signature. Only a JsonException leads on to ReadOlderLayout, and if that fails
 * too, both fields end up empty.
 */
using System.Text.Json;

namespace Kelparo.Game;

/// <summary>A store's receipt, taken apart into the data that was signed and its signature.</summary>
public sealed class GooglePurchaseData
{
    public readonly string inAppPurchaseData = "";
    public readonly string inAppDataSignature = "";

    /// <summary>
    /// A receipt that parses but has no purchaseToken, like the one BuyProductID builds, keeps its
    /// text and gets an empty signature.
    /// </summary>
    public GooglePurchaseData(string receipt)
    {
        try
        {
            (inAppPurchaseData, inAppDataSignature) = (receipt, Read<GooglePayData>(receipt).purchaseToken ?? "");
        }
        catch (JsonException failure)
        {
            Log.Error($"RECEIPT Could not parse receipt: {receipt} with ERROR:{failure.Message}");
            Log.Info("RECEIPT try to load data from older way");
            (inAppPurchaseData, inAppDataSignature) = ReadOlderLayout(receipt);
        }
    }

    private static (string Data, string Signature) ReadOlderLayout(string receipt)
    {
        try
        {
            // The payload is JSON held as text inside JSON, hence two reads. A missing
            // developerPayload becomes "", which fails to parse and lands in the catch.
            var payload = Read<GooglePurchasePayload>(Read<GooglePurchaseReceipt>(receipt).developerPayload ?? "");
            return (payload.json ?? "", payload.signature ?? "");
        }
        catch (JsonException)
        {
            Log.Error($"RECEIPT     older way failed : {receipt}");
            return ("", "");
        }
    }

    /// <summary>
    /// The JSON literal null parses without error, so it is turned into the exception that both
    /// callers catch.
    /// </summary>
    private static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json) ?? throw new JsonException("The receipt is null.");

    /// <summary>
    /// The parameter names are the JSON keys, so renaming one breaks the parsing.
    /// </summary>
    public sealed record GooglePayData(
        string? orderId = null,
        string? packageName = null,
        string? productId = null,
        long purchaseTime = 0,
        long purchaseState = 0,
        string? developerPayload = null,
        string? purchaseToken = null);

    public sealed record GooglePurchaseReceipt(string? developerPayload);

    public sealed record GooglePurchasePayload(string? json, string? signature);
}
