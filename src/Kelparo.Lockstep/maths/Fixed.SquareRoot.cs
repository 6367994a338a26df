using System.Runtime.CompilerServices;

namespace Kelparo.Lockstep;

public readonly partial struct Fixed
{
    /// <summary>The exact root, rounded down; 0 for a negative number.</summary>
    public static Fixed Sqrt(Fixed value)
    {
        if (value.Raw <= 0)
        {
            return Zero;
        }

        // An even shift brings the value into [1/4, 1), where Newton's method finds 1/sqrt without dividing.
        int shift = BitOperations.LeadingZeroCount((ulong)value.Raw) & ~1;
        ulong scaled = (ulong)value.Raw << shift;
        ulong inverse = InverseRoot.Refine(scaled, InverseRoot.Refine(scaled, InverseRoot.Guess(scaled)));
        long root = (long)(HighHalf(scaled, inverse) >> (14 + shift / 2));

        // The estimate is never too large and seldom short. Both terms wrap, but their difference is small.
        long excess = (value.Raw << FractionBits) - root * root;
        while (excess > 2 * root)
        {
            excess -= 2 * root + 1;
            root++;
        }

        return new(root);
    }

    [MethodImpl(Inline)]
    private static ulong HighHalf(ulong a, ulong b) => Math.BigMul(a, b, out _);

    /// <summary>1/sqrt(x) with 62 fraction bits, for an x in [1/4, 1) with 64.</summary>
    private static class InverseRoot
    {
        private const int IndexBits = 11;
        private const int GuessBits = 15;

        private static readonly ushort[] Guesses = BuildGuesses();

        /// <summary>Right to about 12 bits.</summary>
        [MethodImpl(Inline)]
        public static ulong Guess(ulong x) => (ulong)Guesses[x >> (64 - IndexBits)] << (62 - GuessBits);

        /// <summary>y(3 - xy²)/2: doubles the correct bits and, kept a hair low, never overshoots.</summary>
        [MethodImpl(Inline)]
        public static ulong Refine(ulong x, ulong y) => (HighHalf(y, (3UL << 60) - HighHalf(HighHalf(x, y), y)) - 4) << 3;

        private static ushort[] BuildGuesses()
        {
            var guesses = new ushort[1 << IndexBits];
            long guess = ushort.MaxValue;
            for (int index = guesses.Length / 4; index < guesses.Length; index++)
            {
                // The largest guess with guess² × x ≤ 1, x being the middle of the index's interval.
                while (guess * guess * (2 * index + 1) > 1L << (2 * GuessBits + IndexBits + 1))
                {
                    guess--;
                }

                guesses[index] = (ushort)guess;
            }

            return guesses;
        }
    }
}
