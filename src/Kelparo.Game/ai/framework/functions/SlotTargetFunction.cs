namespace Kelparo.Game;

/// <summary>A ratio that stops growing at <paramref name="a"/>.</summary>
public readonly record struct SlotTargetFunction(Fixed a) : IFunction
{
    public Fixed GetValue(Fixed x) => x;

    public Fixed GetValue(Fixed x, Fixed y) => x < y ? x / y : Fixed.Min(x / y, a);
}
