using System.Security.Cryptography;
using System.Text;

namespace Kelparo.Engine;

/// <summary>
/// One "key value checksum" line for each preference and a closing line. Damage then costs only the lines it touches, and
/// never passes for a different value.
/// </summary>
internal static class PrefsFormat
{
    private const string ClosingLine = "end";

    public static byte[] Write(Dictionary<string, string> values)
    {
        var lines = values.Select(pair => Line(Uri.EscapeDataString(pair.Key), Uri.EscapeDataString(pair.Value)));
        return Encoding.UTF8.GetBytes(string.Join('\n', lines.Append(ClosingLine)));
    }

    /// <summary>Adds every sound line to <paramref name="values"/>, and tells whether the file was whole.</summary>
    public static bool Read(byte[] bytes, Dictionary<string, string> values)
    {
        var lines = Encoding.UTF8.GetString(bytes).Split('\n');
        foreach (var line in lines)
        {
            if (line.Split(' ') is [var key, var value, _] && line == Line(key, value))
            {
                values[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
            }
        }

        return lines[^1] == ClosingLine && values.Count == lines.Length - 1;
    }

    private static string Line(string key, string value)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{key} {value}"));
        return $"{key} {value} {Convert.ToHexStringLower(digest, 0, 4)}";
    }
}
