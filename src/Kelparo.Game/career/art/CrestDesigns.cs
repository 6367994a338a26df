/*
 * Pairs outlines with patterns, both written as path text in a square of 100 units, for
 * CrestDesign.Paint to colour. A pattern may overrun its outline, as the full-height stripes do,
 * because the face is painted within the outline. The name ribbon later covers y from 37 to 62, so
 * details meant to be seen belong above or below it.
 */
namespace Kelparo.Game;

/// <summary>Every crest template. A club's <see cref="FlagTemplateData.baseID"/> is an index here, so new ones go last.</summary>
public static class CrestDesigns
{
    private const string Shield = "M12 8Q50 -2 88 8V48Q88 80 50 97Q12 80 12 48Z";
    private const string Heater = "M11 4H89V44C89 72 72 88 50 97C28 88 11 72 11 44Z";
    private const string Scalloped = "M50 3Q66 13 88 10Q85 30 88 52Q88 82 50 97Q12 82 12 52Q15 30 12 10Q34 13 50 3Z";
    private const string Banner = "M14 4H86V74L50 97L14 74Z";
    private const string Hexagon = "M50 3L91 26V74L50 97L9 74V26Z";
    private const string Arch = "M13 40Q13 14 50 3Q87 14 87 40V82Q68 84 50 97Q32 84 13 82Z";
    /// <summary>
    /// Two half circles of radius 46 make a full one around the middle, at 50, 50.
    /// </summary>
    private const string Roundel = "M4 50a46 46 0 1 0 92 0a46 46 0 1 0 -92 0Z";
    /// <summary>
    /// Relative steps without a starting point: the M put before it sets the top corner. From "M26
    /// 7" it spans x 14 to 38 and y 7 to 35, just above the ribbon; from "M50 64" it lies just
    /// below.
    /// </summary>
    private const string Lozenge = "l12 14l-12 14l-12 -14Z";

    public static readonly CrestDesign[] All =
    [
        new("Stripes", Shield, "M23 0h11v100h-11ZM44.5 0h11v100h-11ZM66 0h11v100h-11Z"),
        new("Sash", Shield, "M0 0H26L100 84V100H82L0 10Z"),
        new("Halves", Heater, "M50 0H100V100H50Z"),
        new("Hoops", Roundel, "M0 14h100v12H0ZM0 73h100v12H0Z"),
        new("Quarters", Scalloped, "M50 0H100V50H50ZM0 50H50V100H0Z"),
        new("Chevrons", Banner, "M0 0L50 20L100 0V12L50 32L0 12ZM0 50L50 73L100 50V62L50 86L0 62Z"),
        new("Star", Hexagon, Brush.Star(50, 22, 13) + "M0 68H100V100H0Z"),
        new("Cross", Heater, "M40 0H60V100H40ZM0 30H100V69H0Z"),
        new("Sunburst", Roundel, Brush.Star(50, 50, 62, points: 12, waist: 0.42f)),
        new("Citadel", Arch, "M30 40V18h8v6h8v-9h8v9h8v-6h8V40ZM0 68H100V76H0Z"),
        new("Waves", Scalloped, Brush.Disc(50, 37, 17) + "M0 70q12.5 -7 25 0t25 0t25 0t25 0v8q-12.5 7 -25 0t-25 0t-25 0t-25 0Z"),
        new("Diamonds", Banner, $"M26 7{Lozenge}M50 7{Lozenge}M74 7{Lozenge}M50 64{Lozenge}"),
    ];
}
