/*
 * Keeps each crash as a text file named after the ticks of its time, so the name alone restores
 * the time and leads Remove back to the file. Store writes a report, then prunes old ones through
 * ReadAll, which passes over names that Read rejects.
 */
namespace Kelparo.Engine;

/// <summary>What ended an earlier run, kept in the data folder until somebody removes it.</summary>
public sealed record CrashReport(DateTime Time, string Text)
{
    private const int MostKept = 10;

    private static string Folder => Path.Combine(App.DataFolder, "crashes");

    private string FilePath => Path.Combine(Folder, $"{Time.Ticks}.txt");

    /// <summary>The stored reports, oldest first.</summary>
    public static List<CrashReport> ReadAll() =>
        Directory.Exists(Folder) ? [.. Directory.GetFiles(Folder, "*.txt").Order().Select(Read).OfType<CrashReport>()] : [];

    public static void Store(Exception crash)
    {
        Log.Exception(crash);
        Directory.CreateDirectory(Folder);
        File.WriteAllText(new CrashReport(Engine.Time.UtcNow, "").FilePath, crash.ToString());
        // Reports come oldest first, so with 12 stored the first 2 go.
        ReadAll().SkipLast(MostKept).ToList().ForEach(report => report.Remove());
    }

    public void Remove() => File.Delete(FilePath);

    /// <summary>
    /// Without the range check a stray numeric file name would make the DateTime constructor throw.
    /// </summary>
    private static CrashReport? Read(string path) =>
        long.TryParse(Path.GetFileNameWithoutExtension(path), out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new CrashReport(new DateTime(ticks, DateTimeKind.Utc), File.ReadAllText(path))
            : null;
}
