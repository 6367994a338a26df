namespace Kelparo.Game;

// Angles are degrees in [0, 360), measured on the pitch from +x toward +y.
public static partial class TSMathHelper
{
    /// <summary>While the two ways round differ by fewer degrees than this, a turn keeps its direction.</summary>
    public const int directTreshold = 30;

    /// <summary>The unit vector, for a caller that has already paid for the square root.</summary>
    public static FixedVector2 FastNormilize(FixedVector2 vector2, Fixed magnitude) =>
        magnitude < Fixed.Epsilon ? vector2.Normalized : vector2 / magnitude;

    /// <summary>The unit direction of an angle; the four axes come out exact.</summary>
    public static FixedVector2 GetDirect(Fixed eularAngle)
    {
        // π times a whole number of degrees is exact, so a right angle divides down to exactly π/2, where the
        // rounded degree-to-radian factor would miss it by a few units.
        (Fixed sin, Fixed cos) = Fixed.SinCos(eularAngle * Fixed.Pi / 180);
        return new FixedVector2(cos, sin);
    }

    public static Fixed GetAngle(FixedVector2 v2)
    {
        Fixed radians = Fixed.Atan2(v2.y, v2.x);
        if (radians <= Fixed.Zero)
        {
            radians += 2 * Fixed.Pi;
        }

        return Normalise(radians * Fixed.RadToDeg, 0, 360);
    }

    /// <summary>Wraps a value into [start, end).</summary>
    public static Fixed Normalise(Fixed value, Fixed start, Fixed end)
    {
        if (value >= start && value < end)
        {
            return value;
        }

        Fixed width = end - start;
        Fixed remainder = (value - start) % width;
        return start + (remainder < Fixed.Zero ? remainder + width : remainder);
    }

    /// <summary>The same direction as <paramref name="angle"/>, written within half a turn of another angle.</summary>
    public static Fixed WrapAround(Fixed angle, Fixed centre) => Normalise(angle, centre - 180, centre + 180);

    public static FixedVector3 Reflect(FixedVector3 inVector, FixedVector3 normal) =>
        inVector - normal * (2 * FixedVector3.Dot(inVector, normal));

    public static FixedVector2 Reflect(FixedVector2 inVector, FixedVector2 normal) =>
        inVector - normal * (2 * FixedVector2.Dot(inVector, normal));

    /// <summary>Turns the shorter way round; exactly half a turn goes down.</summary>
    public static Fixed LerpAngle360Range(Fixed start, Fixed end, Fixed amount)
    {
        var turn = new Turn(start, end);
        return turn.Lerp(turn.Up < turn.Down, amount);
    }

    /// <summary>
    /// Turns the shorter way round, but keeps the previous way (+1 up, otherwise down) while the target is nearly
    /// opposite, so that a footballer does not dither.
    /// </summary>
    public static Fixed LerpSaveDirectAngle360Range(Fixed start, Fixed end, Fixed amount, ref int direct)
    {
        var turn = new Turn(start, end);
        bool goesUp = Fixed.Abs(turn.Up - turn.Down) >= directTreshold ? turn.Up < turn.Down : direct > 0;
        direct = goesUp ? 1 : -1;
        return turn.Lerp(goesUp, amount);
    }

    /// <summary>The two ways from one angle to another.</summary>
    private readonly struct Turn(Fixed start, Fixed end)
    {
        private readonly Fixed from = Normalise(start, 0, 360);
        private readonly Fixed to = Normalise(end, 0, 360);

        public Fixed Up => to > from ? to - from : to - from + 360;

        public Fixed Down => 360 - Up;

        public Fixed Lerp(bool goesUp, Fixed amount) => Normalise(Fixed.Lerp(goesUp ? to - Up : to + Down, to, amount), 0, 360);
    }
}
