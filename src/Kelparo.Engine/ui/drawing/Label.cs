using SkiaSharp;

namespace Kelparo.Engine;

/// <summary>
/// A text that shrinks to fit its rectangle. It is shaped as it is shown, so it holds plain Arabic like any other.
/// </summary>
public class Label : Graphic, IMeasured
{
    /// <summary>Ems painted around the lines, for accents and the tails of Arabic letters.</summary>
    private static readonly Vector2 Margin = new(0.2f, 0.25f);

    /// <summary>In font sizes. All round the letters, so that white text is read across a white line too.</summary>
    private static readonly Vector2[] ShadowOffsets =
        [new(-0.06f, 0.05f), new(0.06f, 0.05f), new(-0.06f, -0.07f), new(0.06f, -0.07f)];

    private string text = "";
    private Fitting measuredWidth, measuredHeight, drawn;

    public float FontSize = 32;
    public bool IsBold;
    public bool IsInCapitals;
    public bool Wraps;
    public Align Alignment = Align.Centre;
    public Align VerticalAlignment = Align.Centre;

    /// <summary>Keeps a text readable over a busy picture.</summary>
    public Color? Shadow;

    public virtual string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>The width of the text as it is fitted into the rectangle.</summary>
    public float TextWidth => Fit(ref drawn, Rect.ActualSize).Size.X;

    float IMeasured.WantedWidth() => Fit(ref measuredWidth, Vector2.PositiveInfinity).Size.X;

    float IMeasured.WantedHeight(float width) =>
        Wraps ? Fit(ref measuredHeight, new Vector2(width, float.PositiveInfinity)).Size.Y : FontSize * TextBlock.LineHeight;

    internal override void Draw(DrawList list, float alpha)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var block = Fit(ref drawn, Rect.Extent);
        var fromLeft = (int)Alignment / 2f;
        var place = new Vector2(Rect.ReadsRightToLeft ? 1 - fromLeft : fromLeft, 1 - (int)VerticalAlignment / 2f);
        var scale = PaintingScale();
        var raster = list.Rasters.Get(new RasterStore.Key(block, new Vector2(scale), place.X), Paint);

        var topLeft = (Rect.Extent - block.Size) * place + new Vector2(0, block.Size.Y);
        var toScreen = Matrix3x2.CreateTranslation(-MarginOf(block, scale)) * Matrix3x2.CreateScale(1 / scale, -1 / scale)
            * Matrix3x2.CreateTranslation(topLeft) * Rect.ToScreen;
        if (IsUpright && scale == ScaleOnScreen)
        {
            toScreen.Translation = Vector2.Round(toScreen.Translation);
        }

        list.Texture = raster;
        if (Shadow is { } shadow)
        {
            foreach (var offset in ShadowOffsets)
            {
                var aside = Matrix3x2.CreateTranslation(Vector2.Round(offset * block.FontSize * scale));
                AddQuad(list, raster, toScreen * aside, DrawList.Premultiplied(shadow, alpha * Color.A));
            }
        }

        AddQuad(list, raster, toScreen, DrawList.Premultiplied(Color, alpha));
    }

    private static void AddQuad(DrawList list, Texture raster, Matrix3x2 toScreen, Vector4 colour)
    {
        list.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        DrawList.Vertex Corner(float u, float v) =>
            new(Vector2.Transform(new Vector2(u * raster.Width, v * raster.Height), toScreen), new Vector2(u, v), colour);
    }

    private static Vector2 MarginOf(TextBlock block, float scale) => Vector2.Round(Margin * block.FontSize * scale) + Vector2.One;

    private static Texture Paint(RasterStore.Key key)
    {
        var (block, fromLeft, scale) = ((TextBlock)key.Source, key.Alignment, key.Scale.X);
        var margin = MarginOf(block, scale);
        var size = block.FontSize * scale;
        var pixels = block.Size * scale + 2 * margin;
        return new Texture((int)pixels.X, (int)pixels.Y, canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            var baseline = margin.Y + size * (TextBlock.LineHeight + ShapedLine.CapHeight) / 2;
            foreach (var line in block.Lines)
            {
                var left = margin.X + (block.Size.X * scale - line.Width * size) * fromLeft;
                line.Paint(canvas, left, MathF.Round(baseline), size, white);
                baseline += size * TextBlock.LineHeight;
            }
        });
    }

    private TextBlock Fit(ref Fitting last, Vector2 box)
    {
        var wanted = new Fitting(Text, FontSize, IsBold, IsInCapitals, Wraps, box, last.Block);
        if (wanted != last || last.Block is null)
        {
            var shown = IsInCapitals ? Text.ToUpperInvariant() : Text;
            last = wanted with { Block = TextBlock.Fit(shown, IsBold, FontSize, Wraps, box) };
        }

        return last.Block;
    }

    /// <summary>A fitted text with all that it depended on, so that it is fitted again only after a change.</summary>
    private readonly record struct Fitting(
        string Text, float FontSize, bool IsBold, bool IsInCapitals, bool Wraps, Vector2 Box, TextBlock Block);
}
