/*
 * Checks that draws include the lower bound, exclude the upper one and accept bounds in either
 * order, reseeding so that sequences can be compared.
 */
namespace Kelparo.Lockstep.Tests;

public class SyncRandomTests
{
    private static List<T> Draws<T>(Func<T> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order()];

    [Fact]
    public void DrawsCoverTheirRangeWithBoundsInEitherOrder()
    {
        SyncRandom.Seed(7);
        Assert.Equal([-2, -1, 0, 1], Draws(() => SyncRandom.Range(2, -2)));
        // Scaled by 10,000, the draws must land on whole tenths of a thousandth.
        Assert.Equal([-2, -1, 0, 1], Draws(() => Math.Round(SyncRandom.Range(0.0001, -0.0002).ToDouble() * 10_000, 3)));
    }

    [Fact]
    public void ADrawBetweenEqualBoundsStillAdvances()
    {
        SyncRandom.Seed(7);
        int[] expected = [SyncRandom.Range(0, 1_000), SyncRandom.Range(0, 1_000), SyncRandom.Range(0, 1_000)];

        SyncRandom.Seed(7);
        Assert.Equal(5, SyncRandom.Range(5, 5));
        Assert.Equal(Fixed.Half, SyncRandom.Range(Fixed.Half, Fixed.Half));
        // Both equal-bound draws consumed one value each, so this is the third.
        Assert.Equal(expected[2], SyncRandom.Range(0, 1_000));
    }
}
