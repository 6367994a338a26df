namespace Kelparo.Engine;

/// <summary>
/// Pictures and texts painted at the very size they are shown, so that they are sharp in any window.
/// Equal ones are shared, and those no longer drawn are let go.
/// </summary>
internal sealed class RasterStore
{
    private const int FramesKeptUnused = 90;

    private readonly Dictionary<Key, (Texture Raster, int LastDrawn)> rasters = [];
    private int frame;

    /// <summary>
    /// What is shown, how large (a picture's pixels, or a text's pixels to the unit) and how its lines are aligned.
    /// </summary>
    public readonly record struct Key(object Source, Vector2 Scale, float Alignment = 0);

    public Texture Get(Key key, Func<Key, Texture> paint)
    {
        var raster = rasters.TryGetValue(key, out var kept) ? kept.Raster : paint(key);
        rasters[key] = (raster, frame);
        return raster;
    }

    public void NextFrame()
    {
        if (++frame % FramesKeptUnused != 0)
        {
            return;
        }

        foreach (var (key, kept) in rasters)
        {
            if (frame - kept.LastDrawn > FramesKeptUnused)
            {
                rasters.Remove(key);
            }
        }
    }
}
