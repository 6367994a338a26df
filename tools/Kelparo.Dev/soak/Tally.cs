namespace Kelparo.Dev;

/// <summary>How often each name has come up.</summary>
public sealed class Tally : SortedDictionary<string, int>
{
    public int Of(string name) => TryGetValue(name, out var count) ? count : 0;

    public void Add(string name) => this[name] = Of(name) + 1;
}
