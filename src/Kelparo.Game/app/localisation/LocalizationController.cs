namespace Kelparo.Game;

/// <summary>
/// The texts of the language chosen at start-up. They are kept as written: labels join and order Arabic as they show it,
/// and keep the result.
/// </summary>
public sealed partial class LocalizationController : Singleton<LocalizationController>
{
    public const string LanguageKey = "LocalLanguage";
    public const string English = "English", Arabic = "Arabic";

    private const string TagPlaceholder = "{*}";

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    /// <summary>A folder of the game's content, or a web address.</summary>
    public string localTextsFolder = "Localizations";
    public string baseLang = English;

    /// <summary>The system languages that are taken up without being asked for.</summary>
    public string[] allowedlanguage = [English, Arabic];

    /// <summary>The languages that run from right to left.</summary>
    public string[] reverseLanguages = [Arabic];

    private Dictionary<string, string> localStrs = [];
    private string systemLang_str = English;

    public string SystemLang => systemLang_str;

    public bool isEnglishSysLang => systemLang_str == English;

    public bool isRightToLeft => reverseLanguages.Contains(systemLang_str);

    /// <summary>The text of a key, or the key itself when it has none.</summary>
    public static string GetStr(string strID) => IsExist ? Instance.localStrs.GetValueOrDefault(strID, strID) : strID;

    /// <summary>Looks up a key that ends in "{*}" with the tag in its place.</summary>
    public static string GetStr(string strID, string tag) =>
        GetStr(strID.Length > TagPlaceholder.Length && strID.EndsWith('}') ? strID.Replace(TagPlaceholder, tag) : strID);

    public static bool HasArabicGlyphs(string text) => text.Any(character => character
        is (>= '\u0600' and <= '\u06FF')
        or (>= '\u0750' and <= '\u077F')
        or (>= '\uFB50' and <= '\uFC3F')
        or (>= '\uFE70' and <= '\uFEFC'));

    /// <summary>Reads lines of "key = text"; the first line with a key wins.</summary>
    public static Dictionary<string, string> Parse(string file)
    {
        var table = new Dictionary<string, string>();
        foreach (var line in file.Split('\n').Where(line => line.Length > 2 && !line.StartsWith("//", StringComparison.Ordinal)))
        {
            if (line.Replace(" = ", "=").Split('=', 2) is [var key, var text])
            {
                table.TryAdd(key, text.Replace("\\n", "\n"));
            }
        }

        return table;
    }

    protected override void OnAwake()
    {
        var systemLanguage = App.Options.SystemLanguage;
        systemLang_str = Prefs.GetString(LanguageKey, allowedlanguage.Contains(systemLanguage) ? systemLanguage : baseLang);
        localStrs = Parse(Read($"Localization_{systemLang_str}.data") is { Length: > 0 } own ? own : Read("Localization.data"));
        nameParts = Parse(Read($"Names_{systemLang_str}.data"));
        Canvas.RightToLeft = isRightToLeft;
        Log.Info($"LocalizationController: {(isRightToLeft ? "reverse " : "")}txt {localStrs.Count} lines loaded");
    }

    private static string Fetch(string url)
    {
        using var request = WebRequest.Get(url);
        request.Block(PollInterval);
        return request.Error is null ? request.Text : "";
    }

    private string Read(string fileName)
    {
        // The language comes from a file that anyone can edit, so it may only name a file of this folder.
        fileName = Path.GetFileName(fileName);
        try
        {
            return localTextsFolder.Contains("://")
                ? Fetch($"{localTextsFolder}/{Uri.EscapeDataString(fileName)}")
                : File.ReadAllText(Path.Combine(App.ContentFolder, localTextsFolder, fileName));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception) || exception is ArgumentException)
        {
            return "";
        }
    }
}
