namespace Kelparo.Engine;

/// <summary>A window onto longer content, moved by the wheel or by dragging, with a glide after a fling.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 140;

    /// <summary>The rate, per second, at which the content closes in on where it is heading.</summary>
    private const float Glide = 14;

    /// <summary>Seconds' worth of a drag's speed by which a fling carries on.</summary>
    private const float FlingSeconds = 0.2f;

    private const float ShortestThumb = 48;

    private float heading, speed, dragged;
    private bool isDragging;

    /// <summary>Anchored to the view's top edge, or to its left edge when the view is horizontal.</summary>
    public UiRect Content = null!;

    /// <summary>The scroll bar's thumb, anchored like the content; invisible while everything fits.</summary>
    public Picture? Thumb;

    public bool IsHorizontal;

    /// <summary>Canvas units scrolled from the start; zero or <see cref="MaxOffset"/> jump to the ends.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.Position.X : Content.Position.Y;
        set => MoveTo(heading = value);
    }

    public float MaxOffset => MathF.Max(0, Along(Content.ActualSize) - Along(Rect.ActualSize));

    /// <summary>Scrolls so that one of its rows is as near the middle as the ends allow.</summary>
    public void Reveal(UiRect row)
    {
        var fromMiddle = Rect.ToLocal(row.ScreenCentre);
        Offset = Math.Clamp(Offset + (IsHorizontal ? fromMiddle.X : -fromMiddle.Y), 0, MaxOffset);
    }

    void IWheelHandler.OnWheel(float notches) => heading = Math.Clamp(heading - notches * UnitsPerNotch, 0, MaxOffset);

    void IDragHandler.OnDragBegin(Vector2 point) => (isDragging, speed) = (true, 0);

    void IDragHandler.OnDrag(Vector2 point, Vector2 moved)
    {
        var distance = (IsHorizontal ? -moved.X : moved.Y) / Canvas.PixelsPerUnit;
        dragged += distance;
        Offset = Math.Clamp(Offset + distance, 0, MaxOffset);
    }

    void IDragHandler.OnDragEnd(Vector2 point) =>
        (isDragging, heading) = (false, Math.Clamp(Offset + speed * FlingSeconds, 0, MaxOffset));

    protected override void OnFrame()
    {
        if (isDragging && Time.RealDelta > 0)
        {
            (speed, dragged) = (float.Lerp(speed, dragged / Time.RealDelta, 0.5f), 0);
        }

        // The content may have become shorter since it was scrolled.
        heading = heading > 0 ? MathF.Min(heading, MaxOffset) : 0;
        if (Offset != heading)
        {
            MoveTo(
                MathF.Abs(heading - Offset) < 0.5f ? heading : float.Lerp(Offset, heading, MathF.Min(1, Glide * Time.RealDelta)));
        }

        ShowThumb();
    }

    protected override void OnDisable() => isDragging = false;

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private void MoveTo(float offset) =>
        Content.Position = IsHorizontal ? Content.Position with { X = -offset } : Content.Position with { Y = offset };

    /// <summary>Goes by the sizes last drawn, so that a view nobody sees measures nothing.</summary>
    private void ShowThumb()
    {
        float view = Along(Rect.Extent), content = Along(Content.Extent);
        Thumb?.Enabled = content > view + 1;
        if (Thumb is { Enabled: true, Rect: var thumb })
        {
            var length = MathF.Max(ShortestThumb, view * view / content);
            var travelled = (view - length) * Math.Clamp(Offset / (content - view), 0, 1);
            thumb.Size[IsHorizontal ? 0 : 1] = length;
            thumb.Position[IsHorizontal ? 0 : 1] = IsHorizontal ? travelled : -travelled;
        }
    }
}
