using System.Globalization;

namespace Kelparo.Engine;

/// <summary>Small values by key, kept between runs. Changes are written on <see cref="Save"/> and as each frame ends.</summary>
public static class Prefs
{
    public const string FileName = "preferences.txt";

    private static Dictionary<string, string> values = [];
    private static string path = "";
    private static bool isChanged;
    private static bool hasWriteFailed;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static long GetLong(string key, long fallback = 0) => Get(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => Get(key, fallback ? 1 : 0) != 0;

    public static void SetString(string key, string value)
    {
        isChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => isChanged |= values.Remove(key);

    public static void Save()
    {
        if (!isChanged)
        {
            return;
        }

        isChanged = hasWriteFailed = false;
        try
        {
            SafeFile.Write(path, PrefsFormat.Write(values));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            hasWriteFailed = true;
            Log.Error($"Could not save the preferences: {exception.Message}");
        }
    }

    /// <summary>A write that failed is not repeated every frame, but it gets a last try before its changes are lost.</summary>
    internal static void Close()
    {
        isChanged |= hasWriteFailed;
        Save();
    }

    internal static void Load(string dataFolder)
    {
        (path, values, isChanged, hasWriteFailed) = (Path.Combine(dataFolder, FileName), [], false, false);
        if (File.Exists(path) && !TryRead())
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
