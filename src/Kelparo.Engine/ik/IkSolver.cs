namespace Kelparo.Engine;

/// <summary>
/// Bends an animated skeleton until its enabled objectives are met, by cyclic coordinate descent: each enabled joint
/// above an objective in turn, from the nearest inward, brings the limb nearer the goal.
/// </summary>
public sealed class IkSolver : Component
{
    private const int MaxRounds = 4;

    /// <summary>Metres from its goal within which a point has arrived.</summary>
    private const float Tolerance = 0.003f;

    private readonly List<IkJoint> joints = [];
    private readonly List<(Transform Bone, IkObjective Objective)> objectives = [];

    /// <summary>
    /// Every segment of the rig, parents before their children, with their objectives in place: the solver makes room for
    /// all of them at once, so that a refresh in the middle of a match never grows a list.
    /// </summary>
    public IkSegment[] Segments
    {
        get;
        set
        {
            field = value;
            joints.Capacity = Math.Max(joints.Capacity, value.Length);
            objectives.Capacity = Math.Max(objectives.Capacity, value.Sum(segment => segment.Objectives.Length));
        }
    } = [];

    /// <summary>0 shows the solved pose, 1 the animation alone.</summary>
    public float AnimationBlend { get; set; } = 1;

    public bool MayRefresh { get; set; } = true;

    /// <summary>Takes note of which joints and objectives are enabled now; solving goes by the last such note.</summary>
    public void RefreshSegments()
    {
        if (!MayRefresh)
        {
            return;
        }

        joints.Clear();
        objectives.Clear();
        foreach (var segment in Segments)
        {
            if (segment.Joint is { Enabled: true } joint)
            {
                joints.Add(joint);
            }

            foreach (var objective in segment.Objectives)
            {
                if (objective.Enabled)
                {
                    objectives.Add((segment.Transform, objective));
                }
            }
        }
    }

    /// <summary>Works on the bones as they stand, so it follows the animator's pose of the same frame.</summary>
    public void Solve()
    {
        if (!Enabled || AnimationBlend >= 1)
        {
            return;
        }

        foreach (var joint in joints)
        {
            joint.Animated = joint.Transform.LocalRotation;
        }

        foreach (var (bone, objective) in objectives)
        {
            Meet(bone, objective);
        }

        foreach (var joint in joints)
        {
            joint.Transform.LocalRotation = Quaternion.Slerp(joint.Transform.LocalRotation, joint.Animated, AnimationBlend);
        }
    }

    private static bool Carries(Transform ancestor, Transform? bone) =>
        bone is not null && (bone == ancestor || Carries(ancestor, bone.Parent));

    private void Meet(Transform bone, IkObjective objective)
    {
        var start = bone.ToWorld(objective.Point);
        var goal = Vector3.Lerp(start, objective.GoalFor(start), Math.Clamp(objective.Weight, 0, 1));
        for (var round = 0; round < MaxRounds; round++)
        {
            // Stopping on arrival leaves the joints nearer the trunk alone unless the limb cannot reach by itself.
            for (var index = joints.Count - 1; index >= 0; index--)
            {
                var point = bone.ToWorld(objective.Point);
                if (Vector3.Distance(point, goal) < Tolerance)
                {
                    return;
                }

                if (Carries(joints[index].Transform, bone))
                {
                    joints[index].Aim(point, goal);
                }
            }
        }
    }
}
