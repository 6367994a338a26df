namespace Kelparo.Engine;

/// <summary>A button that shows one of several options and unfolds the list of them beneath itself.</summary>
public sealed class DropDown : Button
{
    private UiRect? unfolded;

    public Label Label = null!;

    /// <summary>Builds the list, whose rows call <see cref="Choose"/>.</summary>
    public Func<UiRect> BuildList = null!;

    /// <summary>Raised by a choice from the list, not by setting <see cref="Index"/>.</summary>
    public event Action<int>? Chosen;

    public List<string> Options { get; } = [];

    public int Index { get; set; }

    public void Choose(int index)
    {
        Index = index;
        Fold();
        Chosen?.Invoke(index);
    }

    protected override void Activate()
    {
        base.Activate();

        var list = BuildList();
        (list.Pivot, list.Size.X) = (new Vector2(0.5f, 1), Rect.ActualSize.X);

        // A sheet over the whole canvas: it draws the list on top and folds it at a click anywhere else.
        unfolded = UiRect.Create("Unfolded list", list);
        (unfolded.AnchorMin, unfolded.AnchorMax, unfolded.IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
        unfolded.SceneObject.Add<Button>().Clicked += Fold;
        unfolded.MoveInto(Root());

        var below = Rect.ScreenCentre - new Vector2(0, Rect.ActualSize.Y / 2 * Canvas.PixelsPerUnit);
        list.ScreenPosition = below with { Y = MathF.Max(below.Y, list.ActualSize.Y * Canvas.PixelsPerUnit) };
    }

    protected override void OnAfterFrame() => Label.Text = Options.ElementAtOrDefault(Index) ?? "";

    protected override void OnDisable()
    {
        base.OnDisable();
        Fold();
    }

    private UiRect Root()
    {
        var root = Rect;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        return root;
    }

    private void Fold()
    {
        unfolded?.SceneObject.Destroy();
        unfolded = null;
    }
}
