namespace Kelparo.Dev;

internal static class Chance
{
    public static double Between(this Random random, double from, double to) => double.Lerp(from, to, random.NextDouble());

    /// <summary>A value that drifts smoothly between -1 and 1, changing its mind about that many times a second.</summary>
    public static Func<double, double> Drift(this Random random, double perSecond)
    {
        var turns = Enumerable.Range(0, 64).Select(_ => random.Between(-1, 1)).ToArray();
        return time =>
        {
            var position = time * perSecond;
            var from = turns[(int)position % turns.Length];
            return double.Lerp(from, turns[((int)position + 1) % turns.Length], Maths.Smooth((float)(position % 1)));
        };
    }
}
