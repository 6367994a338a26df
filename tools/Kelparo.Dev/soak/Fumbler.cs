namespace Kelparo.Dev;

/// <summary>Hands that do anything at any time, without waiting for screens to settle. They favour real controls.</summary>
public sealed class Fumbler(HeadlessGame game, Random dice, SoakReport report)
{
    private const int TriesToFindAControl = 12;

    /// <summary>From two taps of a touchpad to two clicks with the whole of a popup's opening between them.</summary>
    private static readonly int[] DoubleClickGaps = [0, 0, 1, 2, 4, 7, 12, 20];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly Key[] MatchKeys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.W, Key.A, Key.S, Key.D, Key.Z, Key.X, Key.C, Key.Space];

    private static readonly string[] Texts =
    [
        "Rovers", "نادي النجوم", "a ب 1", "0123456789", "  ", "\b", new('\b', 40), new('W', 90),
        "'\"\\;%{0}=#<b>", "../x", "😀", "\u202E\u0301", "\t\n",
    ];

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1920, 1080), new(640, 360), new(1024, 768), new(2560, 1080), new(640, 1400), new(3840, 360)];

    private (int Weight, Action Make)[] Gestures => field ??=
    [
        (30, Click), (14, DoubleClick), (4, ClickWithEscape), (5, ClickAnywhere), (9, Drag), (2, PressAndForget),
        (5, TurnWheel), (5, Type), (6, Escape), (4, TapAnyKey), (10, WorkMatchKey), (2, Resize), (2, LoseFocus), (8, Rest),
    ];

    /// <summary>Names of buttons that it does not aim at, so that a match or a career can last.</summary>
    public string[] Spared { get; set; } = [];

    public void DoSomething()
    {
        var roll = dice.Next(Gestures.Sum(gesture => gesture.Weight));
        var make = Gestures.First(gesture => (roll -= gesture.Weight) < 0).Make;
        report.Gestures.Add(make.Method.Name);
        make();
        game.RunFrames(dice.Next(2) == 0 ? dice.Next(3) : dice.Next(30));
    }

    private void Click() => ClickAt(SomeControl());

    private void ClickAnywhere() => ClickAt(Anywhere());

    private void DoubleClick()
    {
        var point = SomeControl();
        report.DoubleClicked.Add(Pointer.TargetAt(point)?.Name ?? "Nothing");
        ClickAt(point);
        game.RunFrames(Pick(DoubleClickGaps));
        ClickAt(point);
    }

    /// <summary>The back key comes in the frame of the press, in that of the click, or in the one after it.</summary>
    private void ClickWithEscape()
    {
        game.MovePointer(SomeControl());
        for (int frame = 0, escapeFrame = dice.Next(3); frame < 4; frame++)
        {
            Input.Feed(Key.Pointer, isDown: frame == 0);
            Input.Feed(Key.Escape, isDown: frame == escapeFrame);
            game.RunFrame();
        }
    }

    private void Drag() => game.Drag(SomeControl(), dice.Next(3) == 0 ? Anywhere() : SomeControl(), Pick([0, 0.2f, 0.6f]));

    /// <summary>The button stays down through whatever is done next.</summary>
    private void PressAndForget()
    {
        game.Press(SomeControl());
        game.RunFor(dice.NextSingle());
        game.MovePointer(Anywhere());
    }

    private void TurnWheel()
    {
        game.MovePointer(SomeControl());
        Input.FeedWheel(dice.Next(-12, 7));
    }

    private void Type()
    {
        if (Scenes.FindAll<TextBox>() is [_, ..] boxes)
        {
            ClickAt(Pick([.. boxes]).Rect.ScreenCentre);
        }

        game.Type(Pick(Texts));
        game.Tap(Pick([Key.Enter, Key.Backspace]));
    }

    private void Escape() => game.Tap(Key.Escape);

    private void TapAnyKey() => game.Tap(Pick(Keys));

    private void WorkMatchKey()
    {
        var key = Pick(MatchKeys);
        Input.Feed(key, isDown: !Input.IsHeld(key));
    }

    private void Resize() =>
        Screen.Size = dice.Next(3) == 0 ? new Vector2(dice.Next(640, 3000), dice.Next(360, 1600)) : Pick(WindowSizes);

    private void LoseFocus() => Input.ReleaseAll();

    private void Rest() => game.RunFor(dice.NextSingle() * 4);

    private void ClickAt(Vector2 point)
    {
        game.Press(point);
        game.Release();
    }

    /// <summary>A drag may leave the window.</summary>
    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle() * 1.1f - 0.05f, dice.NextSingle() * 1.1f - 0.05f);

    /// <summary>
    /// The kind is chosen first, or fifty cards would leave no clicks for the three buttons beside them; and of two kinds the
    /// one less often aimed at, or the header that every screen shares would take most of the rest.
    /// </summary>
    private Vector2 SomeControl()
    {
        var controls = Scenes.FindAll<IPointerHandler>().OfType<UiComponent>()
            .Where(control => !Spared.Contains(control.Name)).ToArray();
        var front = PopUpManager.Adopted?.OpenPopUps.LastOrDefault(popUp => popUp is not PopUpHintMesseage);
        var inFront = Array.FindAll(controls, control => control.SceneObject.GetInParents<IPopUpWindow>() == front);
        var kinds = inFront.GroupBy(control => control.Name).Select(kind => kind.ToArray()).ToArray();
        for (var tries = 0; tries < TriesToFindAControl && kinds.Length > 0; tries++)
        {
            var rect = new[] { Pick(Pick(kinds)), Pick(Pick(kinds)) }.MinBy(control => report.Aims.Of(control.Name))!.Rect;
            if (Pointer.TargetAt(rect.ScreenCentre)?.SceneObject == rect.SceneObject)
            {
                report.Aims.Add(rect.Name);
                return rect.ScreenCentre;
            }
        }

        return controls.Length > 0 ? Pick(controls).Rect.ScreenCentre : Anywhere();
    }

    private T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
