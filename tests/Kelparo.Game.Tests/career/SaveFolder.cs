/*
 * Wraps a temporary directory whose files can be captured, rewritten and put back by relative
 * path, so a test can start the game repeatedly from a chosen state.
 */
namespace Kelparo.Game.Tests;

/// <summary>A data folder that outlives several runs of the game.</summary>
internal sealed class SaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kelparo-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    private string[] Files => Directory.GetFiles(Path, "*", SearchOption.AllDirectories);

    public Dictionary<string, byte[]> Snapshot() =>
        Files.ToDictionary(file => System.IO.Path.GetRelativePath(Path, file), File.ReadAllBytes);

    public void Restore(Dictionary<string, byte[]> snapshot)
    {
        // Clears everything first, so that files absent from the snapshot do not linger.
        Array.ForEach(Files, File.Delete);
        foreach ((string file, byte[] bytes) in snapshot)
        {
            Replace(file, bytes);
        }
    }

    /// <param name="bytes">Null deletes the file.</param>
    public void Replace(string file, byte[]? bytes)
    {
        // Must come before File.Delete, which accepts a missing file but throws on a missing
        // directory.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[file])!);
        File.Delete(this[file]);
        if (bytes is not null)
        {
            File.WriteAllBytes(this[file], bytes);
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
