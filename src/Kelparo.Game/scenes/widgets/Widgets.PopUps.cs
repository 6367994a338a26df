namespace Kelparo.Game;

public static partial class Widgets
{
    private const float OpenSeconds = 0.24f, CloseSeconds = 0.14f;

    /// <summary>A popup that shades and blocks the screen behind it, and whose content eases in and out.</summary>
    public static Template<T> PopUp<T>(string name, Func<T, UiRect> content, Color? shade = null)
        where T : PopUpWindow, new() => new(name, root =>
    {
        var popUp = root.Add<T>();
        var window = content(popUp);
        var fade = root.Add<FadeGroup>();
        OnCanvas(root, 0, Box(shade ?? Theme.Shade, radius: 0).Stretched().Blocking(), window);
        root.Add<UiAnimator>()
            .On(PopUpWindow.OpenTrigger, OpenSeconds, progress =>
            {
                (fade.Alpha, fade.TakesPointer) = (Ease.Out(progress), true);
                window.Scale = float.Lerp(0.88f, 1, Ease.OutBack(progress));
            })
            .On(PopUpWindow.CloseTrigger, CloseSeconds, progress =>
            {
                (fade.Alpha, fade.TakesPointer) = (1 - progress, false);
                window.Scale = float.Lerp(1, 0.94f, progress);
            }, () => popUp.OnActive(popUp.isActive));
        return popUp;
    });

    /// <summary>A popup with no shade and no motion but its own.</summary>
    public static Template<T> BarePopUp<T>(string name, Func<T, UiRect> content) where T : PopUpWindow, new() => new(name, root =>
    {
        var popUp = root.Add<T>();
        OnCanvas(root, 0, content(popUp));
        return popUp;
    });

    /// <summary>A popup's panel: a column of the given width, as high as its content unless told otherwise.</summary>
    public static UiRect Dialog(float width, params IEnumerable<UiRect> children) =>
        Column(children).Named("Dialog").Wide(width).Padded(56, 48).Spaced(Theme.Gap)
            .Backed(Theme.Panel, 32).Gradient(Color.Hex(0x1B3052), Theme.Panel).Outlined(Color.Hex(0x34528A));

    /// <summary>The top of a dialog: its title, anything else that belongs up there, and the button that closes it.</summary>
    public static UiRect TitleBar(UiRect title, Action onClose, params IEnumerable<UiRect> extras) =>
        Row([title.FontSize(48).Grow(), .. extras, IconButton("Close", Icons.Close, onClose)]);

    /// <summary>The large icon at the top of a short message.</summary>
    public static UiRect Emblem(Texture icon, Color colour) =>
        Disc(colour.WithAlpha(0.14f), 128).Outlined(colour.WithAlpha(0.5f)).Holding(Icon(icon, 68).Tinted(colour));
}
