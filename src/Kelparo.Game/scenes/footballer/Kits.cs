namespace Kelparo.Game;

/// <summary>
/// Chooses from the clubs' palettes what everybody wears, so that the two sides and their keepers are all told apart.
/// </summary>
public static class Kits
{
    /// <summary>The middles of a palette's four bands, in the order of the club's colours.</summary>
    private static readonly float[] Bands = [0.93f, 0.61f, 0.25f, 0.07f];

    /// <summary>The <see cref="Difference"/> below which two shirts could be mistaken for each other at a glance.</summary>
    private const float ClashLimit = 0.4f;

    /// <summary>The difference from the grass below which a shirt is lost against it, as teal and dark green are.</summary>
    private const float CamouflageLimit = 0.275f;

    private static readonly Color Grass = Color.Hex(0x489C48);

    private static readonly int[] KeeperShirts = [0xFF9A1F, 0x14E8E8, 0xF050C8, 0xEAF53A, 0x8A5BFF, 0x30343C];

    /// <summary>Dresses an outfield player, whose kit already has his club's palette.</summary>
    /// <param name="rivalShirt">
    /// The shirt that he must not be mistaken for, or null for the home side, which chooses first.
    /// </param>
    public static void Dress(Material kit, Color? rivalShirt)
    {
        var shirt = Bands.MaxBy(band => Visibility(kit.PaletteColor(band), rivalShirt));
        var shorts = shirt == Bands[1] ? Bands[0] : Bands[1];
        var trim = StandingOut(kit, kit.PaletteColor(shirt));
        kit.PaletteBands = new Vector4(shirt, shorts, trim, shirt);
    }

    /// <summary>Dresses a keeper in the first colour that is nothing like any other on the pitch.</summary>
    public static void DressKeeper(Material kit, params Color[] otherShirts)
    {
        float Distinctness(Color shirt) => MathF.Min(ClashLimit, otherShirts.Min(other => Difference(shirt, other)));
        var shirt = KeeperShirts.Select(Color.Hex).MaxBy(Distinctness);
        kit.PaletteTexture = ClubGameData.Generate([shirt, Color.Hex(0x20242C), Color.White, Color.Black]);
        Dress(kit, rivalShirt: null);
    }

    /// <summary>The shirts that two clubs wear against each other, given the texts that name their colours.</summary>
    public static (Color Home, Color Away) ShirtsOf(string homeColors, string awayColors)
    {
        static Color Shirt(string colors, Color? rivalShirt)
        {
            var kit = new Material(Shader.Palette) { PaletteTexture = ClubGameData.GenerateColorPallete(colors, out _) };
            Dress(kit, rivalShirt);
            return ShirtOf(kit);
        }

        var home = Shirt(homeColors, null);
        return (home, Shirt(awayColors, home));
    }

    public static Color ShirtOf(Material kit) => kit.PaletteColor(kit.PaletteBands.X);

    /// <summary>
    /// How unlike two colours look, from 0 to 1 for black and white; the eye makes most of green and least of blue.
    /// </summary>
    public static float Difference(Color one, Color other) =>
        (new Vector3(one.R - other.R, one.G - other.G, one.B - other.B) * Vector3.SquareRoot(new(0.33f, 0.47f, 0.2f))).Length();

    /// <summary>1 for any shirt that will do, so that the club's first such colour is taken; less for a clash.</summary>
    private static float Visibility(Color shirt, Color? rivalShirt)
    {
        var fromRival = rivalShirt is { } rival ? Difference(shirt, rival) / ClashLimit : 1;
        return MathF.Min(1, MathF.Min(fromRival, Difference(shirt, Grass) / CamouflageLimit));
    }

    /// <summary>The first band that does not clash with a colour, or else the one that clashes least.</summary>
    private static float StandingOut(Material kit, Color against) =>
        Bands.MaxBy(band => MathF.Min(ClashLimit, Difference(kit.PaletteColor(band), against)));
}
