using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>Everything that lies over the pitch. Hands do not swap sides with the language, so neither does its layout.</summary>
public static class MatchDisplay
{
    /// <summary>Dark enough to carry text over the crowd.</summary>
    public static readonly Color Plate = Theme.Night.WithAlpha(0.92f);

    /// <summary>Clear enough to follow play through.</summary>
    public static readonly Color Glass = Theme.Night.WithAlpha(0.5f);

    /// <summary>Above the footballers' markers and below the popups.</summary>
    private const int CanvasOrder = 5;

    private const float MinimapScale = 0.245f;
    private const float LayerSeconds = 0.25f;

    public static void Build(Camera camera)
    {
        var root = new SceneObject("GameMenu");
        var menu = new GameMenu { camera3d = camera };
        var keyboard = new KeyboardControls();
        OnCanvas(root, CanvasOrder,
            PlayLayer(menu, keyboard).LeftToRight(),
            Scoreboard(menu).At(Anchor.TopLeft, 48, 36).LeftToRight(),
            MatchBanners.Intro(out menu.gamePlayIntro),
            MatchBanners.Goal(out menu.gameGoalInfo),
            MatchBanners.Foul(out menu.gameFoulsInfo),
            Curtain(out menu.inGameFade),
            MatchBanners.Restart(out menu.GameStateChangeAnimator, out menu.gamePlayStateText),
            Fade(out menu.fade));
        root.Add(keyboard);
        root.Add(menu);
    }

    /// <summary>It is only ever faded, never switched off, so that keys held through a stoppage are not lost.</summary>
    private static UiRect PlayLayer(GameMenu menu, KeyboardControls keyboard)
    {
        var fade = new FadeGroup { Alpha = 0, TakesPointer = false };
        menu.GamePlayAnimator = new UiAnimator()
            .On(MatchBanner.Show, LayerSeconds, progress => (fade.Alpha, fade.TakesPointer) = (progress, true))
            .On(MatchBanner.Hide, LayerSeconds, progress => (fade.Alpha, fade.TakesPointer) = (1 - progress, false));
        return Layers(
                Minimap(menu).At(Anchor.Bottom, y: 30),
                MatchControls.Stick(keyboard),
                MatchControls.Buttons(menu, keyboard),
                PauseButton(menu).At(Anchor.TopRight, 48, 36),
                Layers(Arrow(out menu.arrow)).Stretched(14).Out(out menu.myRectTRansform))
            .Named("Play layer").Stretched().With(fade).With(menu.GamePlayAnimator);
    }

    private static UiRect Scoreboard(GameMenu menu) => Row(
            ClubCards.Crest(out menu.myPanel, 58),
            ShortName(out menu.myClubShortName),
            Box(Theme.Ink, 10).Sized(132, 56)
                .Holding(Heading(out menu.score).FontSize(40).Tinted(Theme.Night).Centred().Stretched(6, 0, 6, 0)),
            ShortName(out menu.enemyClubShortName),
            ClubCards.Crest(out menu.enemyPanel, 58),
            Box(Theme.Line, radius: 0).Sized(Theme.LineWidth, 44),
            Row(Heading(out menu.timer).FontSize(34).Tinted(Theme.Gold)).Padded(10, 0))
        .Named("Scoreboard").Padded(16, 0).Spaced(14).High(78).Backed(Plate, 18).Outlined();

    private static UiRect ShortName(out Label label) =>
        Heading(out label).FontSize(34).Centred().Wide(86).Set<Label>(name => name.IsInCapitals = true);

    /// <summary>Not a widget button: the display plays the click itself, for the key as for the pointer.</summary>
    private static UiRect PauseButton(GameMenu menu) => Disc(Plate, 78).Outlined().Named("Pause")
        .Holding(Icon(Icons.Pause, 42), MatchControls.KeyCap("Esc", width: 50).At(Anchor.Bottom, y: -22))
        .With(new Button()).Set<Button>(button => button.Clicked += menu.OnPausePress);

    /// <summary>The dots stand on an upright map, which is laid on its side to run the way the camera sees the pitch.</summary>
    private static UiRect Minimap(GameMenu menu)
    {
        Vector2 size = new Vector2(GameMenu.MinimapSize.Y, GameMenu.MinimapSize.X) * MinimapScale;
        menu.playerMinimap = Dots();
        menu.enemyMinimap = Dots();
        Icon(MatchArt.BallDot, 120).Out(out menu.ballMinimap);
        Picture[] dots = [.. menu.enemyMinimap, .. menu.playerMinimap, menu.ballMinimap];
        return Box(Glass, 14).Named("Minimap").Sized(size.X + 22, size.Y + 22).Holding(
            Art(MatchArt.PitchLines).Sized(size.X, size.Y),
            Layers(dots.Select(dot => dot.Rect)).Set<UiRect>(map => (map.Rotation, map.Scale) = (90, MinimapScale)));
    }

    private static Picture[] Dots() =>
        [.. Enumerable.Range(0, ClubManagment.StartersCount).Select(_ => Icon(Icons.Blank, 68).SceneObject.Get<Picture>()!)];

    /// <summary>The fade around restarts bears a centre circle, in which the restart's name appears.</summary>
    private static UiRect Curtain(out ScreenFade fade)
    {
        const float circle = 760, lineWidth = 6;

        UiRect curtain = Fade(out fade).Named("Curtain");
        Color chalk = Theme.Raised;
        fade.image.Rect.Holding(
            Box(chalk, radius: 0).Wide(lineWidth).Set<UiRect>(line => (line.AnchorMin.Y, line.AnchorMax.Y) = (0, 1)),
            Disc(Theme.Panel, circle).Outlined(chalk, lineWidth)
                .Holding(Icon(Icons.Ball, 120).Tinted(Theme.Gold).At(Anchor.Centre, y: 112)));
        return curtain;
    }

    private static UiRect Arrow(out Picture picture) =>
        Icon(MatchArt.Arrow, 64).Out(out picture).Set<UiRect>(arrow => arrow.Pivot = Anchor.Bottom).Hidden();
}
