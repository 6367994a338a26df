using System.Runtime.Serialization;

namespace Kelparo.Game;

/// <summary>Reads save files without ever letting one stop the game. The player hears once of whatever is set aside.</summary>
public static class SaveRecovery
{
    /// <summary>The stored record; the default when there is none, or when the file is damaged and has been set aside.</summary>
    /// <param name="isSound">Refuses nonsense, which is the only guard of a file whose digest is not known.</param>
    public static T? Read<T>(string fileName, Predicate<T> isSound) =>
        Salvage(fileName, isSound, out bool isDamaged) is var record && isDamaged ? default : record;

    /// <summary>As <see cref="Read"/>, but hands out a damaged file's record too if it makes sense.</summary>
    public static T? Salvage<T>(string fileName, Predicate<T> isSound, out bool isDamaged)
    {
        T? record = default;
        try
        {
            bool isNonsense = SaveFileData.IsExist(fileName) && !TryLoad(fileName, isSound, out record);
            isDamaged = isNonsense || SaveDigests.IsAltered(fileName);
        }
        catch (Exception exception) when (exception is SerializationException || SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"Save file [{fileName}]: {exception.Message}");
            isDamaged = true;
        }

        if (isDamaged)
        {
            SetAside(fileName);
        }

        return record;
    }

    /// <summary>Keeps a file that is about to be replaced by a fresh one, unless that has been done already.</summary>
    public static void SetAside(string fileName)
    {
        SaveDigests.Forget(fileName);
        string path = SaveFileData.PathOf(fileName);
        if (File.Exists(path))
        {
            SafeFile.SetAside(path);
        }
    }

    private static bool TryLoad<T>(string fileName, Predicate<T> isSound, out T? record)
    {
        T? stored = default;
        SaveFileData.Load(ref stored, fileName);
        bool isUsable = stored is not null && isSound(stored);
        record = isUsable ? stored : default;
        return isUsable;
    }
}
