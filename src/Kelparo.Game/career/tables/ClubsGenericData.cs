namespace Kelparo.Game;

/// <summary>What ties a club to the other tables at run time, and the choices its manager may change.</summary>
public sealed class ClubsGenericData
{
    private const int ShortNameLength = 3;

    /// <summary>Local ids in squad order: the first eleven fill the formation's slots.</summary>
    public List<int> players = [];

    public int localID;

    /// <summary>A finished picture of the crest; without one the crest is built from its template and the colours.</summary>
    public Texture? flagTexture;

    public int countryID;

    /// <summary>Index into the game controller's formations.</summary>
    public int tacticID;

    public FlagTemplateData FlagTemplateData;
    public StrategyType strategyType;

    public ClubsGenericData Copy()
    {
        var copy = (ClubsGenericData)MemberwiseClone();
        copy.players = [.. players];
        return copy;
    }

    /// <summary>Three letters for a crest or a scoreboard, skipping an article such as "Al-".</summary>
    public static string GetShortName(string fullName)
    {
        const int LongestPrefix = 4;
        int start = fullName.Length > LongestPrefix ? fullName.IndexOf('-', 0, LongestPrefix) + 1 : 0;
        return fullName.Substring(start, Math.Min(ShortNameLength, fullName.Length - start));
    }
}
