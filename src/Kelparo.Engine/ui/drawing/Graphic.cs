namespace Kelparo.Engine;

/// <summary>What a rectangle shows; one to an object.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Frames for which a new scale must hold before the content is painted afresh for it.</summary>
    private const int FramesToSettle = 3;

    private float lastScale, paintedScale;
    private int framesAtScale;

    public Color Color = Color.White;

    internal abstract void Draw(DrawList list, float alpha);

    /// <summary>Pixels to the canvas unit.</summary>
    private protected float ScaleOnScreen => new Vector2(Rect.ToScreen.M11, Rect.ToScreen.M12).Length();

    private protected bool IsUpright => Rect.ToScreen is { M12: 0, M11: > 0 };

    /// <summary>The scale to paint at: while something grows or shrinks, the old painting is stretched instead.</summary>
    private protected float PaintingScale()
    {
        var scale = ScaleOnScreen;
        framesAtScale = scale == lastScale ? framesAtScale + 1 : 0;
        lastScale = scale;
        if (framesAtScale >= FramesToSettle)
        {
            paintedScale = scale;
        }

        return paintedScale > 0 ? paintedScale : Canvas.PixelsPerUnit;
    }
}
