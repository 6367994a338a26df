using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The first scene: the title under floodlights, then the sponsor's page, with a loading bar across both.</summary>
public static class SplashScene
{
    /// <summary>The main menu loads behind the splash and may open popups, which must not show through.</summary>
    private const int PageOrder = 2500, FadeOrder = 2600;

    public static void Build()
    {
        var splash = new SplashScreen();
        var root = new SceneObject("Splash");
        splash.splashCanvas = OnCanvas(root, PageOrder,
            Box(out splash.backImage, Color.White, radius: 0).Blocking(),
            Column(Art(MatchNightArt.Logo).Sized(1100, 260), Heading("Tagline").Tinted(Theme.Gold).Centred())
                .At(Anchor.Centre, y: 130),
            Box(out splash.sponsorImage, Color.White, radius: 0),
            Column(Bar(out splash.loadingBarImage, Theme.Gold, height: 12), Note("Loading").Tinted(Theme.Ink).Centred())
                .Wide(640).At(Anchor.Bottom, y: 60));
        splash.splashCanvas.IsOverlay = true;
        splash.backImage.Texture = MatchNightArt.Ground(1920, 1080, horizon: 0.66f);

        splash.splashCamera = root.AddChild("Camera").Add<Camera>();
        splash.splashCamera.SceneObject.Add<AudioListener>();

        // The fade outlives this scene, which is unloaded while the screen is covered.
        var curtain = new SceneObject("Splash fade");
        OnCanvas(curtain, FadeOrder, Fade(out splash.screenFade)).IsOverlay = true;
        curtain.KeepAcrossScenes();

        root.Add(splash);
    }
}
