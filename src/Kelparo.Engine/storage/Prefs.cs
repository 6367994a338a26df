using System.Globalization;

namespace Kelparo.Engine;

/// <summary>Small values by key, kept between runs. Changes are written on <see cref="Save"/> and as each frame ends.</summary>
public static class Prefs
{
    public const string FileName = "preferences.txt";

    private const float SecondsBetweenTries = 5;

    private static Dictionary<string, string> values = [];
    private static string path = "";
    private static bool isChanged;
    private static double nextTry;

    /// <summary>Keeps changes off the disk, for as long as files that they belong with are not on it.</summary>
    public static bool IsHeldBack { get; set; }

    /// <summary>There was no file when this run began: it is the first, or the file has been lost.</summary>
    public static bool WasMissing { get; private set; }

    public static string FilePath => path;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static long GetLong(string key, long fallback = 0) => Get(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => Get(key, fallback ? 1 : 0) != 0;

    /// <summary>A value kept in another data folder, whose preferences stay unloaded; null when it has none.</summary>
    public static string? Peek(string dataFolder, string key)
    {
        Dictionary<string, string> found = [];
        try
        {
            var file = Path.Combine(dataFolder, FileName);
            DiskWriter.WaitFor(file);
            PrefsFormat.Read(File.ReadAllBytes(file), found);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return null;
        }

        return found.GetValueOrDefault(key);
    }

    public static void SetString(string key, string value)
    {
        isChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => isChanged |= values.Remove(key);

    /// <summary>Hands every change to the <see cref="DiskWriter"/>, unless they are held back.</summary>
    /// <returns>Whether every change is on its way to the disk.</returns>
    public static bool Save()
    {
        if (isChanged && !IsHeldBack)
        {
            DiskWriter.Write(path, TakeChanges(), failed: exception =>
            {
                Log.Error($"Could not save the preferences: {exception.Message}");
                MarkUnsaved();
            });
        }

        return !isChanged;
    }

    /// <summary>The whole file as it now stands, for a writer that puts it on the disk along with other files.</summary>
    public static byte[] TakeChanges()
    {
        isChanged = false;
        return PrefsFormat.Write(values);
    }

    /// <summary>What was taken did not reach the disk, so it is written again when next due.</summary>
    public static void MarkUnsaved()
    {
        isChanged = true;
        nextTry = Time.RealNow + SecondsBetweenTries;
    }

    /// <summary>A disk that has refused is tried again, but not in every frame.</summary>
    internal static void SaveWhenDue()
    {
        if (Time.RealNow >= nextTry)
        {
            Save();
        }
    }

    internal static void Load(string dataFolder)
    {
        (path, values, isChanged, nextTry) = (Path.Combine(dataFolder, FileName), [], false, 0);
        (IsHeldBack, WasMissing) = (false, !File.Exists(path));
        if (!WasMissing && !TryRead())
        {
            SafeFile.SetAside(path);
            isChanged = true;
            Save();
        }
    }

    private static bool TryRead()
    {
        try
        {
            return PrefsFormat.Read(File.ReadAllBytes(path), values);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return false;
        }
    }

    private static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
