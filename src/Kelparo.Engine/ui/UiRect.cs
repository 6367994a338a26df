namespace Kelparo.Engine;

/// <summary>
/// A rectangle of the user interface, in canvas units with y up. It hangs between two anchors on its parent, unless the
/// parent has a <see cref="Layout"/>, which then places it. Nothing is worked out until it is drawn, pointed at or asked.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Fractions of the parent; where the two differ, the rectangle stretches with it.</summary>
    public Vector2 AnchorMin = Middle, AnchorMax = Middle;

    /// <summary>The fraction of the rectangle that <see cref="Position"/> places and that it turns and scales about.</summary>
    public Vector2 Pivot = Middle;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position;

    /// <summary>
    /// Added to the span of the anchors. Zero along an axis that does not stretch means "as much as the content needs".
    /// </summary>
    public Vector2 Size;

    /// <summary>A displacement on top of anchors and layouts, for slides and shakes.</summary>
    public Vector2 Shift;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation;

    public float Scale = 1;

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float GrowShare;

    /// <summary>Keeps to its anchors although the parent has a layout.</summary>
    public bool IgnoresLayout;

    /// <summary>Cuts its children off at its edges.</summary>
    public bool Clips;

    /// <summary>Keeps the pointer from whatever lies beneath, even with no handler of its own.</summary>
    public bool BlocksPointer;

    /// <summary>The reading direction of the rows and texts from here down; null follows the parent.</summary>
    public bool? RightToLeft;

    /// <summary>A new object with a rectangle, holding the given ones.</summary>
    public static UiRect Create(string name, params IEnumerable<UiRect> children) =>
        new SceneObject(name).Add<UiRect>().Holding(children);

    public UiRect? Parent => Transform.Parent?.SceneObject.Get<UiRect>();

    public IEnumerable<UiRect> Children => Transform.Children.Select(child => child.SceneObject.Get<UiRect>()).OfType<UiRect>();

    /// <summary>The size it really has, in canvas units.</summary>
    public Vector2 ActualSize => Resolved().Extent;

    /// <summary>
    /// Where its pivot is in the window, in pixels from the bottom left. Setting it moves <see cref="Position"/>.
    /// </summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Resolved().Extent * Pivot, ToScreen);
        set => Position += Parent is { } parent ? parent.ToLocal(value) - parent.ToLocal(ScreenPosition) : Vector2.Zero;
    }

    public Vector2 ScreenCentre => Vector2.Transform(Resolved().Extent / 2, ToScreen);

    /// <summary>Appends the given rectangles to its children.</summary>
    public UiRect Holding(params IEnumerable<UiRect> children)
    {
        foreach (var child in children)
        {
            child.MoveInto(this);
        }

        return this;
    }

    /// <summary>Becomes the last, and so the topmost, child of the parent.</summary>
    public void MoveInto(UiRect parent) => Transform.SetParent(parent.Transform);

    /// <summary>A point of the window in this rectangle's own units, measured from its centre.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Resolved().FromScreen(screenPoint) - Extent / 2;

    public bool Contains(Vector2 screenPoint) => Resolved().Covers(screenPoint);
}
