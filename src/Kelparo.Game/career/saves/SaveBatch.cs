namespace Kelparo.Game;

/// <summary>
/// Save files and preferences that belong together, written so that a kill at any moment leaves all of them old or all new.
/// </summary>
/// <remarks>
/// The files are first written under numbered draft names. Saving the preferences with that number is the one step that
/// decides: drafts that bear the stored number are moved into place, now or at the next start, and any others are thrown
/// away. Batches nest, and only the outermost writes.
/// </remarks>
public sealed class SaveBatch : IDisposable
{
    private const string NumberKey = "SaveNumber";
    private const string DraftMark = ".draft";

    private static SaveBatch? open;

    private readonly Dictionary<string, byte[]> files = [];
    private int depth;

    private SaveBatch()
    {
    }

    public static SaveBatch Begin()
    {
        open ??= new SaveBatch();
        open.depth++;
        return open;
    }

    /// <summary>Finishes the batch that a kill interrupted, if it was decided, and otherwise forgets it.</summary>
    public static void SettleInterrupted() => ReportDiskFailure(SettleDrafts);

    public void Add<T>(string fileName, T record) => files[SaveFileData.PathOf(fileName)] = SaveFileData.Convert(ref record);

    public void Dispose()
    {
        if (--depth == 0)
        {
            open = null;
            ReportDiskFailure(Write);
        }
    }

    private void Write()
    {
        SettleDrafts();
        long number = Prefs.GetLong(NumberKey) + 1;
        foreach ((string path, byte[] bytes) in files)
        {
            SafeFile.Write(path + DraftMark + number, bytes);
        }

        Prefs.SetLong(NumberKey, number);
        Prefs.Save();
        SettleDrafts();
    }

    private static void SettleDrafts()
    {
        string decided = DraftMark + Prefs.GetLong(NumberKey);
        foreach (string draft in Directory.GetFiles(SaveFileData.pathToRepository, $"*{DraftMark}*"))
        {
            if (draft.EndsWith(decided, StringComparison.Ordinal))
            {
                File.Move(draft, draft[..^decided.Length], overwrite: true);
            }
            else
            {
                File.Delete(draft);
            }
        }
    }

    private static void ReportDiskFailure(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Error($"Could not save the career: {exception.Message}");
        }
    }
}
