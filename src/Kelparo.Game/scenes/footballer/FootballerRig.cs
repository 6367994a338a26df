/*
 * Adds the joints and contact points through which inverse kinematics can bring a footballer's
 * body to the ball. Fit makes a segment for each, sorts them into the groups that the animator
 * driver uses for torso, head, arms, legs and knees, and gives the whole set to the solver. The
 * bones must be in the order of the Bone enum, and the driver must already have its solver. Fit is
 * meant to run once for a skeleton, since each run adds components to the bones.
 */
using static Kelparo.Game.Skeleton;

namespace Kelparo.Game;

/// <summary>Fits a skeleton with the joints and objectives that bring it to the ball.</summary>
public sealed class FootballerRig(Transform[] bones)
{
    /// <summary>Where the middle of a held ball lies from the wrist: against the palm.</summary>
    private const float BallFromPalm = 0.125f, BallBeyondWrist = 0.1f;

    /// <summary>
    /// Every segment made, in order of making; Attach fills it and Fit copies it out at the end.
    /// </summary>
    private readonly List<IkSegment> segments = [];

    public void Fit(TSSoccerPlayerAnimator driver, bool isKeeper)
    {
        // Each joint is made once and the same segment is put in several groups. Calling BallJoint
        // again for the spine would add a second joint to that bone.
        var (spine, chest, neck) = (BallJoint(Bone.Spine, 16), BallJoint(Bone.Chest, 14), BallJoint(Bone.Neck, 28));
        (driver.torsoActiveSegments, driver.headActiveSegments) = ([spine], [spine, chest, neck]);
        (driver.torsoHitKneeSegment, driver.torsoObjectives) = Contact(Bone.Chest, At(0.13f, 0, 0.12f));
        (driver.headHitKneeSegment, driver.headObjectives) = Contact(Bone.Head, At(0.09f, 0, 0.17f));
        FitArms(driver, spine, isKeeper);

        (driver.leftLegActiveSegments, driver.rightLegActiveSegments) = (LegJoints(Left), LegJoints(Right));
        // Only the thigh, which LegJoints puts first: the knee's contact hangs from the thigh
        // bone, so bending the shin could not move it.
        driver.leftKneeActiveSegments = [driver.leftLegActiveSegments[0]];
        driver.rightKneeActiveSegments = [driver.rightLegActiveSegments[0]];

        // Measured from the bone that carries the contact, so the kneecap lies 0.38 m down from
        // the top of the thigh.
        var (instep, kneecap) = (At(0.14f, 0, -0.01f), At(0.06f, 0, -0.38f));
        (driver.leftHitFootSegment, driver.leftLegObjectives) = Contact(Bone.LeftFoot, instep);
        (driver.rightHitFootSegment, driver.rightLegObjectives) = Contact(Bone.RightFoot, instep);
        (driver.leftHitKneeSegment, driver.leftKneeObjectives) = Contact(Bone.LeftThigh, kneecap);
        (driver.rightHitKneeSegment, driver.rightKneeObjectives) = Contact(Bone.RightThigh, kneecap);
        (driver.toeLeft, driver.toeRight) = (Grounded(Bone.LeftToe), Grounded(Bone.RightToe));

        // Has to follow all the joints and contacts above, as segments attached after this copy
        // would be unknown to the solver.
        driver.ikSolver.Segments = driver.allSegments = [.. segments];
        driver.allObjectives = [.. segments.SelectMany(segment => segment.Objectives)];
    }

    private void FitArms(TSSoccerPlayerAnimator driver, IkSegment spine, bool isKeeper)
    {
        driver.handActiveSegments = [spine, .. ArmJoints(Left), .. ArmJoints(Right)];
        driver.leftHandHitSegment = Grip(Left, TSSoccerPlayerAnimator.HeldBallOffset(isRightHand: false, isKeeper));
        driver.rightHandHitSegment = Grip(Right, TSSoccerPlayerAnimator.HeldBallOffset(isRightHand: true, isKeeper));
        // The cast holds because Grip gets its segments from Contact, which gives them reach
        // objectives only.
        driver.handObjectives =
            [.. driver.leftHandHitSegment.Objectives.Concat(driver.rightHandHitSegment.Objectives).Cast<ReachObjective>()];
    }

    /// <summary>A hand's hit segment, placed so that a ball drawn at its given offset lies in the palm.</summary>
    private IkSegment Grip(int side, Vector3 heldBallOffset)
    {
        var (grip, _) = Contact(Hand(side), heldBallOffset);
        // Taking the offset away here cancels the same offset in the objective's point, so
        // whatever its value, the point comes to 0.125 m inward of the wrist and 0.1 m beyond it.
        grip.Transform.LocalPosition = At(0, -side * BallFromPalm, -BallBeyondWrist) - heldBallOffset;
        return grip;
    }

    private IkSegment[] ArmJoints(int side) => [BallJoint(UpperArm(side), 150), Hinge(Forearm(side), Vector3.UnitY)];

    /// <summary>
    /// The hinge axis is opposite to the elbow's, as knees bend backward and elbows forward. The
    /// thigh must stay first, because Fit picks it out by index.
    /// </summary>
    private IkSegment[] LegJoints(int side) => [BallJoint(Thigh(side), 85), Hinge(Shin(side), -Vector3.UnitY)];

    private IkSegment BallJoint(Bone bone, float maxSwing) => Jointed(bone, new IkJoint { MaxSwing = maxSwing });

    private IkSegment Hinge(Bone bone, Vector3 axis) => Jointed(bone, new IkJoint { HingeAxis = axis });

    private IkSegment Jointed(Bone bone, IkJoint joint)
    {
        var owner = bones[(int)bone].SceneObject;
        return Attach(owner, new IkSegment { Joint = owner.Add(joint) });
    }

    /// <summary>
    /// The contact gets a child object of its own, so a bone such as the thigh can carry both a
    /// joint's segment and a contact. The objectives returned are the very ones in the segment, so
    /// a target set on them reaches the solver.
    /// </summary>
    private (IkSegment Segment, ReachObjective[] Objectives) Contact(Bone bone, Vector3 point)
    {
        ReachObjective[] objectives = [new() { Point = point }];
        var owner = bones[(int)bone].SceneObject.AddChild($"{bone}Contact");
        return (Attach(owner, new IkSegment { Objectives = [.. objectives] }), objectives);
    }

    private IkSegment Grounded(Bone toe) =>
        Attach(
            bones[(int)toe].SceneObject, new IkSegment { Objectives = [new GroundObjective { Point = At(0.06f, 0, -0.01f) }] });

    /// <summary>
    /// Segments must all be added through here, or they would be missing from the list that Fit
    /// hands over.
    /// </summary>
    private IkSegment Attach(SceneObject owner, IkSegment segment)
    {
        segments.Add(owner.Add(segment));
        return segment;
    }
}
