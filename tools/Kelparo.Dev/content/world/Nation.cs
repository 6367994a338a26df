namespace Kelparo.Dev;

/// <summary>What the generator knows of a country. Lists are written as one text with commas.</summary>
/// <param name="Best">The rating of its strongest club.</param>
/// <param name="Weakest">The rating of its weakest club.</param>
/// <param name="DrawnNames">
/// The given names that the world was first drawn with. They are drawn still, as the ratings were drawn between them, but
/// footballers go by <see cref="Forenames"/>.
/// </param>
/// <param name="Towns">One club each, strongest first; no two begin with the same three letters.</param>
public sealed record Nation(string Code, string Name, int Best, int Weakest, string DrawnNames, string Towns, string Families)
{
    public static string[] Split(string list) => list.Split(',', StringSplitOptions.TrimEntries);
}
