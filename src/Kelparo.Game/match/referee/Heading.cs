namespace Kelparo.Game;

/// <summary>Directions on the pitch by name, in degrees from +x toward +y.</summary>
public static class Heading
{
    /// <summary>No direction at all: a stick at rest.</summary>
    public const int None = -1;

    public const int PlusX = 0;
    public const int PlusY = 90;
    public const int MinusX = 180;
    public const int MinusY = 270;

    /// <summary>Toward the goal of the half in which <paramref name="x"/> lies.</summary>
    public static Fixed TowardEnd(Fixed x) => x > 0 ? PlusX : MinusX;

    /// <summary>Away from the goal of the half in which <paramref name="x"/> lies.</summary>
    public static Fixed AwayFromEnd(Fixed x) => x > 0 ? MinusX : PlusX;

    /// <summary>Into the pitch from the touch line on the side of <paramref name="y"/>.</summary>
    public static Fixed AwayFromTouchLine(Fixed y) => y > 0 ? MinusY : PlusY;

    public static Fixed Between(FixedVector2 from, FixedVector2 to) => TSMathHelper.GetAngle(to - from);

    /// <summary>The same direction, in [0, 360).</summary>
    public static Fixed Wrap(Fixed angle) => TSMathHelper.Normalise(angle, 0, 360);

    /// <summary>Degrees from one direction to the other the shorter way round: 0 to 180.</summary>
    public static Fixed Gap(Fixed first, Fixed second) =>
        Fixed.Abs(first - TSMathHelper.Normalise(second, first - 180, first + 180));
}
