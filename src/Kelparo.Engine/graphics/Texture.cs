using SkiaSharp;

namespace Kelparo.Engine;

/// <summary>
/// A picture, held as the way to paint it. Nothing is painted until somebody wants pixels, so art costs nothing in a headless
/// run and can be painted at whatever size it is shown.
/// </summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    private const int LargestSide = 4096;

    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
    public string Name { get; init; } = "";

    /// <summary>A picture of the given pixels, row by row from the top.</summary>
    public static Texture FromPixels(int width, int height, IReadOnlyList<Color> pixels) => new(width, height, canvas =>
    {
        using var ink = new SKPaint();
        for (var index = 0; index < pixels.Count; index++)
        {
            ink.Color = pixels[index];
            canvas.DrawRect(index % width, index / width, 1, 1, ink);
        }
    });

    /// <summary>The picture in a PNG file, or null when the bytes are damaged or the picture is absurdly large.</summary>
    public static Texture? FromPng(byte[] png, string name = "")
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } info })
        {
            return null;
        }

        using var trial = new SKBitmap(info);
        return codec.GetPixels(info, trial.GetPixels()) == SKCodecResult.Success
            ? new Texture(info.Width, info.Height, canvas => DrawPng(canvas, png)) { Name = name }
            : null;
    }

    /// <summary>Paints this picture into part of another.</summary>
    public void DrawInto(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / width, area.Height / height);
        paint(canvas);
    }

    /// <summary>Paints premultiplied RGBA pixels, rows from the top. The caller disposes of the bitmap.</summary>
    public SKBitmap Render(int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        DrawInto(canvas, new SKRect(0, 0, pixelWidth, pixelHeight));
        return bitmap;
    }

    public SKBitmap Render() => Render(width, height);

    public byte[] ToPng()
    {
        using var bitmap = Render();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Each paint decodes the file anew, so the decoded pixels that the painter keeps in its cache could never serve again:
    /// they are let go at once instead of piling up to the cache's 32 MB, a picture of the splash's size being 3.5 MB.
    /// </summary>
    private static void DrawPng(SKCanvas canvas, byte[] png)
    {
        using (var image = SKImage.FromEncodedData(png))
        {
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        SKGraphics.PurgeResourceCache();
    }
}
