using SkiaSharp;

namespace Kelparo.Game;

/// <summary>
/// The cut of a kit, without its colours: red, green, blue and black stand for the shirt, the shorts, the trim and the socks,
/// which the kit's material takes from the club's palette. A panel's front is a quarter of the way across, its back three.
/// </summary>
public static class KitTexture
{
    private const int Size = 256;

    private static readonly Color ShirtInk = new(1, 0, 0), ShortsInk = new(0, 1, 0);
    private static readonly Color TrimInk = new(0, 0, 1), SockInk = Color.Black;

    public static Rect Shirt { get; } = Panel(4, 128);

    /// <summary>The same all the way round, and so of no width, which keeps a thin limb's hoops from being blurred.</summary>
    public static Rect Sleeve { get; } = Panel(140, 28) with { Width = 0 };

    public static Rect Sock { get; } = Panel(220, 32) with { Width = 0 };

    /// <summary>Plain cloth from the middle of the shorts' front.</summary>
    public static Rect Seat { get; } = new(0.25f, 190f / Size, 0, 0);

    /// <summary>The two legs are mirror images, so that each has its stripe on the outside.</summary>
    public static Rect ShortsLeg(int side) => Panel(178, 30) with { X = side == Skeleton.Left ? 0 : 0.5f };

    public static Texture Numbered(int number) => new(Size, Size, canvas =>
    {
        canvas.Clear(ShirtInk);
        PaintShirt(canvas, number.ToString());
        canvas.FillRect(0, 162, Size, 10, TrimInk);

        canvas.FillRect(0, 172, Size, 42, ShortsInk);
        canvas.FillRect(Size / 2 - 9, 176, 18, 36, ShirtInk);

        canvas.FillRect(0, 214, Size, 42, SockInk);
        canvas.FillRect(0, 223, Size, 4, TrimInk);
    });

    private static Rect Panel(float top, float height) => new(0, top / Size, 1, height / Size);

    private static void PaintShirt(SKCanvas canvas, string number)
    {
        const float Front = Size / 4f, Back = 3 * Front;
        canvas.FillRect(0, 0, Size, 7, TrimInk);
        canvas.StrokeLine(Front - 20, 5, Front, 21, 5, TrimInk);
        canvas.StrokeLine(Front + 20, 5, Front, 21, 5, TrimInk);
        foreach (var flank in (float[])[0, Size / 2, Size])
        {
            canvas.FillRect(flank - 7, 44, 14, 90, ShortsInk);
        }

        canvas.FillOval(Front + 20, 38, 5, 7, TrimInk);
        canvas.Write(number, Front, 66, 28, TrimInk);
        canvas.Write(number, Back, 62, number.Length > 1 ? 62 : 74, TrimInk);
    }
}
