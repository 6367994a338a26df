/*
 * Builds the on-screen stick and the three buttons and ties both to the KeyboardControls it is
 * given. Stick shares one JoystickInput between the keyboard, the pad and the tap zone around it.
 * Buttons adds each input with its two keys to the keyboard's list and leaves the labels in the
 * GameMenu, so that their words can change in play. Direction and KeyCap draw the key hints.
 */
using static Kelparo.Game.GameMenuBtnInput;
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The on-screen stick and buttons, each showing the keys that work it.</summary>
public static class MatchControls
{
    /// <summary>
    /// The knob's radius of 42 and its travel of 54 come to 96, which keeps it inside the base's
    /// radius of 115.
    /// </summary>
    private const float BaseSize = 230, KnobSize = 84, KnobTravel = 54;
    private const float PressedScale = 0.92f;

    private static readonly Vector2 StickCentre = new(190, 180), TapZone = new(640, 600);

    public static UiRect Stick(KeyboardControls keyboard)
    {
        var stick = keyboard.stick = new JoystickInput { stickRange = KnobTravel };
        // The knob is added after the arrows so that it lies over them: they stand 78 from the
        // centre, and it can reach 96.
        var pad = Disc(MatchDisplay.Glass, BaseSize).Outlined(Theme.Ink.WithAlpha(0.4f), 3).Named("Stick")
            .Holding(Direction(Key.D, 0), Direction(Key.W, 90), Direction(Key.A, 180), Direction(Key.S, 270))
            .Holding(Disc(Theme.Ink.WithAlpha(0.55f), KnobSize).Outlined(Theme.Ink, 3).Out(out stick.stick))
            .Out(out stick.joyStickBase).With(stick);
        return Layers(CentredAt(pad, Anchor.BottomLeft, StickCentre))
            .Named("Tap zone").At(Anchor.BottomLeft).Sized(TapZone.X, TapZone.Y).With(new JoystickValidTapZone { stick = stick });
    }

    /// <summary>They start with their meanings without the ball, as nobody has it before the kick-off.</summary>
    public static UiRect Buttons(GameMenu menu, KeyboardControls keyboard)
    {
        // Sizes and centres depend on each other: Slide and Switch are about 175 apart with radii
        // of 82 and 66, which leaves a gap of 27.
        return Layers(
            Button(GameButtonType.B_Button, Key.Z, Key.J, Theme.Action, 140, new(-316, 104), "Tackle", out menu.passText),
            Button(GameButtonType.A_Button, Key.X, Key.K, Theme.Forward, 164, new(-136, 136), "Slide", out menu.attackText),
            Button(GameButtonType.C_Button, Key.C, Key.L, Theme.Defender, 132, new(-256, 264), "Switch", out menu.crossText))
            .Stretched();

        UiRect Button(
            GameButtonType type, Key key, Key otherKey, Color colour, float size, Vector2 centre, string word, out Label label)
        {
            var input = new GameMenuBtnInput { gameButtonTypg = type };
            var button = Box(out var face, MatchDisplay.Glass, Picture.Round).Sized(size).Outlined(colour, 6).Holding(
                Heading(out label).FontSize(size / 5).Centred().Shadowed().At(Anchor.Centre, y: 14).Wide(size - 34),
                Row(KeyCap($"{key}"), KeyCap($"{otherKey}")).Spaced(6).At(Anchor.Centre, y: -size / 5));
            label.Text = LocalizationController.GetStr(word);
            input.HeldChanged += isHeld =>
                (face.Color, button.Scale) = isHeld ? (colour.WithAlpha(0.85f), PressedScale) : (MatchDisplay.Glass, 1);
            // The list only grows here, so each build needs a fresh KeyboardControls, or the keys
            // are entered twice.
            keyboard.buttons.Add((input, key, otherKey));
            return CentredAt(button, Anchor.BottomRight, centre).Named($"{type}").With(input);
        }
    }

    public static UiRect KeyCap(string name, float width = 30) =>
        Box(Theme.Ink.WithAlpha(0.9f), 7).Sized(width, 30).Holding(Literal(name, 20).Tinted(Theme.Night).Stretched());

    /// <summary>An arrow within the rim and a letter upon it: the two keys that push the stick that way.</summary>
    private static UiRect Direction(Key key, float degrees)
    {
        // SinCos gives the sine first, hence up before right. For W, 90 degrees gives (0, 1), and
        // the key cap lands 115 straight above the centre.
        var (up, right) = MathF.SinCos(degrees * Maths.DegToRad);
        var outward = new Vector2(right, up) * BaseSize / 2;
        return Layers(
            CentredAt(Icon(Icons.Right, 28), Anchor.Centre, outward * 0.68f).Tinted(Theme.Ink.WithAlpha(0.7f))
                .Set<UiRect>(arrow => arrow.Rotation = degrees),
            CentredAt(KeyCap($"{key}"), Anchor.Centre, outward));
    }

    /// <summary>
    /// The offset runs from the anchor to the widget's middle, so x is negative from a right-hand
    /// corner. The central pivot also lets a pressed button shrink on the spot.
    /// </summary>
    private static UiRect CentredAt(UiRect widget, Vector2 anchor, Vector2 centre) =>
        widget.At(anchor).Set<UiRect>(rect => (rect.Pivot, rect.Position) = (Anchor.Centre, centre));
}
