namespace Kelparo.Game;

/// <summary>
/// The names of clubs and footballers. They are listed by their parts, as the transfer list makes new names out of old ones.
/// </summary>
public sealed partial class LocalizationController
{
    /// <summary>Where the first part of a name goes, in a second part that does not simply follow it.</summary>
    private const string FirstPart = "#";

    private Dictionary<string, string> nameParts = [];

    /// <summary>A name of one or two listed parts in the language's letters; any other name as it is written.</summary>
    public static string Spell(string name)
    {
        if (!IsExist)
        {
            return name;
        }

        var parts = Instance.nameParts;
        for (var gap = name.IndexOf(' '); gap >= 0 && parts.Count > 0; gap = name.IndexOf(' ', gap + 1))
        {
            if (Alone(name[..gap]) is { } first && parts.TryGetValue(name[(gap + 1)..], out var second))
            {
                return second.Contains(FirstPart) ? second.Replace(FirstPart, first) : $"{first} {second}";
            }
        }

        return Alone(name) ?? name;

        string? Alone(string part) => parts.TryGetValue(part, out var spelt) && !spelt.Contains(FirstPart) ? spelt : null;
    }
}
