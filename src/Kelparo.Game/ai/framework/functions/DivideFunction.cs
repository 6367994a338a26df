/*
 * Scores by ratio: x over a, or x over y, ignoring a.
 */
namespace Kelparo.Game;

public readonly record struct DivideFunction(Fixed a) : IFunction
{
    public Fixed GetValue(Fixed x) => x / a;

    public Fixed GetValue(Fixed x, Fixed y) => x / y;
}
