namespace Kelparo.Game;

/// <summary>Anything with a place on the pitch: a footballer, the ball, a side's goal, a slot, the end of a run.</summary>
public interface IActor
{
    FixedVector2 center { get; }
}
