/*
 * Paints icons from SVG path data, in which Y grows downwards. Simple icons pass through Pen or
 * Solid to Mixed, which lays pen lines over filled shapes, while the ball, settings, coin and star
 * row have painters of their own for repeated parts or other colours. Both routes put their paths
 * on the canvas through Draw. Back and Next choose between two finished arrows whenever they are
 * read.
 */
using SkiaSharp;

namespace Kelparo.Game;

/// <summary>The icons, as paths on a grid of 24. All but the coin are white, to be tinted where they are shown.</summary>
public static class Icons
{
    private const int Grid = 24;
    /// <summary>
    /// In grid units, like the coordinates, and used for lines whose icon gives no width.
    /// </summary>
    private const float PenWidth = 2.2f;

    private const string StarPath = "M12 2.4l2.9 6.2 6.7.8-5 4.6 1.4 6.7-6-3.4-6 3.4 1.4-6.7-5-4.6 6.7-.8z";

    public static readonly Texture Blank = new(Grid, Grid, _ => { });

    public static readonly Texture Close = Pen("M5.5 5.5l13 13M18.5 5.5l-13 13", width: 2.8f);
    public static readonly Texture Left = Pen("M15 4.5L7.5 12l7.5 7.5", width: 3);
    public static readonly Texture Right = Pen("M9 4.5l7.5 7.5L9 19.5", width: 3);
    public static readonly Texture Down = Pen("M5 8.5l7 7 7-7", width: 3);
    public static readonly Texture Plus = Pen("M12 5v14M5 12h14", width: 3.4f);
    public static readonly Texture Tick = Pen("M4.5 12.5l5 5 10-11", width: 3.2f);
    public static readonly Texture Play = Solid("M7 4l13 8-13 8z");
    public static readonly Texture Pause = Solid("M6 4.5h3.5v15H6zM14.5 4.5H18v15h-3.5z");
    public static readonly Texture Energy = Solid("M13.5 2L5 13.5h6L10 22l9-12h-6.3z");
    /// <summary>
    /// The dot is a stroke only 0.1 long, so its breadth comes from the pen. Circle ends with a
    /// closed path, so more subpaths can follow it, each starting with its own M.
    /// </summary>
    public static readonly Texture Info = Pen($"{Circle(12, 12, 10)}M12 11v6M12 7.2v.1");
    public static readonly Texture Question = Pen($"{Circle(12, 12, 10)}M9 9.5a3 3 0 1 1 4.6 2.5c-1 .6-1.6 1-1.6 2M12 17.4v.1");
    public static readonly Texture Warning = Pen("M12 3L2 20.5h20zM12 10v4.5M12 17.4v.1");
    /// <summary>
    /// The shackle's two ends stop at y 11, the top edge of the filled body.
    /// </summary>
    public static readonly Texture Lock = Mixed("M5.5 11h13v10h-13z", "M8 11V7.5a4 4 0 0 1 8 0V11");
    public static readonly Texture Pencil = Pen("M4 20l1-5L16.5 3.5l4 4L9 19zM14 6l4 4");
    public static readonly Texture Swap = Pen("M4 8h16M16 4l4 4-4 4M20 16H4M8 12l-4 4 4 4");
    /// <summary>
    /// The shoulders are half an ellipse: the chord of 15 is twice the radius of 7.5, and z closes
    /// them along the bottom.
    /// </summary>
    public static readonly Texture Profile = Solid($"{Circle(12, 7.5f, 3.8f)}M4.5 20.5a7.5 6.2 0 0 1 15 0z");
    public static readonly Texture ProfileWithLongHair =
        Solid("M7 14c1-3-.5-10.5 5-10.5S16 11 17 14zM5.5 21a6.5 4.6 0 0 1 13 0z");
    public static readonly Texture Friends = Mixed(
        $"{Circle(9, 8, 3.2f)}M2.5 20a6.5 5.5 0 0 1 13 0z", "M16 5a3.2 3.2 0 0 1 0 6.2M18 14.5c2.4.8 4 2.7 4 5.3");
    public static readonly Texture Shop = Pen("M5 8h14l1.2 13H3.8zM8.5 11V6.5a3.5 3.5 0 0 1 7 0V11");
    /// <summary>
    /// Each bar's top and height add up to 20.5, so they share a base line. Change the two numbers
    /// together.
    /// </summary>
    public static readonly Texture Ranking = Solid("M3 13h3.6v7.5H3zM10.2 4h3.6v16.5h-3.6zM17.4 9.5H21v11h-3.6z");
    public static readonly Texture Table = Pen("M9 6h12M9 12h12M9 18h12M3.5 6h1M3.5 12h1M3.5 18h1", width: 2.6f);
    public static readonly Texture Trophy = Mixed(
        "M7 3h10v6a5 5 0 0 1-10 0zM8 19.5h8V21H8z", "M12 14v5M7 5H3v1.5c0 2.5 1.8 4.3 4.5 4.5M17 5h4v1.5c0 2.5-1.8 4.3-4.5 4.5");
    public static readonly Texture Music =
        Mixed($"{Circle(6.5f, 18, 2.5f)}{Circle(17.5f, 16, 2.5f)}", "M9 18V5.5l11-2V16M9 9l11-2");
    public static readonly Texture Sound =
        Mixed("M2.5 9.5h4l5-4.5v14l-5-4.5h-4z", "M15.5 9a4.5 4.5 0 0 1 0 6M18.5 5.5a9 9 0 0 1 0 13");
    public static readonly Texture Globe =
        Pen($"{Circle(12, 12, 9.5f)}M2.5 12h19M12 2.5c-5.5 5-5.5 14 0 19 5.5-5 5.5-14 0-19", 1.8f);
    public static readonly Texture Video = Mixed("M10.2 9.3l4.8 2.7-4.8 2.7z", "M2.5 5h19v14h-19z");
    public static readonly Texture Microphone =
        Mixed("M9.5 5a2.5 2.5 0 0 1 5 0v6a2.5 2.5 0 0 1-5 0z", "M5.5 11a6.5 6.5 0 0 0 13 0M12 18v4");
    public static readonly Texture Gift =
        Pen("M3 8h18v4.5H3zM5 12.5V21h14v-8.5M12 8v13M12 8C6 8 6 2.5 9 3c2 .3 3 3 3 5 0-2 1-4.7 3-5 3-.5 3 5-3 5", 1.9f);
    public static readonly Texture Phone = Pen("M6.5 2.5h11v19h-11zM11 18h2");
    /// <summary>
    /// The arcs run against the direction of the outline, so they bite into the ticket's sides
    /// instead of bulging out.
    /// </summary>
    public static readonly Texture Ticket =
        Pen("M2.5 6h19v3.5a2.5 2.5 0 0 0 0 5V18h-19v-3.5a2.5 2.5 0 0 0 0-5zM14.5 9v1M14.5 14v1", 2);
    public static readonly Texture Calendar = Pen("M3.5 5h17v16h-17zM3.5 9.5h17M8 2.5v4M16 2.5v4M8.5 15l2.5 2.5 4.5-4.5", 2);
    public static readonly Texture Dice = Pen("M3.5 3.5h17v17h-17zM8 8v.1M16 8v.1M12 12v.1M8 16v.1M16 16v.1", 2.5f);
    public static readonly Texture Shirt = Solid("M8.5 3.5a3.6 3.6 0 0 0 7 0L22 7l-2 4-2.8-1v10.5H6.8V10L4 11 2 7z");
    public static readonly Texture Shield = Solid("M12 2.5l8 3V12c0 4.5-3.3 7.8-8 9.5-4.7-1.7-8-5-8-9.5V5.5z");
    public static readonly Texture Balance = Pen("M5 9l7-6 7 6M5 15l7 6 7-6", width: 3);
    public static readonly Texture Attack = Pen("M5 11l7-7 7 7M5 20l7-7 7 7", width: 3);

