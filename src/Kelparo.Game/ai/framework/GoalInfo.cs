namespace Kelparo.Game;

/// <summary>A target's wish: where a footballer should stand and face (in degrees), and how much each matters.</summary>
public readonly record struct GoalInfo(
    Fixed positionWeight, Fixed rotationWeight, FixedVector2 position, Fixed rotation, IBehaviourTarget? taget)
{
    public override string ToString() => $"(pw={positionWeight} rw={rotationWeight} p={position} r={rotation})";
}
