/*
 * Checks the fixed-point number and its vectors against independent references: 128-bit integers
 * for arithmetic and roots, and double-precision Math for trigonometry. A raw value is a long with
 * 32 fraction bits, so 1L << 32 stands for one. Seeded random values are joined with hand-picked
 * edges, which keeps each run repeatable and reaches overflow, zero and the sign change.
 */
namespace Kelparo.Lockstep.Tests;

public class FixedTests
{
    /// <summary>Values of every size, from the smallest step to the limits.</summary>
    private static IEnumerable<long> RawValues(int seed, int count = 200_000)
    {
        var random = new Random(seed);
        long[] edges = [0, 1, -1, 1L << 32, -1L << 32, (1L << 62) - 1, 1L << 62, long.MaxValue, long.MinValue];
        // The arithmetic shift by 0 to 63 bits spreads the values over all magnitudes; unshifted,
        // nearly all would be huge. A shift of 63 leaves only 0 or -1.
        long AnySize() => random.NextInt64(long.MinValue, long.MaxValue) >> random.Next(64);
        return edges.Concat(Enumerable.Range(0, count).Select(_ => AnySize()));
    }

    private static long Saturated(Int128 value) => long.CreateSaturating(value);

    [Fact]
    public void ArithmeticMatchesWideIntegersAndSaturates()
    {
        // Zipping two sequences pairs each edge only with itself, so 9 edges and 40 random values
        // are also crossed, giving 49 × 49 pairs.
        var edges = RawValues(0, count: 40).ToList();
        foreach ((long a, long b) in RawValues(1).Zip(RawValues(2)).Concat(edges.SelectMany(a => edges.Select(b => (a, b)))))
        {
            (Fixed x, Fixed y) = (Fixed.FromRaw(a), Fixed.FromRaw(b));
            Assert.Equal(Saturated((Int128)a + b), (x + y).Raw);
            Assert.Equal(Saturated((Int128)a - b), (x - y).Raw);
            // The full product has 64 fraction bits, and the shift drops 32 of them, rounding
            // down: raw -1 times raw 1 gives raw -1, not 0.
            Assert.Equal(Saturated(((Int128)a * b) >> 32), (x * y).Raw);
            // Division by zero does not throw but yields minus one; other quotients are cut
            // towards zero and then saturated.
            Assert.Equal(b == 0 ? -1L << 32 : Saturated(((Int128)a << 32) / b), (x / y).Raw);
            // The cast keeps the low 32 bits, so 1L << 32 becomes 0 and division by an integer
            // zero is covered too.
            Assert.Equal((x / (Fixed)(int)b).Raw, (x / (int)b).Raw);
            // The magnitude of long.MinValue does not fit a long, so it must come out as
            // long.MaxValue.
            Assert.Equal(Saturated(Int128.Abs(a)), Fixed.Abs(x).Raw);
        }
    }

    [Fact]
    public void TellsAQuotientAsTheDivisionDoes()
    {
        var edges = RawValues(4, count: 12).ToList();
        var triples = edges.SelectMany(a => edges.SelectMany(b => edges.Select(c => (a, b, c))))
            .Concat(RawValues(5).Zip(RawValues(6), RawValues(7)));
        foreach ((long a, long b, long c) in triples)
        {
            (Fixed dividend, Fixed divisor) = (Fixed.FromRaw(a), Fixed.FromRaw(b));
            long quotient = (dividend / divisor).Raw;

            // Mostly far from the quotient, so the values at and beside it are tried too.
            long[] values = [c, quotient, quotient - 1, quotient + 1, -quotient];
            foreach (long value in values)
            {
                // The comparison is strict: the quotient itself is not below, while one raw step
                // less is. It must hold for saturated quotients and zero divisors as well, since
                // the expectation comes from the division operator.
                Assert.Equal(value < quotient, Fixed.IsBelowQuotient(Fixed.FromRaw(value), dividend, divisor));
            }
        }
    }

