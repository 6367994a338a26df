namespace Kelparo.Engine;

/// <summary>
/// The root of a tree of rectangles that covers the window. It is scaled so that the design size always fits; a window
/// of another aspect gets extra room along one axis.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    private static readonly List<Canvas> Shown = [];

    /// <summary>Higher orders are drawn later, and so on top.</summary>
    public int Order;

    /// <summary>Above every canvas that is no overlay, whatever their orders.</summary>
    public bool IsOverlay;

    /// <summary>The camera whose picture it lies on; none for an overlay, or when the scene has only canvases.</summary>
    public Camera? Camera;

    static Canvas() => App.OnReset(() =>
    {
        Shown.Clear();
        RightToLeft = false;
    });

    /// <summary>The reading direction of the language: rows, grids and text alignment follow it.</summary>
    public static bool RightToLeft { get; set; }

    public static float PixelsPerUnit => MathF.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y);

    /// <summary>The window in canvas units; never smaller than the design size.</summary>
    public static Vector2 Size => Screen.Size / PixelsPerUnit;

    /// <summary>The canvases on show, bottom one first.</summary>
    public static IReadOnlyList<Canvas> All => [.. Shown.OrderBy(canvas => (canvas.IsOverlay, canvas.Order))];

    /// <summary>Fills the list with the triangles of everything on show.</summary>
    public static void DrawAll(DrawList list)
    {
        list.Begin(Screen.Size);
        foreach (var canvas in All)
        {
            canvas.PlaceEverything();
            Draw(canvas.Rect, list, 1);
        }

        Pointer.NoteFreshLayout();
    }

    internal static void PlaceRoot(UiRect root) => root.PlaceAsRoot(Size, PixelsPerUnit, RightToLeft);

    internal void PlaceEverything()
    {
        PlaceRoot(Rect);
        Rect.PlaceDescendants();
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private static void Draw(UiRect rect, DrawList list, float alpha)
    {
        alpha *= rect.SceneObject.Get<FadeGroup>()?.Alpha ?? 1;
        if (alpha < DrawList.FaintestAlpha)
        {
            return;
        }

        var area = ScreenArea.Of(rect);
        if (rect.SceneObject.Get<Graphic>() is { Enabled: true } graphic && area.Overlaps(list.Clip))
        {
            graphic.Draw(list, alpha);
        }

        var outerClip = list.Clip;
        list.Clip = rect.Clips ? outerClip.Within(area) : outerClip;
        foreach (var child in rect.ShownChildren)
        {
            Draw(child, list, alpha);
        }

        list.Clip = outerClip;
    }
}
