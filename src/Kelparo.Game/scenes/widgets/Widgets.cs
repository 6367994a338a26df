namespace Kelparo.Game;

/// <summary>
/// What screens are made of; builders import it with <c>using static</c>. This file has the containers.
/// Rows, grids and text run from the right in Arabic.
/// </summary>
public static partial class Widgets
{
    /// <summary>What a scroll view keeps free for its bar: at the end of the lines, or beneath a row.</summary>
    public const float ThumbRoom = 16;

    private const float DefaultSpacing = 16;

    /// <summary>Makes an object a canvas that holds the given widgets.</summary>
    public static Canvas OnCanvas(SceneObject root, int order, params IEnumerable<UiRect> children)
    {
        (root.Get<UiRect>() ?? root.Add<UiRect>()).Holding(children);
        return root.Add(new Canvas { Order = order });
    }

    /// <summary>Builds widgets while the game runs; their components are created when all their fields are set.</summary>
    public static UiRect Build(UiRect parent, Func<UiRect> builder) =>
        SceneObject.Build("Builder", null, scaffold =>
        {
            scaffold.Destroy();
            var built = builder();
            built.MoveInto(parent);
            return built;
        });

    /// <summary>A template whose object is a column holding what the builder makes for its component.</summary>
    public static Template<T> WidgetTemplate<T>(string name, Action<T, UiRect> build) where T : Component, new() =>
        new(name, root =>
        {
            var rect = root.Add<UiRect>();
            root.Add<StackLayout>();
            var component = root.Add<T>();
            build(component, rect);
            return component;
        });

    /// <summary>Children on top of each other, each where its own anchors put it; the centre unless told otherwise.</summary>
    public static UiRect Layers(params IEnumerable<UiRect> children) => UiRect.Create("Layers", children);

    public static UiRect Row(params IEnumerable<UiRect> children) =>
        UiRect.Create("Row", children).With(new StackLayout { IsRow = true, Spacing = DefaultSpacing });

    public static UiRect Column(params IEnumerable<UiRect> children) =>
        UiRect.Create("Column", children).With(new StackLayout { Spacing = DefaultSpacing });

    /// <summary>Cells of one size, as many to a line as fit.</summary>
    public static UiRect Grid(Vector2 cell, params IEnumerable<UiRect> children) =>
        UiRect.Create("Grid", children).With(new GridLayout { Cell = cell, Spacing = DefaultSpacing, Packing = Align.Centre });

    /// <summary>Takes up what is left of a row or column.</summary>
    public static UiRect Spring() => UiRect.Create("Spring").Grow();

    public static UiRect Space(float length) => UiRect.Create("Space").Sized(length);

    public static UiRect Divider() => Box(Theme.Line, radius: 0).High(Theme.LineWidth);

    /// <summary>A named panel whose children form a column.</summary>
    public static UiRect Tile(string name, params IEnumerable<UiRect> children) =>
        Column(children).Named(name).Backed(Theme.Panel).Outlined().Padded(40, 32);

    /// <summary>A dark row within a tile or a list.</summary>
    public static UiRect Card(params IEnumerable<UiRect> children) => Row(children).Backed(Theme.Night, 14).Padded(24, 12);

    /// <summary>A small rounded row, as in the header.</summary>
    public static UiRect Pill(params IEnumerable<UiRect> children) =>
        Row(children).Backed(Theme.Panel, Picture.Round).Outlined().Padded(14, 0).Spaced(12).High(62);

    /// <summary>A column, or a grid, that scrolls up and down. Give it a height or let it grow.</summary>
    public static UiRect ScrollList(UiRect content) => Scroller(content, isHorizontal: false);

    /// <summary>A row that scrolls sideways.</summary>
    public static UiRect ScrollRow(UiRect content) => Scroller(content, isHorizontal: true);

    private static UiRect Scroller(UiRect content, bool isHorizontal)
    {
        const float thumbWidth = 6;

        var thumb = Box(out var thumbPicture, Theme.Muted.WithAlpha(0.55f), Picture.Round).Sized(thumbWidth);
        thumb.At(isHorizontal ? Anchor.BottomLeft : Anchor.TopEnd);
        content.At(Anchor.TopLeft);
        if (isHorizontal)
        {
            (content.AnchorMin.Y, content.Size.Y) = (0, -ThumbRoom);
        }
        else
        {
            (content.AnchorMax.X, content.Size.X) = (1, -ThumbRoom);
            content.Position.X = Anchor.End == Anchor.Left ? ThumbRoom : 0;
        }

        return UiRect.Create("Scroll view", content, thumb).Clipped()
            .With(new ScrollView { Content = content, Thumb = thumbPicture, IsHorizontal = isHorizontal });
    }
}
