namespace Kelparo.Game;

/// <summary>A scoring curve.</summary>
public interface IFunction
{
    Fixed GetValue(Fixed x);

    Fixed GetValue(Fixed x, Fixed y);
}
