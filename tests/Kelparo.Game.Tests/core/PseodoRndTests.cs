/*
 * Pins the draws and coordinate hashes of PseodoRnd to fixed numbers, so that a change to its
 * arithmetic shows here. Ordinary draws move the generator along, whereas hashes depend on seed
 * and coordinate. A subclass with its hash stuck at 1 probes the upper bounds.
 */
namespace Kelparo.Game.Tests;

public class PseodoRndTests
{
    [Theory]
    [InlineData(0, new[] { 1, 0, 0, -1, 0, 0, -1, 1, 1 })]
    [InlineData(1, new[] { 0, 0, 0, 1, 1, 1, 0, -1, -1 })]
    public void ASeedAlwaysGivesTheSameDrawsWhateverIsHashedBetween(long seed, int[] draws)
    {
        var generator = new PseodoRnd(seed);
        foreach (var draw in draws)
        {
            // A hash must not advance the generator, or the expected draws would shift.
            generator.NoiseRange(3, 4, 0, 10);
            Assert.Equal(draw, generator.Next(-1, 2));
        }
    }

    [Fact]
    public void CoordinateHashesAreFixed()
    {
        Assert.Equal(0, new PseodoRnd(1).NoiseX01(0));
        Assert.Equal(0.6711337f, new PseodoRnd(1).NoiseX01(1), 1e-7f);
    }

    [Fact]
    public void ANegativeSeedCountsDownwards()
    {
        var generator = new PseodoRnd(-1_000_000_000_000);
        generator.Next();
        generator.NextBool();

        Assert.Equal((-192, -4), (generator.UpperSeed, generator.counter));
    }

    [Fact]
    public void TheHighestHashStaysBelowAWholeUpperBound()
    {
        var generator = new HighestHash();

        // Whole and enum ranges exclude their upper bound even at hash 1, while the float range
        // reaches 2.
        Assert.Equal(1, generator.Next(-1, 2));
        Assert.Equal(DayOfWeek.Thursday, generator.Next(DayOfWeek.Monday, DayOfWeek.Friday));
        Assert.Equal(2f, generator.Next(-1f, 2f));
    }

    private sealed class HighestHash() : PseodoRnd(0)
    {
        public override float NoiseX01(int x) => 1;
    }
}
