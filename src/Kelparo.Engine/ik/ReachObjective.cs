namespace Kelparo.Engine;

/// <summary>Brings the point to a target.</summary>
public sealed class ReachObjective : IkObjective
{
    public Transform? Target { get; set; }

    protected internal override Vector3 GoalFor(Vector3 worldPoint) => Target?.Position ?? worldPoint;
}
