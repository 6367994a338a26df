/*
 * Builds textures by painting flat outlines over one another on a Skia canvas. The seed decides
 * face, hair and beard through PlayerLook, while the first letter of the position decides the
 * shirt alone. Both the portrait and the silhouette go through Picture, which sets the scale
 * before handing the canvas to a painter. Paint then works from back to front, so the order of its
 * calls is what hides one part behind another. Nothing is cached here: each call of Of makes a new
 * texture.
 */
using SkiaSharp;

namespace Kelparo.Game;

/// <summary>Head-and-shoulders pictures of footballers, in a square of 100 units with a clear background.</summary>
public static class Portraits
{
    private const int Pixels = 192;
    /// <summary>
    /// Outlines are path text in the 100-unit square. Each starts with an absolute M and ends in Z,
    /// which lets Silhouette join three of them by plain concatenation.
    /// </summary>
    private const string Shoulders = "M8 100Q9 81 28 76L41 71H59L72 76Q91 81 92 100Z";
    private const string Neck = "M41 58H59V72L50 83L41 72Z";
    private const string Face = "M30 34Q30 13 50 13Q70 13 70 34V44Q69 58 61 64Q50 72 39 64Q31 58 30 44Z";
    private const string Jaw = "M30 41Q33 52 39 52Q50 47 61 52Q67 52 70 41Q71 60 62 67Q50 75 38 67Q29 60 30 41Z";

    /// <summary>A white figure, to be tinted, for a player who has no portrait.</summary>
    public static readonly Texture Silhouette =
        Picture("Silhouette", canvas => canvas.Fill(Shoulders + Neck + Face, Color.White));

    public static Texture Of(PlayersData player) => Of(PlayerLook.SeedOf(player), player.mainposition);

    /// <summary>
    /// Only a capital G, D or M picks its own shirt; an empty position or any other letter gets the
    /// forward's, and null throws.
    /// </summary>
    public static Texture Of(int lookSeed, string mainposition) =>
        Picture("Portrait", canvas => Paint(canvas, PlayerLook.Of(lookSeed), ShirtOf(mainposition)));

    /// <summary>A player may change clubs, so he is portrayed in the colour of his line.</summary>
    private static Color ShirtOf(string mainposition) => mainposition.FirstOrDefault() switch
    {
        'G' => Theme.Keeper,
        'D' => Theme.Defender,
        'M' => Theme.Midfielder,
        _ => Theme.Forward,
    };

    private static Texture Picture(string name, Action<SKCanvas> paint) => new(Pixels, Pixels, canvas =>
    {
        // Must come before painting: with a factor of 1.92, x = 50 lands on pixel 96, the middle
        // of 192.
        canvas.Scale(Pixels / 100f);
        paint(canvas);
    })
    { Name = name };

    private static void Paint(SKCanvas canvas, PlayerLook look, Color shirt)
    {
        // Long hair takes two passes: this mass goes behind neck and face, and the fringe from
        // HairOutline goes on last.
        if (look.HairStyle == HairStyle.Long)
        {
            canvas.Fill("M26 34Q26 9 50 9Q74 9 74 34L77 62Q70 69 60 66H40Q30 69 23 62Z", look.Hair);
        }

        canvas.Fill(Shoulders, shirt, shirt.Darker(0.22f));
        canvas.Fill(Neck, look.Skin.Darker(0.3f), look.Skin.Darker(0.08f));
        canvas.Stroke("M39.5 72L50 84L60.5 72", Color.White, width: 3);
        canvas.Stroke("M24 88L22 100M76 88L78 100", shirt.Darker(0.35f), width: 1.2f);
        // The left ear spans x 26 to 33; the face, painted next, starts at 30 and covers the rest.
        canvas.Fill(Brush.Oval(29.5f, 42, 3.5f, 5.5f) + Brush.Oval(70.5f, 42, 3.5f, 5.5f), look.Skin.Darker(0.12f));
        canvas.Fill(Face, look.Skin.Lighter(0.06f), look.Skin.Darker(0.05f));
        // The beard precedes the features because its skin patch would otherwise paint over the
        // mouth.
        PaintBeard(canvas, look);
        PaintFeatures(canvas, look);
        // Shaved hair is translucent, so the scalp shows through.
        canvas.Fill(HairOutline(look.HairStyle), look.HairStyle == HairStyle.Shaved ? look.Hair.WithAlpha(0.45f) : look.Hair);
    }

    private static void PaintFeatures(SKCanvas canvas, PlayerLook look)
    {
        canvas.Fill(Brush.Oval(41.5f, 40.5f, 3.6f, 2.2f) + Brush.Oval(58.5f, 40.5f, 3.6f, 2.2f), Color.Hex(0xF7F3EE));
        canvas.Fill(Brush.Disc(41.7f, 40.4f, 2) + Brush.Disc(58.3f, 40.4f, 2), Color.Hex(0x24160E));
        canvas.Stroke("M37 36Q41 34 45.5 35.6M63 36Q59 34 54.5 35.6", look.Hair, width: 2);
        canvas.Stroke("M47 49Q50 51.2 53 49", look.Skin.Darker(0.32f), width: 1.4f);
        canvas.Stroke("M44.5 56.5Q50 60 55.5 56.5", Color.Lerp(look.Skin, Color.Hex(0x8C3A32), 0.65f), width: 1.9f);
    }

    private static void PaintBeard(SKCanvas canvas, PlayerLook look)
    {
        if (look.Beard == Beard.None)
        {
            return;
        }

        const string Goatee = "M41 55Q50 49 59 55Q60 69 50 70Q40 69 41 55Z";
        // Stubble shares the full beard's outline and differs by its faint alpha, 0.28 against
        // 0.95.
        canvas.Fill(look.Beard == Beard.Goatee ? Goatee : Jaw, look.Hair.WithAlpha(look.Beard == Beard.Stubble ? 0.28f : 0.95f));
        // Dense beards need bare skin around the mouth; stubble already lets it show.
        if (look.Beard != Beard.Stubble)
        {
            canvas.Fill(Brush.Oval(50, 57.8f, 6.6f, 3), look.Skin);
        }
    }

    /// <summary>
    /// Shaved has no arm of its own and takes the last one, as would any style added without an
    /// outline.
    /// </summary>
    private static string HairOutline(HairStyle style) => style switch
    {
        HairStyle.Cropped => "M29 39Q25 10 50 10Q75 10 71 39L67 30L65 24Q50 21 35 24L33 30Z",
        HairStyle.Parted => "M29 40Q23 18 36 12Q52 3 67 13Q77 20 71 40L66 27Q52 30 40 21Q34 26 29 40Z",
        HairStyle.Quiff => "M29 38Q26 20 33 15Q36 3 56 3Q54 6 66 7Q64 10 70 16Q74 24 71 38L66 25Q50 19 34 25Z",
        HairStyle.Curly => "M29 39a7 7 0 0 1 -4 -12a8 8 0 0 1 6 -13a9 9 0 0 1 12 -7a10 10 0 0 1 14 0a9 9 0 0 1 12 7"
            + "a8 8 0 0 1 6 13a7 7 0 0 1 -4 12L67 27q-4 2 -8 -2q-4 3 -9 0q-5 3 -9 0q-4 4 -8 2Z",
        HairStyle.Long => "M28 46Q23 10 50 9Q77 10 72 46Q67 28 50 20Q33 28 28 46Z",
        _ => "M30 37Q28 12 50 12.5Q72 12 70 37L66 25Q50 20 34 25Z",
    };
}
