namespace Kelparo.Desktop;

/// <summary>The folder that holds one career.</summary>
public static class DataFolder
{
    private const string LockFileName = "kelparo.lock";

    /// <summary>The two modes keep apart, because registering a squad with the service restarts the career.</summary>
    public static string Default(bool isOffline) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kelparo",
        isOffline ? "offline" : "online");

    /// <summary>Keeps other copies of the game out of the folder until the result is disposed of or the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            throw new LaunchException($"Cannot write to the data folder {folder}. Choose another with --data.");
        }

        try
        {
            return File.Open(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            throw new LaunchException($"Another copy of Kelparo is already using the data folder {folder}.");
        }
    }
}