    public static readonly Texture Ball = new(Grid, Grid, canvas =>
    {
        using var outline = SKPath.ParseSvgPathData(Circle(12, 12, 10.6f));
        Draw(canvas, Circle(12, 12, 10.6f), Color.White, width: 1.7f);
        Draw(canvas, "M12 8.1l3.7 2.7-1.4 4.4H9.7l-1.4-4.4z", Color.White, width: 0.6f, isFilled: true);
        // The rim is stroked before the clip, which would otherwise cut off the outer half of its
        // width. The patches need the clip, as they reach up to y -1 while the circle begins at
        // 1.4.
        canvas.ClipPath(outline, antialias: true);
        for (var patch = 0; patch < 5; patch++)
        {
            Draw(canvas, "M12 4.6L8.4 2.6 9.5 -1h5l1.1 3.6z", Color.White, width: 0.6f, isFilled: true);
            Draw(canvas, "M12 8.1V4.6", Color.White, width: 0.9f);
            // Turns the canvas about the ball's centre, so five steps of 72 degrees spread one
            // patch and its seam evenly round the rim.
            canvas.RotateDegrees(72, 12, 12);
        }
    });

    /// <summary>A quarter of a ring, for spinners.</summary>
    public static readonly Texture Arc = Pen("M12 1.2A10.8 10.8 0 0 1 22.8 12", width: 2.4f);

