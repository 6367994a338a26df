using System.IO.Compression;

namespace Kelparo.Backend;

/// <summary>The parts of the game's content that the service judges by, read when first needed.</summary>
internal sealed class GameContent(string folder)
{
    /// <summary>The rate at which the game shows a film's numbered pictures.</summary>
    private const int FramesPerSecond = 15;

    private readonly Lazy<WorldTables> world = new(() => new WorldTables(folder));
    private readonly Lazy<TimeSpan> shortestFilm = new(() => MeasureShortest(Path.Combine(folder, "videos")));

    public WorldTables World => world.Value;

    /// <summary>A rewarded video plays one of these films to its end before the game can offer the next.</summary>
    public TimeSpan ShortestFilm => shortestFilm.Value;

    private static TimeSpan MeasureShortest(string videos)
    {
        var frames = Directory.EnumerateFiles(videos, "*.zip").Select(CountFrames).Where(count => count > 0).ToList();
        return frames.Count > 0
            ? TimeSpan.FromSeconds((double)frames.Min() / FramesPerSecond)
            : throw new FileNotFoundException($"No film in {videos}");
    }

    /// <summary>The pictures are numbered from 0000.jpg on; the first gap ends the film.</summary>
    private static int CountFrames(string film)
    {
        using var zip = ZipFile.OpenRead(film);
        var count = 0;
        while (zip.GetEntry($"{count:D4}.jpg") is not null)
        {
            count++;
        }

        return count;
    }
}
