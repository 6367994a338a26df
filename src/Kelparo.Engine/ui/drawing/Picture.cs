using SkiaSharp;

namespace Kelparo.Engine;

/// <summary>A panel, disc, bar or image: a rounded rectangle in a colour or gradient, with or without a texture.</summary>
public sealed class Picture : Graphic
{
    /// <summary>As a corner radius, rounds the short sides fully: a pill, or a disc.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Tinted by the colour.</summary>
    public Texture? Texture;

    /// <summary>Fits the texture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect;

    /// <summary>Makes a gradient from <see cref="Graphic.Color"/> at the top.</summary>
    public Color? BottomColor;

    public float CornerRadius;
    public Color OutlineColor;
    public float OutlineWidth;

    /// <summary>The width over which the edge fades, for shadows and glows.</summary>
    public float Softness;

    /// <summary>The part shown, from 0 to 1, starting at the side where reading begins.</summary>
    public float Fill = 1;

    /// <summary>Multiplies the colours; buttons light up and darken with it.</summary>
    public float Brightness = 1;

    internal override void Draw(DrawList list, float alpha)
    {
        var size = ShownSize();
        var scale = ScaleOnScreen;
        var pixels = IsUpright ? Vector2.Max(Vector2.Round(size * scale), Vector2.One) : size * scale;
        var filled = pixels with { X = pixels.X * Math.Clamp(Fill, 0, 1) };
        if (!(filled.X * scale * size.X * size.Y > 0))
        {
            return;
        }

        var toFilled = Matrix3x2.CreateTranslation((pixels.X - filled.X) / (Rect.ReadsRightToLeft ? 2 : -2), 0);
        var box = new RoundedBox
        {
            ToScreen = toFilled * PixelsToScreen(pixels, scale),
            ToUv = toFilled * new Matrix3x2(1 / pixels.X, 0, 0, -1 / pixels.Y, 0.5f, 0.5f),
            HalfSize = filled / 2,
            Radius = MathF.Min(CornerRadius * scale, MathF.Min(filled.X, filled.Y) / 2),
        };

        Vector4 top = Lit(Color, alpha), bottom = Lit(BottomColor ?? Color, alpha);
        if (MathF.Max(top.W, bottom.W) >= DrawList.FaintestAlpha)
        {
            var isOnPixelGrid = IsUpright && CornerRadius == 0;
            list.Texture = Texture is null ? null : Raster(list, Texture, size);
            box.Fill(list, top, bottom, MathF.Max(Softness * scale, isOnPixelGrid ? 0 : 1));
        }

        if (OutlineWidth > 0)
        {
            list.Texture = null;
            box.Outline(list, Lit(OutlineColor, alpha), MathF.Max(1, MathF.Round(OutlineWidth * scale)));
        }
    }

    private Vector2 ShownSize()
    {
        if (!KeepsAspect || Texture is null)
        {
            return Rect.Extent;
        }

        return Texture.Size * MathF.Min(Rect.Extent.X / Texture.Width, Rect.Extent.Y / Texture.Height);
    }

    /// <summary>An upright picture is moved onto whole pixels, which keeps its edges and its texture crisp.</summary>
    private Matrix3x2 PixelsToScreen(Vector2 pixels, float scale)
    {
        var toScreen = Matrix3x2.CreateScale(1 / scale) * Matrix3x2.CreateTranslation(Rect.Extent / 2) * Rect.ToScreen;
        return IsUpright ? Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation - pixels / 2) + pixels / 2) : toScreen;
    }

    private Texture Raster(DrawList list, Texture source, Vector2 size)
    {
        var pixels = Vector2.Max(Vector2.Round(size * PaintingScale()), Vector2.One);
        return list.Rasters.Get(
            new RasterStore.Key(source, pixels),
            static key => new Texture((int)key.Scale.X, (int)key.Scale.Y, canvas =>
                ((Texture)key.Source).DrawInto(canvas, SKRect.Create(key.Scale.X, key.Scale.Y))));
    }

    private Vector4 Lit(Color colour, float alpha) =>
        DrawList.Premultiplied(colour, alpha) * new Vector4(Brightness, Brightness, Brightness, 1);
}
