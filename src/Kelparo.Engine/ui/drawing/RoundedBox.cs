namespace Kelparo.Engine;

/// <summary>
/// Cuts a rounded rectangle into triangles. Its edges fade over a pixel, which smooths them at any size without a
/// texture. It works in pixels about the box's centre.
/// </summary>
internal readonly struct RoundedBox
{
    private const int MostStepsPerCorner = 24;

    /// <summary>From pixels about the centre to the window.</summary>
    public required Matrix3x2 ToScreen { get; init; }

    public required Vector2 HalfSize { get; init; }

    public required float Radius { get; init; }

    /// <summary>From pixels about the centre to the texture.</summary>
    public Matrix3x2 ToUv { get; init; }

    private int Steps => Radius < 1 ? 0 : Math.Min(MostStepsPerCorner, (int)(MathF.Sqrt(Radius) * 1.2f) + 2);

    /// <summary>Fills the box, fading out over the given width centred on its edge.</summary>
    public void Fill(DrawList list, Vector4 top, Vector4 bottom, float fadeWidth)
    {
        var inset = MathF.Min(fadeWidth / 2, MathF.Min(HalfSize.X, HalfSize.Y));
        var solid = new Rim(inset, top, bottom);

        // Level strips, as the long slivers of a fan are slow to draw without a graphics card.
        var points = 4 * (Steps + 1);
        for (var point = 0; point < points / 2 - 1; point++)
        {
            var mirrored = points - 1 - point;
            list.AddQuad(At(point, solid), At(point + 1, solid), At(mirrored - 1, solid), At(mirrored, solid));
        }

        if (fadeWidth > 0)
        {
            Band(list, solid, new Rim(-fadeWidth / 2, default, default));
        }
    }

    /// <summary>Draws a line of the given width along the inside of the edge.</summary>
    public void Outline(DrawList list, Vector4 colour, float width)
    {
        Rim outer = new(0.5f, colour, colour), inner = new(width - 0.5f, colour, colour);
        Band(list, new Rim(-0.5f, default, default), outer);
        if (width > 1)
        {
            Band(list, outer, inner);
        }

        Band(list, inner, new Rim(width + 0.5f, default, default));
    }

    private void Band(DrawList list, in Rim one, in Rim other)
    {
        var points = 4 * (Steps + 1);
        var (lastOne, lastOther) = (At(points - 1, one), At(points - 1, other));
        for (var point = 0; point < points; point++)
        {
            var (nextOne, nextOther) = (At(point, one), At(point, other));
            list.AddQuad(lastOne, nextOne, nextOther, lastOther);
            (lastOne, lastOther) = (nextOne, nextOther);
        }
    }

    /// <summary>The points run clockwise from the top of the top right corner.</summary>
    private DrawList.Vertex At(int point, in Rim rim)
    {
        var steps = Steps;
        var (corner, step) = Math.DivRem(point, steps + 1);
        var side = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
        var position = side * (HalfSize - new Vector2(rim.Inset));
        if (steps > 0 && Radius > rim.Inset)
        {
            var (sine, cosine) = float.SinCosPi((corner + (float)step / steps) / 2);
            position += (new Vector2(sine, cosine) - side) * (Radius - rim.Inset);
        }

        var height = Math.Clamp(0.5f + position.Y / (2 * HalfSize.Y), 0, 1);
        return new DrawList.Vertex(
            Vector2.Transform(position, ToScreen), Vector2.Transform(position, ToUv), Vector4.Lerp(rim.Bottom, rim.Top, height));
    }

    /// <summary>A contour at some distance inside the edge, with the colours it has at the box's top and bottom.</summary>
    private readonly record struct Rim(float Inset, Vector4 Top, Vector4 Bottom);
}
