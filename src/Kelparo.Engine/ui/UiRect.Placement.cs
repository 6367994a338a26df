/*
 * Works out a rectangle's extent and its matrix to window pixels, from the root down, because each
 * step reads the parent's result. A full pass calls PlaceAsRoot and then PlaceDescendants.
 * Resolved refreshes a single rectangle instead, climbing to the root and placing one level of
 * children at a time on the way back. Results are kept until the next placing, so reading them
 * without one can give old values.
 */
namespace Kelparo.Engine;

public sealed partial class UiRect
{
    private readonly List<UiRect> shownChildren = [];

    /// <summary>Its size when it was last placed.</summary>
    internal Vector2 Extent { get; private set; }

    /// <summary>From its own units, with the origin at its bottom left, to the window's pixels.</summary>
    internal Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    internal bool ReadsRightToLeft { get; private set; }

    /// <summary>The active children when they were last placed, bottom one first.</summary>
    internal List<UiRect> ShownChildren => shownChildren;

    internal float WantedWidth() => Size.X > 0 ? Size.X : Content?.WantedWidth() ?? 0;

    /// <summary>
    /// Content may need more height when narrower, so the width has to be settled first.
    /// </summary>
    internal float WantedHeight(float width) => Size.Y > 0 ? Size.Y : Content?.WantedHeight(width) ?? 0;

    private IMeasured? Content => SceneObject.Get<IMeasured>();

    internal void PlaceAsRoot(Vector2 extent, float pixelsPerUnit, bool rightToLeft)
    {
        Extent = extent;
        ToScreen = Matrix3x2.CreateScale(pixelsPerUnit);
        ReadsRightToLeft = RightToLeft ?? rightToLeft;
    }

    /// <summary>Takes the given area, whose corner is measured from the parent's bottom left.</summary>
    internal void Place(UiRect parent, Vector2 corner, Vector2 extent)
    {
        // A stretched rectangle can come out negative: a span of 30 with a Size of -40 gives -10,
        // which becomes 0.
        Extent = Vector2.Max(extent, Vector2.Zero);
        ReadsRightToLeft = RightToLeft ?? parent.ReadsRightToLeft;

        var local = Matrix3x2.CreateTranslation(corner + Shift);
        if (Rotation != 0 || Scale != 1)
        {
            var pivot = Extent * Pivot;
            // The leftmost matrix acts first: scale and turn about the pivot, then move into the
            // parent.
            local =
                Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * local;
        }

        ToScreen = local * parent.ToScreen;
    }

    internal void PlaceDescendants()
    {
        PlaceChildren();
        foreach (var child in shownChildren)
        {
            child.PlaceDescendants();
        }
    }

    /// <summary>
    /// Refills the same list on each call, so an earlier result changes with it. A child with a
    /// Canvas is left out, as it is placed as a root of its own.
    /// </summary>
    internal List<UiRect> GatherShownChildren()
    {
        shownChildren.Clear();
        var children = Transform.Children;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index].SceneObject;
            if (child.IsActiveSelf && child.Get<UiRect>() is { } rect && child.Get<Canvas>() is null)
            {
                shownChildren.Add(rect);
            }
        }

        return shownChildren;
    }

    /// <summary>
    /// A matrix without an inverse, as with Scale 0, gives a point far outside, so Covers answers
    /// false.
    /// </summary>
    internal Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.MinValue);

    internal bool Covers(Vector2 screenPoint)
    {
        var point = FromScreen(screenPoint);
        return point.X >= 0 && point.Y >= 0 && point.X <= Extent.X && point.Y <= Extent.Y;
    }

    private void PlaceChildren()
    {
        var layout = SceneObject.Get<Layout>() is { Enabled: true } enabled ? enabled : null;
        foreach (var child in GatherShownChildren())
        {
            if (layout is null || child.IgnoresLayout)
            {
                child.PlaceByAnchors(this);
            }
        }

        // Runs after the gathering, so ShownChildren is already current for the layout.
        layout?.PlaceChildren();
    }

    private void PlaceByAnchors(UiRect parent)
    {
        // With a parent 400 wide, anchors 0 and 1, Size -40, a centred pivot and Position 0, the
        // span is 400, the width 360, the anchor 200 and the corner 20.
        var span = (AnchorMax - AnchorMin) * parent.Extent;
        var width = AnchorMin.X == AnchorMax.X ? WantedWidth() : span.X + Size.X;
        var extent = new Vector2(width, AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : span.Y + Size.Y);
        var anchor = AnchorMin * parent.Extent + span * Pivot;
        Place(parent, anchor + Position - extent * Pivot, extent);
    }

    /// <summary>Brings this one rectangle up to date, from the canvas down.</summary>
    private UiRect Resolved()
    {
        if (SceneObject.Get<Canvas>() is not null || Parent is not { } parent)
        {
            Canvas.PlaceRoot(this);
        }
        else if (SceneObject.IsActiveSelf)
        {
            // Places the siblings as well, because a layout can make one child's place depend on
            // the others.
            parent.Resolved().PlaceChildren();
        }
        else
        {
            // An inactive rectangle is not gathered by its parent, so it is placed by its anchors,
            // even under a layout.
            PlaceByAnchors(parent.Resolved());
        }

        return this;
    }
}
