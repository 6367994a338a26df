namespace Kelparo.Engine;

/// <summary>Equal cells, filled line by line from the top.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>A width of zero shares the whole width among <see cref="Columns"/>.</summary>
    public Vector2 Cell;

    /// <summary>Zero means as many as fit.</summary>
    public int Columns;

    protected override float InnerWidth(List<UiRect> children)
    {
        var columns = Columns > 0 ? Math.Min(Columns, children.Count) : children.Count;
        return columns * Cell.X + Gaps(columns);
    }

    protected override float InnerHeight(List<UiRect> children, float width)
    {
        var lines = (children.Count + ColumnsIn(width) - 1) / ColumnsIn(width);
        return lines * Cell.Y + Gaps(lines);
    }

    protected override void Place(List<UiRect> children, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        var cell = Cell.X > 0 ? Cell : Cell with { X = (room.X - Gaps(columns)) / columns };
        var margin = new Vector2(Offset(Packing, room.X - columns * cell.X - Gaps(columns)), 0);
        for (var index = 0; index < children.Count; index++)
        {
            Put(children[index], margin + new Vector2(index % columns, index / columns) * (cell + new Vector2(Spacing)), cell);
        }
    }

    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + 0.01f) / (Cell.X + Spacing)));
}
