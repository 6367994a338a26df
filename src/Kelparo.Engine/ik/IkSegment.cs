namespace Kelparo.Engine;

/// <summary>A bone that takes part in inverse kinematics: it may turn at a joint, and it may have places to reach.</summary>
public sealed class IkSegment : Component
{
    public IkJoint? Joint { get; set; }

    public IkObjective[] Objectives { get; set; } = [];
}
