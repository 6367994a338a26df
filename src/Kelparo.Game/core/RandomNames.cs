/*
 * Joins each beginning to each ending once, on first use, and then serves random picks from that
 * array.
 */
namespace MUtils;

/// <summary>Five hundred surnames, formed as English place names are.</summary>
public static class RandomNames
{
    /// <summary>
    /// The space that ends the first piece keeps "Fair" and "Farn" apart when the text is split.
    /// </summary>
    private const string Beginnings =
        "Ash Bar Bel Black Brad Brook Cal Cran Dal Dun East Elm Fair "
        + "Farn Glen Green Hal Hart Kings Lang Mar Mill North Oak Pen";

    private const string Endings =
        "bury by combe cott croft dale den field ford gate ham hurst ley more ridge shaw stead ton wick worth";

    private static readonly string[] names =
        [.. from beginning in Beginnings.Split(' ') from ending in Endings.Split(' ') select beginning + ending];

    public static string GetRandomName() => names[Rng.Range(0, names.Length)];
}
