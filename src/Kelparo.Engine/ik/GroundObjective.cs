namespace Kelparo.Engine;

/// <summary>Keeps the point from sinking into the ground, the plane z = 0 above which z is negative.</summary>
public sealed class GroundObjective : IkObjective
{
    protected internal override Vector3 GoalFor(Vector3 worldPoint) => worldPoint with { Z = MathF.Min(worldPoint.Z, 0) };
}
