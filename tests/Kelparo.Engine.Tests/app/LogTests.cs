/*
 * Writes through the static Log under a HeadlessHost, then reads the files in the host's data
 * folder to check their total size, their newest line and the moment at which lines reach the
 * disk.
 */
namespace Kelparo.Engine.Tests;

public sealed class LogTests
{
    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        using var host = new HeadlessHost();

        // Dropping the last UTF-16 unit splits the trophy's surrogate pair. The lone half has no
        // valid encoding, yet must not stop the lines after it.
        Log.Info("cut short in the middle of a ⚽🏆"[..^1]);
        for (var line = 0; line < 3000; line++)
        {
            Log.Info($"{new string('x', 1000)} {line}");
        }

        Assert.InRange(new DirectoryInfo(host.DataFolder).GetFiles().Sum(file => file.Length), 1, 2.1 * Log.MaxFileBytes);
        // ReadLines doesn't share the file with a writer, so the log must be closed first.
        App.Stop();
        Assert.EndsWith(" 2999", File.ReadLines(Path.Combine(host.DataFolder, Log.FileName)).Last());
    }

    [Fact]
    public void ALineReachesTheDiskByTheEndOfItsFrameAndAWarningAtOnce()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataFolder, Log.FileName);

        Log.Info("kick-off");
        host.RunFrame();
        Assert.EndsWith("Info    kick-off", Lines(path)[^1]);

        Log.Warning("the stand is full");
        // No frame runs between the warning and this read.
        Assert.EndsWith("Warning the stand is full", Lines(path)[^1]);
    }

    /// <summary>The log stays open for writing meanwhile.</summary>
    private static string[] Lines(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
