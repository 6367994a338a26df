namespace Kelparo.Game;

/// <summary>
/// Save files and preferences that belong together, written so that a kill at any moment leaves all of them old or all new.
/// </summary>
/// <remarks>
/// The files are first written under numbered draft names. Saving the preferences with that number is the one step that
/// decides: drafts that bear the stored number are moved into place, now or at the next start, and any others are thrown
/// away. Batches nest, and only the outermost hands its files over; the <see cref="DiskWriter"/> writes them in the order
/// handed over. One that the disk refuses becomes part of the next, and until then the preferences wait with it.
/// </remarks>
public sealed class SaveBatch : IDisposable
{
    private const string NumberKey = "SaveNumber";
    private const string DraftMark = ".draft";

    private static SaveBatch? unwritten;

    /// <summary>Batches handed to the <see cref="DiskWriter"/> whose outcome has not come back yet.</summary>
    private static int landing;

    private readonly Dictionary<string, byte[]> files = [];
    private int depth;
    private long number;

    static SaveBatch() => App.OnReset(() => (unwritten, landing) = (null, 0));

    private SaveBatch()
    {
    }

    /// <summary>The disk refused the last batch, so it holds an earlier state of the career.</summary>
    public static bool IsOverdue => unwritten is { depth: 0 };

    /// <summary>A batch is on its way to the disk, and whether the disk took it is not known yet.</summary>
    public static bool IsLanding => landing > 0;

    public static SaveBatch Begin()
    {
        unwritten ??= new SaveBatch();
        unwritten.depth++;
        Prefs.IsHeldBack = true;
        return unwritten;
    }

    /// <summary>Finishes the batch that a kill interrupted, if it was decided, and otherwise forgets it.</summary>
    public static void SettleInterrupted()
    {
        DiskWriter.WaitForAll();
        ReportDiskFailure(() => SettleDrafts(SaveFileData.pathToRepository, Prefs.GetLong(NumberKey)));
    }

    public static void Retry() => Begin().Dispose();

    public void Add<T>(string fileName, T record) => files[fileName] = SaveFileData.Convert(ref record);

    public void Dispose()
    {
        if (--depth == 0)
        {
            HandOver();
        }
    }

    /// <summary>Takes the files and the deciding preferences as they stand now, and leaves the writing to the writer.</summary>
    private void HandOver()
    {
        number = Prefs.GetLong(NumberKey) + 1;
        (string Path, byte[] Bytes)[] drafts =
            [.. files.Select(file => (SaveFileData.PathOf(file.Key) + DraftMark + number, file.Value))];
        foreach ((string fileName, byte[] bytes) in files)
        {
            SaveDigests.Record(fileName, bytes);
        }

        Prefs.SetLong(NumberKey, number);
        Prefs.IsHeldBack = false;
        (string folder, string preferences, byte[] decision) =
            (SaveFileData.pathToRepository, Prefs.FilePath, Prefs.TakeChanges());
        (long before, long deciding) = (number - 1, number);
        unwritten = null;
        landing++;
        DiskWriter.Run(
            [.. files.Keys.Select(SaveFileData.PathOf), .. drafts.Select(draft => draft.Path), preferences],
            () =>
            {
                SettleDrafts(folder, before);
                foreach ((string path, byte[] bytes) in drafts)
                {
                    SafeFile.Write(path, bytes);
                }

                SafeFile.Write(preferences, decision);
                SettleDrafts(folder, deciding);
            },
            Landed);
    }

    /// <summary>A batch that the disk refused becomes part of the next, and the preferences wait with it.</summary>
    private void Landed(Exception? failure)
    {
        landing--;
        if (failure is null)
        {
            return;
        }

        Log.Error($"Could not save the career: {failure.Message}");

        // Of the batches refused, the first decides which number the disk still holds.
        Prefs.SetLong(NumberKey, Math.Min(Prefs.GetLong(NumberKey), number - 1));
        if (unwritten is null)
        {
            unwritten = this;
        }
        else
        {
            // One still open is newer than this; one already refused is older.
            bool isNewer = unwritten.depth > 0;
            foreach ((string fileName, byte[] bytes) in files)
            {
                if (!isNewer || !unwritten.files.ContainsKey(fileName))
                {
                    unwritten.files[fileName] = bytes;
                }
            }
        }

        Prefs.IsHeldBack = true;
        Prefs.MarkUnsaved();
    }

    private static void SettleDrafts(string folder, long decidedNumber)
    {
        string decided = DraftMark + decidedNumber;
        foreach (string draft in Directory.GetFiles(folder, $"*{DraftMark}*"))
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
