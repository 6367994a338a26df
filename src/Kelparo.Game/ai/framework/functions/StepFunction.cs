namespace Kelparo.Game;

/// <summary>1 above the threshold <paramref name="a"/>, else 0.</summary>
public readonly record struct StepFunction(Fixed a) : IFunction
{
    public Fixed GetValue(Fixed x) => x > a ? 1 : 0;

    public Fixed GetValue(Fixed x, Fixed y) => GetValue(x + y);
}
