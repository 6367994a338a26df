namespace Kelparo.Game;

/// <param name="SloganKey">The key of its slogan's text.</param>
/// <param name="Mark">Its emblem, as an SVG path 100 units across around the origin.</param>
/// <param name="Sky">The top of its picture; <paramref name="Horizon"/> and <paramref name="Land"/> follow downwards.</param>
public sealed record Sponsor(string Name, string SloganKey, string Mark, Color Sky, Color Horizon, Color Land);

/// <summary>The invented companies whose advertisements the game shows.</summary>
public static class Sponsors
{
    public static readonly Sponsor OasisAir = new("OASIS AIR", "SLOGAN_AIR",
        "M50 0Q48-6 34-6H12L-12-46H-22L-10-6H-34L-42-19H-50L-45 0L-50 19H-42L-34 6H-10L-22 46H-12L12 6H34Q48 6 50 0Z",
        Color.Hex(0x1B2F6B), Color.Hex(0xF59A4A), Color.Hex(0x6E3423));

    public static readonly Sponsor[] All =
    [
        OasisAir,
        new("ZULMARA", "SLOGAN_WATER", "M0-50C14-26 34-8 34 16A34 34 0 0 1-34 16C-34-8-14-26 0-50Z",
            Color.Hex(0x07406E), Color.Hex(0x58C9E0), Color.Hex(0x0A5585)),
        new("DUNEBREW", "SLOGAN_COFFEE",
            "M-40-24H26V-16H32A17 17 0 0 1 32 18H22Q16 32 0 32H-14Q-40 32-40 2ZM26-8V10H32A9 9 0 0 0 32-8ZM-46 38H32V45H-46Z",
            Color.Hex(0x2A1430), Color.Hex(0xD9724A), Color.Hex(0x3A1D18)),
    ];

    public static Sponsor Any() => All[Rng.Range(0, All.Length)];
}
