namespace Kelparo.Game;

public static partial class Widgets
{
    private const float SlideDistance = 220;
    private const float SlideInSeconds = 0.3f, SlideOutSeconds = 0.34f;

    /// <summary>A screen of the main menu: all the room below the header, hidden until it is shown, sliding in and out.</summary>
    public static UiRect MenuScreen(MainMenu menu, MenuPanel panel, params IEnumerable<UiRect> children)
    {
        var fade = new FadeGroup { Alpha = 0, TakesPointer = false };
        var screen = Layers(children).Named(panel.bundle).Stretched(0, Theme.HeaderHeight, 0, 0).With(fade);
        var animator = new UiAnimator()
            .On(MenuPanel.FromLeftTrigger, SlideInSeconds, progress => SlideIn(MenuPanel.FromLeft, progress))
            .On(MenuPanel.FromRightTrigger, SlideInSeconds, progress => SlideIn(MenuPanel.FromRight, progress))
            .On(MenuPanel.HideTrigger, SlideOutSeconds, SlideOut, panel.MakeInactive);
        panel.mainMenu = menu;
        return screen.With(animator).With(panel).Hidden();

        void SlideIn(int side, float progress) =>
            (screen.Shift.X, fade.Alpha, fade.TakesPointer) =
                (side * SlideDistance * (1 - Ease.Out(progress)), Ease.Out(progress), true);

        // A screen that the player may come back to leaves to the left, to return from there.
        void SlideOut(float progress)
        {
            var side = menu.menuHistory.Contains(panel) ? MenuPanel.FromLeft : MenuPanel.FromRight;
            screen.Shift.X = side * SlideDistance * progress * progress;
            (fade.Alpha, fade.TakesPointer) = (MathF.Min(fade.Alpha, 1 - progress), false);
        }
    }

    /// <summary>
    /// A tile of the home screen. It shows a line of waiting or its content, as its component decides, and an arrow in its
    /// corner. Size it, and add <c>.Clickable(...)</c> if the whole of it is a button.
    /// </summary>
    public static UiRect HomeTile(string name, BasePanel tile, out Label waitText, UiRect content)
    {
        var waiting = Paragraph(out waitText).Tinted(Theme.Muted).Stretched(40);
        var arrow = Box(out tile.arrowShadow, Color.Clear, Picture.Round).Sized(48).At(Anchor.TopEnd, 24, 24)
            .Holding(Icon(Icons.Next, 24).Out(out tile.backArrow));
        tile.states =
        [
            new() { state = BasePanelState.Waiting, subPanel = waiting.SceneObject, arrowColor = Theme.Muted },
            new() { state = BasePanelState.Online, subPanel = content.Stretched().Hidden().SceneObject, arrowColor = Theme.Gold },
        ];
        return Box(Theme.Panel).Outlined().Named(name).Holding(content, waiting, arrow).With(tile);
    }
}
