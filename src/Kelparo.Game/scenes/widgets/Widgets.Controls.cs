namespace Kelparo.Game;

/// <summary>
/// Controls. They play the click sound themselves; <c>.Out(out Button)</c> or <c>.Out(out Label)</c> reaches their parts.
/// </summary>
public static partial class Widgets
{
    private const float ButtonWidth = 380;

    /// <summary>The green one; a screen has at most one.</summary>
    public static UiRect PrimaryButton(string key, Action onPress) => PrimaryFace(key).Clickable(onPress);

    /// <summary>The look of the green button, for a tile that is a button as a whole.</summary>
    public static UiRect PrimaryFace(string key) => ButtonFace(key, 36, Theme.Night).Backed(Theme.Action, Picture.Round);

    public static UiRect SecondaryButton(string key, Action onPress) =>
        ButtonFace(key, 32, Theme.Ink).Backed(Theme.Raised, Picture.Round).Outlined().Clickable(onPress);

    /// <summary>For what cannot be undone.</summary>
    public static UiRect DangerButton(string key, Action onPress) =>
        ButtonFace(key, 32, Theme.Danger).Backed(Theme.Panel, Picture.Round).Outlined(Theme.Danger).Clickable(onPress);

    /// <summary>A panel with an icon and a word, as wide as it is given room.</summary>
    public static UiRect MenuButton(string key, Texture icon, Action onPress) =>
        Row(Icon(icon, 38).Tinted(Theme.Gold), Body(key).Bold()).Packed(Align.Centre).Padded(28, 0).High(Theme.ButtonHeight)
            .Backed(Theme.Panel, 18).Outlined().Named(key).Clickable(onPress);

    /// <summary>A round button; the name is for finding it, not for showing.</summary>
    public static UiRect IconButton(string name, Texture icon, Action onPress, float size = 64) =>
        Disc(Theme.Raised, size).Outlined().Holding(Icon(icon, size * 0.54f).Tinted(Theme.Ink)).Named(name).Clickable(onPress);

    /// <summary>Its arrow points the way back in either reading direction.</summary>
    public static UiRect BackButton(Action onPress) => IconButton("Back", Icons.Back, onPress);

    public static UiRect Switch(string name, out Toggle toggle, Action onSwitch)
    {
        const float width = 112, height = 60, knobSize = 46;

        var track = Box(out var face, Theme.Line, Picture.Round).Sized(width, height).Named(name);
        var knob = Disc(Theme.Ink, knobSize);
        var towardsEnd = Anchor.End == Anchor.Right ? 1 : -1;
        toggle = track.SceneObject.Add<Toggle>();
        toggle.Clicked += PlayClick;
        toggle.Switched += _ => onSwitch();
        toggle.Pose = on =>
        {
            knob.Position.X = (on - 0.5f) * (width - height) * towardsEnd;
            face.Color = Color.Lerp(Theme.Line, Theme.Action, on);
        };
        return track.Holding(knob);
    }

    /// <summary>A line to type in, showing the hint while it is empty.</summary>
    public static UiRect Field(string hintKey, out TextBox box, int maxLength = 24)
    {
        const float inset = 28;

        var caret = Box(out var caretPicture, Theme.Gold, radius: 0).Sized(3, 42);
        var frame = Box(out var face, Theme.Night, 16).Outlined().High(Theme.ButtonHeight).Named(hintKey).Holding(
            Body(hintKey).Tinted(Theme.Muted).Stretched(inset, 0, inset, 0).Out(out Label hint),
            Body(out var typed).Stretched(inset, 0, inset, 0),
            caret);
        box =
            frame.SceneObject.Add(new TextBox { Label = typed, Placeholder = hint, Caret = caretPicture, MaxLength = maxLength });
        box.FocusChanged += hasFocus => face.OutlineColor = hasFocus ? Theme.Gold : Theme.Line;
        return frame;
    }

    /// <summary>A drop-down; fill its <see cref="DropDown.Options"/>.</summary>
    public static UiRect Choice(string name, out DropDown dropDown)
    {
        var frame = Row(Body(out var label).Grow(), Icon(Icons.Down, 32).Tinted(Theme.Muted))
            .Padded(28, 0).High(Theme.ButtonHeight).Backed(Theme.Night, 16).Outlined().Named(name);
        var control = dropDown = frame.SceneObject.Add(new DropDown { Label = label });
        control.Clicked += PlayClick;
        control.BuildList = () => Column(control.Options.Select(Option)).Spaced(2).Padded(8).Backed(Theme.Raised, 16).Outlined();
        return frame;

        UiRect Option(string text, int index) =>
            Row(Literal(text).Bold(index == control.Index)).Padded(20, 0).High(68).Backed(Theme.Raised, 10)
                .Clickable(() => control.Choose(index));
    }

    /// <summary>Silent until the game controller has been loaded.</summary>
    internal static void PlayClick() => GameController.Adopted?.PlayClick();

    private static UiRect ButtonFace(string key, float fontSize, Color ink) =>
        Row(Caption(key).FontSize(fontSize).Tinted(ink).Centred().Grow()).Padded(36, 0).Sized(ButtonWidth, Theme.ButtonHeight)
            .Named(key);
}
