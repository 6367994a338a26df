using System.Runtime.Serialization;

namespace Kelparo.Game;

/// <summary>Reads save files without ever letting one stop the game. The player hears once of whatever is set aside.</summary>
public static class SaveRecovery
{
    /// <summary>The stored record; null when there is none, or when the file is damaged and has been set aside.</summary>
    /// <param name="isSound">A file has no checksum, so a flipped bit may still decode; this refuses the nonsense.</param>
    public static T? Read<T>(string fileName, Predicate<T> isSound) where T : class
    {
        T? record = null;
        try
        {
            SaveFileData.Load(ref record, fileName);
            if (record is null || isSound(record))
            {
                return record;
            }
        }
        catch (Exception exception) when (exception is SerializationException || SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"Save file [{fileName}]: {exception.Message}");
        }

        SetAside(fileName);
        return null;
    }

    /// <summary>Keeps a file that is about to be replaced by a fresh one, unless that has been done already.</summary>
    public static void SetAside(string fileName)
    {
        string path = SaveFileData.PathOf(fileName);
        if (File.Exists(path))
        {
            SafeFile.SetAside(path);
        }
    }
}
