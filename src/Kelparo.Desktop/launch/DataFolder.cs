using Kelparo.Game;

namespace Kelparo.Desktop;

/// <summary>The folder that holds one career.</summary>
public static class DataFolder
{
    private const string LockFileName = "kelparo.lock";

    /// <summary>Room for one save. A full disk still takes an empty file, so the trial has to fill some.</summary>
    private const int TrialBytes = 128 * 1024;

    /// <summary>The two modes keep apart, because registering a squad with the service restarts the career.</summary>
    public static string Default(bool isOffline) => Under(
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Kelparo"),
        isOffline);

    /// <summary>
    /// The mode's own folder within a chosen one. A chosen folder that both modes once shared holds a career of its own at
    /// the top, which stays there for the mode that it belongs to: online once it has an account with the service.
    /// </summary>
    public static string Within(string chosen, bool isOffline)
    {
        var isSharedCareer = File.Exists(Path.Combine(chosen, Prefs.FileName));
        var isOnlineCareer = Prefs.Peek(chosen, MServerBackendLogInRequest.WasRegisteredKey) == "1";
        return isSharedCareer && isOnlineCareer != isOffline ? chosen : Under(chosen, isOffline);
    }

    private static string Under(string folder, bool isOffline) => Path.Combine(folder, isOffline ? "offline" : "online");

    /// <summary>Keeps other copies of the game out of the folder until the result is disposed of or the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            claim = Lock(folder);
            using var trial = File.Create(Path.Combine(folder, LockFileName + ".tmp"), 1, FileOptions.DeleteOnClose);
            trial.Write(new byte[TrialBytes]);
            return claim;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            claim?.Dispose();
            throw new LaunchException(
                $"Cannot write to the data folder {folder}. Check its space and permissions, or choose another with --data.");
        }
    }

    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, LockFileName);
        if (!File.Exists(path))
        {
            File.WriteAllBytes(path, []);
        }

        try
        {
            // Opened for reading, so that only a rival can make this fail, and not a disk that cannot be written.
            return File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Another copy of Kelparo is already using the data folder {folder}.");
        }
    }
}
