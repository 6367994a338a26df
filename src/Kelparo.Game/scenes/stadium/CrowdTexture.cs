/*
 * Paints the pages of a looping crowd animation, once, when the class is first used. Each page
 * restarts the same random sequence and draws the spectators seat by seat, so their looks repeat
 * exactly and only the beat moves them. Any draw that depended on the page would change everyone
 * after it.
 */
using SkiaSharp;

namespace Kelparo.Game;

/// <summary>
/// The crowd's flip-book: rows of spectators on a clear ground, the same people on every page, each at his own beat.
/// </summary>
public static class CrowdTexture
{
    public const int Seats = 24, Rows = 5;

    /// <summary>Metres that one spectator takes up.</summary>
    public const float SeatWidth = 0.56f, RowHeight = 1.36f;

    /// <summary>
    /// Both scales are 75 pixels to the metre, 42 / 0.56 and 102 / 1.36; change them together with
    /// the sizes above or the people will look stretched.
    /// </summary>
    private const int PageCount = 4, SeatPixels = 42, RowPixels = 102;

    /// <summary>
    /// A colour listed twice is drawn twice as often, and scarves use only the first seven entries.
    /// It stands above Pages because static initialisers run in order and painting reads it.
    /// </summary>
    private static readonly int[] Shirts =
        [0xC4303C, 0xC4303C, 0x2C5FC4, 0x2C5FC4, 0xE4E8EE, 0xE4E8EE, 0xE8B53A, 0x27324A, 0x27324A, 0x47536B, 0x1D2433, 0x7FA6CF];

    public static Texture[] Pages { get; } = [.. Enumerable.Range(0, PageCount).Select(Page)];

    private static Texture Page(int page) => new(Seats * SeatPixels, Rows * RowPixels, canvas => Paint(canvas, page));

    private static void Paint(SKCanvas canvas, int page)
    {
        var chance = new PseodoRnd(11);
        for (var seat = 0; seat < Seats * Rows; seat++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Seat 30 is column 6 of row 1, at (252, 102).
            canvas.Translate(seat % Seats * SeatPixels, seat / Seats * RowPixels);
            // The body rectangles run past the bottom of the row; the clip cuts them off.
            canvas.ClipRect(new SKRect(0, 3, SeatPixels, RowPixels - 3));
            canvas.Translate(SeatPixels / 2 + chance.Next(-2, 3), 0);
            // An offset of 1 gives beats of 1, 0, −1, 0 over the four pages, after which the loop
            // closes.
            PaintSpectator(
                canvas, chance, PlayerLook.Of(seat), beat: float.SinPi(2f * (page + chance.Next(0, PageCount)) / PageCount));
        }
    }

    /// <param name="beat">Where he is in his bounce, from −1 to 1.</param>
    private static void PaintSpectator(SKCanvas canvas, PseodoRnd chance, PlayerLook look, float beat)
    {
        var shirt = Color.Hex(Shirts[chance.Next(0, Shirts.Length)]).Shaded(chance.Next(80, 101) / 100f);
        var isCheering = chance.Next(0, 4) == 0;
        var hasScarf = chance.Next(0, 3) == 0;
        // Y grows downwards, so a positive beat lifts him; those who cheer stand higher and bounce
        // further.
        var shoulders = chance.Next(isCheering ? 40 : 44, isCheering ? 46 : 58) - beat * (isCheering ? 3.5f : 1);

        canvas.FillRect(-14, shoulders, 28, RowPixels, shirt, cornerRadius: 9);
        canvas.FillRect(-14, shoulders + 22, 28, RowPixels, shirt.Shaded(0.72f));
        canvas.FillRect(-13, shoulders + 38, 26, RowPixels, Color.Hex(0x161D2C));
        foreach (var side in Ground.Both)
        {
            var elbow = new Vector2(side * 16, shoulders + (isCheering ? -8 : 22));
            var hand = new Vector2(side * ((isCheering ? 14 : 6) + 2 * beat), shoulders + (isCheering ? -27 : 25));
            // The forearm goes first so that the sleeve covers its end at the elbow.
            canvas.StrokeLine(elbow.X, elbow.Y, hand.X, hand.Y, 6, look.Skin.Shaded(0.9f));
            canvas.StrokeLine(side * 12, shoulders + 6, elbow.X, elbow.Y, 7.5f, shirt.Shaded(0.86f));
        }

        // The face covers most of this larger oval and leaves a rim of hair.
        canvas.FillOval(0, shoulders - 12, 9, 10, look.Hair);
        canvas.FillOval(0, shoulders - 7.5f, 7.6f, 9, look.Skin);
        canvas.FillOval(-3, shoulders - 9, 1.2f, 1.2f, look.Hair);
        canvas.FillOval(3, shoulders - 9, 1.2f, 1.2f, look.Hair);
        if (hasScarf)
        {
            // Cheering, he stretches the scarf between his raised hands; otherwise it lies at his
            // neck.
            var height = shoulders + (isCheering ? -29 : 3);
            canvas.StrokeLine(
                isCheering ? -15 : -7, height, isCheering ? 15 : 7, height, 7, Color.Hex(Shirts[chance.Next(0, 7)]));
        }
    }
}
