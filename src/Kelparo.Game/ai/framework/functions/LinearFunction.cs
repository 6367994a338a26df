/*
 * Returns a lone value unchanged and sums two: 2 and 3 give 5.
 */
namespace Kelparo.Game;

public readonly record struct LinearFunction : IFunction
{
    public Fixed GetValue(Fixed x) => x;

    public Fixed GetValue(Fixed x, Fixed y) => x + y;
}