    public static readonly Texture Settings = new(Grid, Grid, canvas =>
    {
        // A radius of 5.9 with a pen of 4.2 covers 3.8 to 8 units from the centre, which leaves
        // the hole. The teeth start 7.2 out, so they overlap the ring and no gap shows.
        Draw(canvas, Circle(12, 12, 5.9f), Color.White, width: 4.2f);
        for (var tooth = 0; tooth < 8; tooth++)
        {
            Draw(canvas, "M10.8 1.8h2.4l.5 3h-3.4z", Color.White, width: 1, isFilled: true);
            canvas.RotateDegrees(45, 12, 12);
        }
    });

    public static readonly Texture Coin = new(Grid, Grid, canvas =>
    {
        // Draw strokes filled shapes as well, so a tiny width keeps the disc at its radius of
        // 11.5. A pen of 1.4 would take it to 12.2, past the edge of the grid.
        Draw(canvas, Circle(12, 12, 11.5f), Theme.Gold, width: 0.01f, isFilled: true);
        Draw(canvas, Circle(12, 12, 8.4f), Color.Hex(0xC4861A), width: 1.3f);
        // Shrinks what follows about the centre, pen included. The star's points, up to 10.6 units
        // out, come to about 5.1, well inside the rim.
        canvas.Scale(0.48f, 0.48f, 12, 12);
        Draw(canvas, StarPath, Color.Hex(0xC4861A), width: 1, isFilled: true);
    });

    public static readonly Texture FiveStars = new(5 * (Grid + 4), Grid, canvas =>
    {
        // Each star has a cell of 28 units, its grid of 24 with 2 on either side. The last grid
        // runs from 114 to 138 of the 140.
        canvas.Translate(2, 0);
        for (var star = 0; star < 5; star++)
        {
            Draw(canvas, StarPath, Color.White, width: 1.4f, isFilled: true);
            canvas.Translate(Grid + 4, 0);
        }
    });

    /// <summary>
    /// Left and Right here are the arrow textures, not the places in Anchor. When start is on the
    /// right, back points right.
    /// </summary>
    public static Texture Back => Anchor.Start == Anchor.Left ? Left : Right;

    public static Texture Next => Anchor.Start == Anchor.Left ? Right : Left;

    /// <summary>
    /// Two half circles, since an SVG arc that ends where it began draws nothing. Circle(12, 12,
    /// 10) goes from (2, 12) to (22, 12) and back.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";

    private static Texture Pen(string lines, float width = PenWidth) => Mixed("", lines, width);

    private static Texture Solid(string shapes) => Mixed(shapes, "");

    /// <summary>
    /// The width applies to the lines alone. Shapes are traced at 1.4, so they grow by 0.7 on every
    /// side: a bar drawn 3.6 wide shows as 5.
    /// </summary>
    private static Texture Mixed(string shapes, string lines, float width = PenWidth) => new(Grid, Grid, canvas =>
    {
        Draw(canvas, shapes, Color.White, width: 1.4f, isFilled: true);
        Draw(canvas, lines, Color.White, width);
    });

    /// <summary>Filled shapes are traced with the pen too, which rounds their corners.</summary>
    private static void Draw(SKCanvas canvas, string pathData, Color colour, float width, bool isFilled = false)
    {
        canvas.Stroke(pathData, colour, width);
        if (isFilled)
        {
            canvas.Fill(pathData, colour);
        }
    }
}
