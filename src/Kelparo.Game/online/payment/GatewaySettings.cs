namespace Kelparo.Game;

/// <summary>The carrier's payment gateway and the merchant account there. There is no default.</summary>
public sealed class GatewaySettings(Uri host, string publicKey, string privateKey)
{
    public Uri Host => host;
    public string PublicKey => publicKey;

    /// <summary>Only signs; it is never sent or logged.</summary>
    public string PrivateKey => privateKey;

    public TimeSpan Timeout { get; init; } = WebRequest.DefaultTimeout;

    /// <summary>Null unless all three variables are set.</summary>
    public static GatewaySettings? FromEnvironment() =>
        Uri.TryCreate(Environment.GetEnvironmentVariable("KELPARO_PAY_HOST"), UriKind.Absolute, out var host)
        && Environment.GetEnvironmentVariable("KELPARO_PAY_PUBLIC_KEY") is { Length: > 0 } publicKey
        && Environment.GetEnvironmentVariable("KELPARO_PAY_PRIVATE_KEY") is { Length: > 0 } privateKey
            ? new GatewaySettings(host, publicKey, privateKey)
            : null;
}
