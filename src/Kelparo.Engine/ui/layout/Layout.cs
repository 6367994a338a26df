namespace Kelparo.Engine;

/// <summary>Places the active children of its rectangle, and gives the rectangle a size when it has none of its own.</summary>
public abstract class Layout : UiComponent, IMeasured
{
    private readonly List<UiRect> items = [];

    /// <summary>Kept free on either side (x) and at the top and bottom (y).</summary>
    public Vector2 Padding;

    /// <summary>Kept free between neighbours.</summary>
    public float Spacing;

    /// <summary>Where the children gather when they leave room.</summary>
    public Align Packing;

    float IMeasured.WantedWidth() => InnerWidth(Gather()) + 2 * Padding.X;

    float IMeasured.WantedHeight(float width) => InnerHeight(Gather(), width - 2 * Padding.X) + 2 * Padding.Y;

    internal void PlaceChildren() => Place(Among(Rect.ShownChildren), Rect.Extent - 2 * Padding);

    protected abstract float InnerWidth(List<UiRect> children);

    protected abstract float InnerHeight(List<UiRect> children, float width);

    protected abstract void Place(List<UiRect> children, Vector2 room);

    protected static float Offset(Align align, float spare) => spare * (int)align / 2;

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>Places a child by its distance from the top and from the side where reading begins.</summary>
    protected void Put(UiRect child, Vector2 fromStart, Vector2 size)
    {
        var near = fromStart + Padding;
        var far = Rect.Extent - near - size;
        child.Place(Rect, new Vector2(Rect.ReadsRightToLeft ? far.X : near.X, far.Y), size);
    }

    private List<UiRect> Gather() => Among(Rect.GatherShownChildren());

    private List<UiRect> Among(List<UiRect> children)
    {
        items.Clear();
        foreach (var child in children)
        {
            if (!child.IgnoresLayout)
            {
                items.Add(child);
            }
        }

        return items;
    }
}
