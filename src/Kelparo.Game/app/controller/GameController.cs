using Kelparo.Game;

namespace GameCore;

/// <summary>The one long-lived controller: it holds what the menus, the match and the online client share.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const string AllowBackendKey = "isAllowBackendConnect";
    private const string OnlineModeActivatingKey = "isOnlineModeActivating";

    /// <summary>The season's day from which the online features open.</summary>
    public int seasonDaysToUnlockNetworkThreshold = 3;

    public bool isSceneLoading;
    public ClubManagment _clubManager = null!;

    /// <summary>Stands in for a missing flag, crest or portrait.</summary>
    public Texture noImageTexture = null!;

    /// <summary>The formations, indexed by a club's <see cref="ClubsGenericData.tacticID"/>.</summary>
    public TacticData[] tactics = [];

    public int frameRate = 45;
    public ITemplate<Component>? backendSettingsPrefab;

    /// <summary>The switch that allows the backend service.</summary>
    public bool isDebugForceOnlineMode;

    /// <summary>Whether the squad is sent to the backend at a season's end, for it to restore their energy.</summary>
    public bool isEnergyRestoreEverySeason = true;

    /// <summary>Told when the backend has accepted a purchase.</summary>
    public OnInappCallBack? onInappCallBack;

    /// <summary>Run once, and cleared, by the backend client when it has next authenticated.</summary>
    public OnActivatenetworkModCallBack? onActivatenetworkModCallBack;

    private Campaign? _campaign;

    public delegate void OnInappCallBack();

    public delegate void OnActivatenetworkModCallBack();

    public static ClubManagment clubManagment => Instance._clubManager;

    public static Campaign campaign => Instance._campaign!;

    /// <summary>Whether the backend is in use; every online feature asks this.</summary>
    public static bool isAllowBackendConnect
    {
        get => Prefs.GetBool(AllowBackendKey);
        set
        {
            Prefs.SetBool(AllowBackendKey, value);
            Prefs.Save();
        }
    }

    public static bool isOnlineModeActivating
    {
        get => Prefs.GetBool(OnlineModeActivatingKey);
        set => Prefs.SetBool(OnlineModeActivatingKey, value);
    }

    /// <summary>Makes the named scene the only one, and stays busy until it is there.</summary>
    /// <returns>False while another load runs, or when the scene is the active one and is not to be replaced.</returns>
    public bool LoadScene(string sceneName, bool forceReplace = false)
    {
        if (!BeginSceneLoad(sceneName, forceReplace))
        {
            return false;
        }

        StartRoutine(AwaitScene(sceneName, Scenes.Load(sceneName)));
        return true;
    }

    /// <summary>As <see cref="LoadScene"/>, without waiting: the scene is there when the next frame begins.</summary>
    public bool LoadSceneNoAsync(string sceneName, bool forceReplace = false)
    {
        if (!BeginSceneLoad(sceneName, forceReplace))
        {
            return false;
        }

        Scenes.Load(sceneName);
        EndSceneLoad(sceneName, isLoaded: true);
        return true;
    }

    /// <summary>Where online-only buttons turn with the backend off. A run cannot go online midway, so nothing happens.</summary>
    public void ActivateNetworkMod(OnActivatenetworkModCallBack? callback)
    {
    }

    protected override void OnAwake()
    {
        isOnlineModeActivating = false;
        isAllowBackendConnect = isDebugForceOnlineMode;
        mainTheme = musicSource.Clip;
        App.TargetFrameRate = frameRate;
        Screen.NeverSleeps = true;
        InAppController.Instance.defaultPurchaseCallBack = PurchaseCallBack;
        InAppController.Instance.DEBUGPurchaseCallBack = PurchaseCallBack;
        if (isAllowBackendConnect)
        {
            backendSettingsPrefab?.Instantiate().SceneObject.KeepAcrossScenes();
        }

        if (_campaign is null)
        {
            _campaign = SceneObject.Get<Campaign>() ?? SceneObject.Add<Campaign>();
            ResetCommentators();
        }
    }

    private bool BeginSceneLoad(string sceneName, bool forceReplace)
    {
        if (isSceneLoading || (!forceReplace && Scenes.Active.Name == sceneName))
        {
            return false;
        }

        isSceneLoading = true;
        Log.Info("start loading scene");
        return true;
    }

    private IEnumerator<Wait> AwaitScene(string sceneName, SceneChange load)
    {
        yield return Wait.For(load);
        EndSceneLoad(sceneName, Scenes.IsLoaded(sceneName));
    }

    private void EndSceneLoad(string sceneName, bool isLoaded)
    {
        Log.Info($"{(isLoaded ? "Complete" : "Failed")} loading scene [{sceneName}]");
        isSceneLoading = false;
    }
}
