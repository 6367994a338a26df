using System.Security.Cryptography;

namespace Kelparo.Services;

/// <summary>
/// The client of the social provider, a stand-in that the backend service hosts. A profile is a random secret kept on the
/// device, so logging in asks the player for nothing.
/// </summary>
public static class SocialClient
{
    private const string SecretName = "social";
    private const int SecretLength = 64;

    private static Uri? provider;

    static SocialClient() => App.OnReset(() => (provider, IsInitialized, AccessToken) = (null, false, null));

    /// <summary>Whether this run has a provider at all.</summary>
    public static bool IsConfigured => provider is not null;

    public static bool IsInitialized { get; private set; }

    public static bool IsLoggedIn => AccessToken is not null;

    public static string? AccessToken { get; private set; }

    /// <summary>Turns the provider on for this run, at the backend's address.</summary>
    public static void Enable() => provider = new Uri(BackendClient.Address!, "social/");

    /// <summary>Calls back in the next frame; <see cref="IsInitialized"/> then tells whether there is a provider.</summary>
    public static void Initialize(Action onDone) => App.Post(() =>
    {
        IsInitialized = IsConfigured;
        onDone();
    });

    /// <summary>Reports a start of the game. The stand-in keeps no statistics, so only the log hears of it.</summary>
    public static void ActivateApp() => Log.Info("Social login is ready");

    public static void LogIn(string[] readPermissions, Action<SocialResult> onResult)
    {
        var body = new BackendData { ["secret"] = ProfileSecret(), ["permissions"] = readPermissions };
        Await(WebRequest.Post(AddressOf("/token"), body.ToJson()), result =>
        {
            AccessToken = result.Error is null ? result.Fields.GetText("token") : null;
            onResult(result);
        });
    }

    public static void LogOut() => AccessToken = null;

    /// <summary>Asks for a path, such as "/me", in the name of the logged-in profile.</summary>
    public static void Query(string path, Action<SocialResult> onResult)
    {
        Dictionary<string, string> headers = new() { ["Authorization"] = $"Bearer {AccessToken}" };
        Await(WebRequest.Get(AddressOf(path), headers), onResult);
    }

    public static string AddressOf(string path) => provider?.AbsoluteUri + path.TrimStart('/');

    private static void Await(WebRequest request, Action<SocialResult> onResult) =>
        request.Finished += () => onResult(new SocialResult { Error = request.Error, RawText = request.Text });

    private static string ProfileSecret()
    {
        if (ProtectedStore.Read(SecretName) is not { } secret)
        {
            ProtectedStore.Write(SecretName, secret = RandomNumberGenerator.GetHexString(SecretLength));
        }

        return secret;
    }
}
