/*
 * Squares x and multiplies by y each round: a=2, x=3, y=2 gives 18, then 648; a=0 returns x.
 */
namespace Kelparo.Game;

/// <summary>Squares its value <paramref name="a"/> times over.</summary>
public readonly record struct PowFunction(int a) : IFunction
{
    public Fixed GetValue(Fixed x) => GetValue(x, Fixed.One);

    public Fixed GetValue(Fixed x, Fixed y)
    {
        for (int round = 0; round < a; round++)
        {
            x *= x * y;
        }

        return x;
    }
}
