namespace Kelparo.Game.Tests;

/// <summary>A data folder that outlives several runs of the game.</summary>
internal sealed class SaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kelparo-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Path).ToDictionary(file => System.IO.Path.GetFileName(file), File.ReadAllBytes);

    public void Restore(Dictionary<string, byte[]> snapshot)
    {
        Array.ForEach(Directory.GetFiles(Path), File.Delete);
        foreach ((string file, byte[] bytes) in snapshot)
        {
            File.WriteAllBytes(this[file], bytes);
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
