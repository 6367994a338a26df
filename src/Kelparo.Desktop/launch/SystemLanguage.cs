using System.Runtime.InteropServices;

namespace Kelparo.Desktop;

/// <summary>The user's language, as far as the game tells languages apart.</summary>
internal static class SystemLanguage
{
    /// <summary>
    /// The low ten bits of a Windows language identifier are the language, the rest the region:
    /// 0x0C01 &amp; 0x3FF gives 0x01.
    /// </summary>
    private const int WindowsArabic = 0x01, WindowsLanguageMask = 0x3FF;

    private static readonly string[] LocaleVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Name => IsArabic ? "Arabic" : "English";

    /// <summary>
    /// Elsewhere the first variable that is not empty decides alone: "ar_EG.UTF-8" gives "ar",
    /// while "en:ar" gives "en" and so English.
    /// </summary>
    private static bool IsArabic => OperatingSystem.IsWindows()
        ? (GetUserDefaultUILanguage() & WindowsLanguageMask) == WindowsArabic
        : LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => locale is { Length: > 0 })
            ?.Split('_', '.', ':')[0] == "ar";

    [DllImport("kernel32")]
    private static extern ushort GetUserDefaultUILanguage();
}
