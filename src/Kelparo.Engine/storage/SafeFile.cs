namespace Kelparo.Engine;

/// <summary>Writes files so that an interruption leaves the old or the new whole, and sets damaged ones aside.</summary>
public static class SafeFile
{
    private static readonly List<string> Unreadable = [];
    private static int writesOnMainThread;

    static SafeFile() => App.OnReset(() =>
    {
        Unreadable.Clear();
        WriteFailed = null;
    });

    /// <summary>Raised with the path of a file that could not be written, before the exception reaches the writer.</summary>
    public static event Action<string>? WriteFailed;

    /// <summary>Files flushed to the disk by the main thread itself, each of which held up a frame; see <see cref="DiskWriter"/>.</summary>
    public static int WritesOnMainThread => writesOnMainThread;

    /// <summary>True while there are set-aside files that the player has not been told of.</summary>
    public static bool HasUnreadable => Unreadable.Count > 0;

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a temporary file, flushes it to the disk and renames it over the target, on the calling thread.</summary>
    /// <param name="isSecret">Makes the file readable by its user alone.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool isSecret = false)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (isSecret && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        if (App.IsMainThread)
        {
            Interlocked.Increment(ref writesOnMainThread);
        }

        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                if (DiskWriter.FlushLag > TimeSpan.Zero && !App.IsMainThread)
                {
                    Thread.Sleep(DiskWriter.FlushLag);
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (App.IsMainThread)
            {
                NoteWriteFailure(path);
            }

            throw new UnwrittenFileException(path, exception);
        }
    }

    /// <summary>Has the player told that a file, whoever writes it, could not be written.</summary>
    public static void NoteWriteFailure(string path) => WriteFailed?.Invoke(path);

    /// <summary>Renames an unreadable file, never over an earlier one, and notes it for <see cref="TakeUnreadable"/>.</summary>
    public static void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var copy = 2; File.Exists(aside); copy++)
        {
            aside = $"{path}.damaged{copy}";
        }

        Unreadable.Add(Path.GetFileName(path));
        try
        {
            File.Move(path, aside);
            Log.Warning($"Could not read [{Path.GetFileName(path)}]; it is kept as [{Path.GetFileName(aside)}]");
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Could not read or set aside [{path}]: {exception.Message}");
        }
    }

    /// <summary>Has the player told of something that is gone, or that somebody else has set aside.</summary>
    public static void NoteUnreadable(string name, string consequence)
    {
        Unreadable.Add(name);
        Log.Warning($"Could not read [{name}]; {consequence}");
    }

    /// <summary>The names of the files set aside since the last call, so that the player is told once.</summary>
    public static string[] TakeUnreadable()
    {
        var names = Unreadable.Distinct().ToArray();
        Unreadable.Clear();
        return names;
    }
}
