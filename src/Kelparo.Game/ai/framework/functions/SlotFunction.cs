namespace Kelparo.Game;

/// <summary>A ratio that stops growing at 2.</summary>
public readonly record struct SlotFunction : IFunction
{
    public Fixed GetValue(Fixed x) => x;

    public Fixed GetValue(Fixed x, Fixed y) => new SlotTargetFunction(2).GetValue(x, y);
}
