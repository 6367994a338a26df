namespace Kelparo.Game;

/// <summary>Keeps one record a file in the data folder. Nothing is caught here: every failure reaches the caller.</summary>
public static class SaveFileData
{
    private const string Extension = ".sp";

    public static string pathToRepository => App.DataFolder;

    /// <summary>Replaces the file in one step, so an interruption leaves the old save. An absent record is ignored.</summary>
    public static void Save<T>(ref T record, string fileName)
    {
        if (record is not null)
        {
            SafeFile.Write(PathOf(fileName), Convert(ref record));
        }
    }

    /// <summary>Leaves the target as it is when nothing is saved, and when reading fails.</summary>
    public static void Load<T>(ref T target, string fileName)
    {
        if (IsExist(fileName))
        {
            Convert(ref target, File.ReadAllBytes(PathOf(fileName)));
        }
    }

    /// <summary>A missing file is created empty, and an empty file counts as no save.</summary>
    public static bool IsExist(string fileName)
    {
        DiskWriter.WaitFor(PathOf(fileName));
        using var file = File.Open(PathOf(fileName), FileMode.OpenOrCreate, FileAccess.Read);
        return file.Length > 0;
    }

    public static byte[] Convert<T>(ref T record) => RecordSerializer.ToBytes(record);

    public static void Convert<T>(ref T target, byte[] data) => target = RecordSerializer.FromBytes<T>(data);

    public static string PathOf(string fileName) => Path.Combine(pathToRepository, fileName + Extension);
}
