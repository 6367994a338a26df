using Raylib_cs;

namespace Kelparo.Desktop;

/// <summary>Paints and uploads a texture when it is first drawn, and frees it when it has not been drawn for a while.</summary>
public sealed class TextureCache : IDisposable
{
    private const int FramesKeptUnused = 240;
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<Texture, (Texture2D Uploaded, int LastDrawn)> kept = [];
    private int frame;

    /// <summary>The texture at its own size, with premultiplied alpha. Ask for it in every frame that draws it.</summary>
    /// <param name="isForScenery">Gives it mipmaps and lets it repeat, as a surface in the world needs.</param>
    public Texture2D Get(Texture texture, bool isForScenery = false)
    {
        var uploaded = kept.TryGetValue(texture, out var entry) ? entry.Uploaded : Upload(texture, isForScenery);
        kept[texture] = (uploaded, frame);
        return uploaded;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
        {
            FreeDrawnBefore(frame - FramesKeptUnused);
        }
    }

    public void Dispose() => FreeDrawnBefore(int.MaxValue);

    private static unsafe Texture2D Upload(Texture texture, bool isForScenery)
    {
        using var bitmap = texture.Render();
        var uploaded = Raylib.LoadTextureFromImage(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });

        if (isForScenery)
        {
            Raylib.GenTextureMipmaps(ref uploaded);
        }

        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, isForScenery ? TextureWrap.Repeat : TextureWrap.Clamp);
        return uploaded;
    }

    private void FreeDrawnBefore(int oldestKept)
    {
        foreach (var (texture, entry) in kept)
        {
            if (entry.LastDrawn < oldestKept)
            {
                Raylib.UnloadTexture(entry.Uploaded);
                kept.Remove(texture);
            }
        }
    }
}
