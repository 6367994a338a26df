namespace Kelparo.Game;

/// <summary>
/// Save files and preferences that belong together, written so that a kill at any moment leaves all of them old or all new.
/// </summary>
/// <remarks>
/// The files are first written under numbered draft names. Saving the preferences with that number is the one step that
/// decides: drafts that bear the stored number are moved into place, now or at the next start, and any others are thrown
/// away. Batches nest, and only the outermost writes. One that the disk refuses becomes part of the next, and until then
/// the preferences wait with it.
/// </remarks>
public sealed class SaveBatch : IDisposable
{
    private const string NumberKey = "SaveNumber";
    private const string DraftMark = ".draft";

    private static SaveBatch? unwritten;

    private readonly Dictionary<string, byte[]> files = [];
    private int depth;

    static SaveBatch() => App.OnReset(() => unwritten = null);

    private SaveBatch()
    {
    }

    /// <summary>The disk refused the last batch, so it holds an earlier state of the career.</summary>
    public static bool IsOverdue => unwritten is { depth: 0 };

    public static SaveBatch Begin()
    {
        unwritten ??= new SaveBatch();
        unwritten.depth++;
        Prefs.IsHeldBack = true;
        return unwritten;
    }

    /// <summary>Finishes the batch that a kill interrupted, if it was decided, and otherwise forgets it.</summary>
    public static void SettleInterrupted() => ReportDiskFailure(SettleDrafts);

    public static void Retry() => Begin().Dispose();

    public void Add<T>(string fileName, T record) => files[fileName] = SaveFileData.Convert(ref record);

    public void Dispose()
    {
        if (--depth == 0)
        {
            ReportDiskFailure(Write);
        }
    }

    private void Write()
    {
        SettleDrafts();
        long number = Prefs.GetLong(NumberKey) + 1;
        foreach ((string fileName, byte[] bytes) in files)
        {
            SafeFile.Write(SaveFileData.PathOf(fileName) + DraftMark + number, bytes);
            SaveDigests.Record(fileName, bytes);
        }

        if (TryDecide(number))
        {
            unwritten = null;
            SettleDrafts();
        }
    }

    private static bool TryDecide(long number)
    {
        Prefs.SetLong(NumberKey, number);
        Prefs.IsHeldBack = false;
        if (Prefs.Save())
        {
            return true;
        }

        Prefs.SetLong(NumberKey, number - 1);
        Prefs.IsHeldBack = true;
        return false;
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
