/*
 * Runs the start of the game on two tracks. LoadManagers loads the Init scene and then the main
 * menu, while OnFrame watches the clock, fits the pictures, fills the loading bar and moves
 * splashState forward. The tracks meet in HandOverToMenu, which waits for the menu to be loaded
 * and then fades, with Unload removing both start scenes on the way. The static splashScreen, set
 * in OnCreate and cleared in OnDestroy, lets static code such as OnImageLoaded reach the live
 * splash.
 */
namespace Kelparo.Game;

/// <summary>The title page and the sponsor's page, behind which the managers and then the main menu are loaded.</summary>
public sealed partial class SplashScreen : Component
{
    private const string FirstStartKey = "isSet";

    /// <summary>The shares of the loading bar: what it starts with, the managers and the main menu.</summary>
    private const float HeadStart = 0.1f, InitShare = 0.6f, MenuShare = 0.3f;

    private static SplashScreen? splashScreen;

    public Canvas splashCanvas = null!;
    public Picture backImage = null!, loadingBarImage = null!, sponsorImage = null!;
    public ScreenFade screenFade = null!;
    public Camera splashCamera = null!;

    /// <summary>In real seconds.</summary>
    public float mainPageDuration = 0.3f, sponsorPageDuration = 2.5f, fadeDuration = 0.3f;

    private SceneChange? asyncLoad, asyncLoad2;
    /// <summary>
    /// isFadeout turns true when the fade to the sponsor's page has ended, isHandingOver when the
    /// last fade begins.
    /// </summary>
    private bool isFadeout, isHandingOver;
    private float startTime;

    public enum SplashState
    {
        MainPage,
        SponsorPage,
        SplashFaded,
    }

    public SplashState splashState { get; private set; }

    /// <summary>A splash is up, covering whatever loads behind it, and has not yet begun the fade that hands over.</summary>
    public static bool IsCovering => splashScreen is { isHandingOver: false };

    private float Elapsed => Time.RealNow - startTime;

    protected override void OnCreate()
    {
        NoteFirstStart();
        splashScreen = this;
        CoverScreen(backImage);
        sponsorImage.SceneObject.SetActive(false);
        (sponsorImage.Texture, startTime) = (null, Time.RealNow);
    }

    protected override void OnStart() => StartRoutine(LoadManagers());

    protected override void OnFrame()
    {
        CoverScreen(backImage);
        CoverScreen(sponsorImage);
        // A load that has not begun counts as 0. With Init loaded and the menu half done, the bar
        // stands at 0.1 + 0.6 + 0.15 = 0.85.
        loadingBarImage.Fill = HeadStart + InitShare * (asyncLoad?.Progress ?? 0) + MenuShare * (asyncLoad2?.Progress ?? 0);

        // With the default times this is due after 2.8 seconds. With a sponsor picture it also
        // waits for isFadeout, because a new fade would drop the callbacks of the one still
        // running.
        if (Elapsed > mainPageDuration + sponsorPageDuration && (isFadeout || !HasSponsor))
        {
            End();
        }
        else if (Elapsed > mainPageDuration && HasSponsor && splashState == SplashState.MainPage)
        {
            splashState = SplashState.SponsorPage;
            // The sponsor's picture is switched on at half time, while the fade colour covers the
            // change.
            screenFade.FadeInOut(fadeDuration, () => sponsorImage.SceneObject.SetActive(true), () => isFadeout = true);
            Log.Info("Show Sponsor Page");
        }
    }

    protected override void OnDestroy() => splashScreen = null;

    /// <summary>An account found on the very first start is from an earlier installation, and logs in the old way.</summary>
    private static void NoteFirstStart()
    {
        // FirstStartKey is set to 1 below, so the account check runs on the first start only.
        if (Prefs.GetInt(FirstStartKey) != 0)
        {
            return;
        }

        Prefs.SetInt(FirstStartKey, 1);
        if (SaveFileData.IsExist(MBackendServerController.AccountFile))
        {
            Prefs.SetInt(MBackendServerController.OldNetworkKey, 1);
            Prefs.SetBool(SocialLogin.EnabledKey, false);
            Prefs.SetBool(SocialLogin.LinkedKey, false);
        }

        Prefs.Save();
    }

    private static void CoverScreen(Picture picture)
    {
        if (picture.Texture is { } texture)
        {
            // The larger factor fills the parent and keeps the proportions. A 1000 by 1000 texture
            // in a 1920 by 1080 parent has factors 1.92 and 1.08, becomes 1920 by 1920 and
            // overhangs in height.
            var factors = picture.Rect.Parent!.ActualSize / texture.Size;
            picture.Rect.Size = texture.Size * MathF.Max(factors.X, factors.Y);
        }
    }

    private IEnumerator<Wait> LoadManagers()
    {
        LoadSponsorPage();
        Log.Info("Loading Init start");
        // The load is assigned before the wait, so that OnFrame can read its progress meanwhile.
        yield return Wait.For(asyncLoad = Scenes.LoadAdditive(GameScenes.Init));
        Log.Info("Loading Init complete");

        if (!MNetworkController.IsExist)
        {
            Log.Error("MNetworkController failed to load");
        }

        FileLoadHelper.RequestSplashScreen(OnImageLoaded);

        // The main menu is built behind the sponsor's page, so that it is ready when the page goes.
        Log.Info("Loading MainMenu start");
        yield return Wait.Frame;
        yield return Wait.For(asyncLoad2 = Scenes.LoadAdditive(GameScenes.MainMenu));
        Log.Info("Loading MainMenu complete");
    }

    private void End()
    {
        // OnFrame calls this on every frame once the time is up, and the state check lets the
        // hand-over start only once.
        if (splashState != SplashState.SplashFaded)
        {
            splashState = SplashState.SplashFaded;
            Log.Info("Hide Splash");
            StartRoutine(HandOverToMenu());
        }
    }

    private IEnumerator<Wait> HandOverToMenu()
    {
        // asyncLoad2 stays null until Init has loaded, and null counts as not done.
        yield return Wait.Until(() => asyncLoad2?.IsDone == true);

        var remainder = sponsorPageDuration + (sponsorPageLoadedTime is null ? mainPageDuration : 0) - Elapsed;
        Log.Info($"wait [{remainder}]to load main menu time");
        if (remainder > 0)
        {
            yield return Wait.RealSeconds(remainder);
        }

        screenFade.FadeInOut(fadeDuration, Unload);
        // IsCovering is false from here on, although the splash scene stays until Unload runs.
        isHandingOver = true;
        splashCamera.SceneObject.Get<AudioListener>()?.Enabled = false;
    }

    /// <summary>
    /// Called at half time of the last fade, when the screen is covered, so the removal of the
    /// scenes is not seen.
    /// </summary>
    private void Unload()
    {
        Log.Info("UnloadSceneAsync: [SplashScreen, Init]");
        Scenes.Unload(GameScenes.SplashScreen);
        Scenes.Unload(GameScenes.Init);
        splashCanvas.SceneObject.SetActive(false);
        Log.Info("unloaded init and splash scene");
    }
}
