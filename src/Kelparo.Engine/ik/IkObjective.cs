namespace Kelparo.Engine;

/// <summary>Somewhere that one point of a segment should be.</summary>
public abstract class IkObjective
{
    public bool Enabled { get; set; } = true;

    /// <summary>How much of the way to go; from 1 up, all of it.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The point, in the segment's own frame.</summary>
    public Vector3 Point { get; init; }

    /// <summary>Where the point should be in the world, given where it is.</summary>
    protected internal abstract Vector3 GoalFor(Vector3 worldPoint);
}
