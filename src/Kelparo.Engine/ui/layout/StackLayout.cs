namespace Kelparo.Engine;

/// <summary>
/// A row or a column. Along it a child takes its own size, its share of the room left over, or what its content wants;
/// across it, its own size or else all there is. When room is short, the children sized by their content give way.
/// </summary>
public sealed class StackLayout : Layout
{
    public bool IsRow;

    /// <summary>Where a child with a size of its own stands across the stack.</summary>
    public Align Across = Align.Centre;

    protected override float InnerWidth(List<UiRect> children)
    {
        var width = 0f;
        foreach (var child in children)
        {
            width = IsRow ? width + child.WantedWidth() : MathF.Max(width, child.WantedWidth());
        }

        return IsRow ? width + Gaps(children.Count) : width;
    }

    protected override float InnerHeight(List<UiRect> children, float width)
    {
        Span<float> widths = stackalloc float[children.Count];
        if (IsRow)
        {
            ShareOut(children, new Vector2(width, 0), widths);
        }

        var height = 0f;
        for (var index = 0; index < children.Count; index++)
        {
            height = IsRow
                ? MathF.Max(height, children[index].WantedHeight(widths[index]))
                : height + children[index].WantedHeight(Breadth(children[index], width));
        }

        return IsRow ? height : height + Gaps(children.Count);
    }

    protected override void Place(List<UiRect> children, Vector2 room)
    {
        Span<float> lengths = stackalloc float[children.Count];
        var along = Offset(Packing, ShareOut(children, room, lengths));
        var roomAcross = IsRow ? room.Y : room.X;
        for (var index = 0; index < children.Count; index++)
        {
            var breadth = Breadth(children[index], roomAcross);
            Put(children[index], Oriented(along, Offset(Across, roomAcross - breadth)), Oriented(lengths[index], breadth));
            along += lengths[index] + Spacing;
        }
    }

    /// <summary>Gives each child its length and returns the room that stays empty.</summary>
    private float ShareOut(List<UiRect> children, Vector2 room, Span<float> lengths)
    {
        var spare = Along(room) - Gaps(children.Count);
        float shares = 0, yielding = 0;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            lengths[index] = child.GrowShare > 0 ? 0 : IsRow ? child.WantedWidth() : child.WantedHeight(Breadth(child, room.X));
            spare -= lengths[index];
            shares += child.GrowShare;
            yielding += Along(child.Size) > 0 ? 0 : lengths[index];
        }

        var perShare = spare > 0 && shares > 0 ? spare / shares : 0;
        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(-1, spare / yielding) : 0;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            lengths[index] += child.GrowShare * perShare + (Along(child.Size) > 0 ? 0 : lengths[index] * squeeze);
        }

        return spare - perShare * shares - squeeze * yielding;
    }

    private float Breadth(UiRect child, float room) => (IsRow ? child.Size.Y : child.Size.X) is > 0 and var own ? own : room;

    private float Along(Vector2 size) => IsRow ? size.X : size.Y;

    private Vector2 Oriented(float along, float across) => IsRow ? new Vector2(along, across) : new Vector2(across, along);
}
