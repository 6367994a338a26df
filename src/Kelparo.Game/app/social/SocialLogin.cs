namespace Kelparo.Game;

/// <summary>Logs in with the social provider, ties that profile to the account, and fetches other players' pictures.</summary>
public sealed class SocialLogin : Singleton<SocialLogin>
{
    /// <summary>The preference that is true once the account is connected; the player is then logged in at every start.</summary>
    public const string EnabledKey = "IsSocialEnable";

    /// <summary>The preference that is true once the backend has the profile.</summary>
    public const string LinkedKey = "isSocialLink";

    public const string GenderKey = "gender", Male = "male";

    private const string ProfilePath = "/me?fields=name,cover,first_name,middle_name,last_name,email,address,locale";
    private const float SecondsBeforeRetry = 5;

    /// <summary>The outcome of the last profile query. It may hold the profile, so it is never logged whole.</summary>
    public string LastResponse = "";

    /// <param name="texture">Null when there is no picture to be had.</param>
    public delegate void ReceiveProfilePicture(Texture? texture, string url);

    /// <summary>A shared service may run without the provider, and then nobody can sign in.</summary>
    public static bool IsOffered => GameController.isAllowBackendConnect && SocialClient.IsConfigured;

    public bool isLogin => SocialClient.IsLoggedIn;

    public static string PictureAddress(string userID) =>
        SocialClient.AddressOf($"/{Uri.EscapeDataString(userID)}/picture?type=large&redirect=true&width=256&height=256");

    /// <summary>Logs out, so that the next login connects the account and sends the profile again.</summary>
    public static void ForgetLink()
    {
        SocialClient.LogOut();
        Prefs.SetBool(EnabledKey, false);
        Prefs.SetBool(LinkedKey, false);
    }

    /// <summary>Tries again a while later while a provider is there but not ready; without one there is nothing to wait for.</summary>
    public void InitSocial()
    {
        if (!SocialClient.IsInitialized)
        {
            Initialize(onReady: null, onFailed: () =>
            {
                CancelCall(nameof(InitSocial));
                if (SocialClient.IsConfigured)
                {
                    CallLater(nameof(InitSocial), SecondsBeforeRetry);
                }
            });
        }
    }

    public void Login()
    {
        if (!SocialClient.IsInitialized)
        {
            Initialize(onReady: Login, onFailed: () => Log.Info("The social login is not available"));
        }
        else if (!isLogin)
        {
            SocialClient.LogIn(["public_profile", "email"], BackendLogin);
        }
    }

    public void ReLogin()
    {
        ForgetLink();
        Login();
    }

    public void BackendLogin(SocialResult result)
    {
        if (SocialClient.AccessToken is not { } token)
        {
            return;
        }

        if (!Prefs.GetBool(LinkedKey))
        {
            SocialClient.Query(ProfilePath, SocialLink);
        }

        MNetworkController.backend.AuthWithSocial(token);
    }

    public void SocialLink(SocialResult? result)
    {
        LastResponse = result switch
        {
            null => "Null Response\n",
            { Error: { Length: > 0 } error } => "Error Response:\n" + error,
            { IsCancelled: true } => "Cancelled Response:\n" + result.RawText,
            { RawText: "" } => "Empty Response\n",
            _ => "Success Response:\n" + result.RawText,
        };
        Log.Info("HandleResult " + LastResponse[..LastResponse.IndexOf('\n')]);
        if (result is { Error: null or "", IsCancelled: false, Fields: var profile } && profile.GetText("id") is { } id)
        {
            Prefs.SetString(GenderKey, profile.GetText("gender") ?? Male);
            SendLinkPage(profile.Add("photo", PictureAddress(id)));
        }
    }

    /// <summary>Never calls back for an empty id.</summary>
    public void RequestProfilePicture(string? userID, ReceiveProfilePicture callback)
    {
        if (!string.IsNullOrEmpty(userID))
        {
            StartRoutine(FetchPicture(PictureAddress(userID), callback));
        }
    }

    protected override void OnAwake() { }

    protected override void OnStart()
    {
        if (Prefs.GetBool(EnabledKey))
        {
            Login();
        }
        else
        {
            InitSocial();
        }
    }

    private static void Initialize(Action? onReady, Action onFailed) => SocialClient.Initialize(() =>
    {
        if (SocialClient.IsInitialized)
        {
            SocialClient.ActivateApp();
            onReady?.Invoke();
        }
        else
        {
            onFailed();
        }
    });

    private static void SendLinkPage(BackendData profile) => MNetworkController.serverController.CreateRequest()
        .RequestName("AddSocialLinkPage")
        .Add("link", profile.ToJson())
        .Execute((errors, _) =>
        {
            if (errors is not { Count: > 0 })
            {
                Prefs.SetBool(LinkedKey, true);
                Prefs.Save();
            }
        });

    private static IEnumerator<Wait> FetchPicture(string address, ReceiveProfilePicture callback)
    {
        // The address names the profile, so the log gets only the provider's part of it.
        Log.Info("avatar: " + SocialClient.AddressOf(""));
        using var request = WebRequest.Get(address);
        yield return Wait.For(request);

        var picture = request.Error is null ? Texture.FromPng(request.Bytes) : null;
        if (picture is null)
        {
            Log.Warning("getSocialPicture: " + (request.Error ?? "not a picture"));
        }

        callback(picture, address);
    }
}