    [Fact]
    public void SquareRootIsExact()
    {
        var squares = Enumerable.Range(1, 2_000).Select(whole => (long)whole * whole << 32);
        foreach (long raw in RawValues(3).Concat(squares).Where(raw => raw >= 0))
        {
            Int128 root = Fixed.Sqrt(Fixed.FromRaw(raw)).Raw;
            // The root must be the largest raw value whose square does not exceed the input, so an
            // error of one step fails. For 4, the raw input shifted again is 2^66 and the root is
            // 2^33, which is 2.
            Assert.InRange((Int128)raw << 32, root * root, (root + 1) * (root + 1) - 1);
        }

        Assert.Equal(Fixed.Zero, Fixed.Sqrt(-4));
    }

    [Fact]
    public void TrigonometryIsGoodToAMillionth()
    {
        // Forty radians are more than six turns each way, so angles far outside one turn are tried
        // too.
        for (double radians = -40; radians < 40; radians += 0.00137)
        {
            (Fixed sin, Fixed cos) = Fixed.SinCos(radians);
            Assert.Equal(Math.Sin(radians), sin.ToDouble(), 1e-7);
            Assert.Equal(Math.Cos(radians), cos.ToDouble(), 1e-7);
            Assert.Equal(Math.Asin(sin.ToDouble()), Fixed.Asin(sin).ToDouble(), 1e-7);
            Assert.Equal(Math.Acos(cos.ToDouble()), Fixed.Acos(cos).ToDouble(), 1e-7);
        }

        foreach ((long y, long x) in RawValues(4).Zip(RawValues(5).Skip(1)))
        {
            // Only the ratio and the signs matter to the angle, so raw values can go to Math.Atan2
            // unscaled. Skipping one keeps the edges from being paired with themselves.
            Assert.Equal(Math.Atan2(y, x), Fixed.Atan2(Fixed.FromRaw(y), Fixed.FromRaw(x)).ToDouble(), 1e-6);
        }

    }

    [Fact]
    public void TheAxesAreExact()
    {
        Assert.Equal((Fixed.Zero, Fixed.One), Fixed.SinCos(0));
        Assert.Equal((Fixed.One, Fixed.Zero), Fixed.SinCos(Fixed.HalfPi));
        Assert.Equal(Fixed.Zero, Fixed.Atan2(0, 0));
        Assert.Equal(Fixed.Pi, Fixed.Atan2(0, -3));
        Assert.Equal(Fixed.Zero, Fixed.Acos(1.5));
        // The constants are rounded, so a full turn comes out one raw step short of 360 degrees.
        Assert.Equal(((Fixed)360).Raw - 1, (Fixed.Pi * 2 * Fixed.RadToDeg).Raw);
    }

    [Theory]
    [InlineData(2.5, 2, 3, 2, 2)]
    [InlineData(3.5, 3, 4, 4, 3)]
    [InlineData(-1.75, -2, -1, -2, -1)]
    [InlineData(-3, -3, -3, -3, -3)]
    public void RoundsEachWay(double value, int floor, int ceiling, int nearest, int whole)
    {
        // Halves go to the even neighbour: 2.5 rounds to 2 and 3.5 to 4. ToInt cuts towards zero,
        // so -1.75 gives -1 where Floor gives -2.
        Assert.Equal<Fixed>([floor, ceiling, nearest], [Fixed.Floor(value), Fixed.Ceiling(value), Fixed.Round(value)]);
        Assert.Equal(whole, ((Fixed)value).ToInt());
    }

    [Fact]
    public void VectorsNormaliseTurnAndExtrapolate()
    {
        Assert.Equal(FixedVector2.Zero, FixedVector2.Zero.Normalized);
        Assert.Equal(FixedVector3.Zero, FixedVector3.Zero.Normalized);
        Assert.True(FixedVector2.Distance(new(0.6, -0.8), new FixedVector2(3, -4).Normalized) < 1e-6);
        Assert.True(FixedVector2.Distance(new(-1, 2), new FixedVector2(2, 1).Rotate(90)) < 1e-6);
        Assert.Equal(135, FixedVector2.Angle(new(2, 0), new(-1, -1)).ToDouble(), 1e-5);
        // A factor of 2 is not clamped: 1 + 2 × 2 = 5 and 1 + 2 × (-2) = -3.
        Assert.Equal(new FixedVector2(5, -3), FixedVector2.Lerp(new(1, 1), new(3, -1), 2));
    }
}
