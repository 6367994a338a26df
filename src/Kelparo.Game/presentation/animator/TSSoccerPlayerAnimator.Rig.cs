/*
 * Bends a footballer's limbs toward the ball on top of his clips. For each body part the fields
 * hold the joints that yield, the segment that touches and the objectives that reach; the solver
 * and these sets must be filled in before use. ContactOf picks one set, which SetBallTarget aims
 * and LockByIK switches on. SetIKEnable turns the solver on or off, animationBlend sets how much
 * of the clips remains, and Pose applies it all to the bones.
 */
namespace Kelparo.Game;

// The inverse kinematics that bring a foot, a knee, the chest, the head or the hands to the ball.
public sealed partial class TSSoccerPlayerAnimator
{
    public IkSolver ikSolver = null!;

    // The segments whose joints give way to a contact.
    public IkSegment[] leftLegActiveSegments = [], rightLegActiveSegments = [];
    public IkSegment[] leftKneeActiveSegments = [], rightKneeActiveSegments = [];
    public IkSegment[] torsoActiveSegments = [], headActiveSegments = [], handActiveSegments = [];

    // The segments that meet the ball, and those that meet the grass.
    public IkSegment leftHitFootSegment = null!, rightHitFootSegment = null!;
    public IkSegment leftHitKneeSegment = null!, rightHitKneeSegment = null!;
    public IkSegment torsoHitKneeSegment = null!, headHitKneeSegment = null!;
    public IkSegment leftHandHitSegment = null!, rightHandHitSegment = null!;
    public IkSegment toeLeft = null!, toeRight = null!;

    public ReachObjective[] leftLegObjectives = [], rightLegObjectives = [];
    public ReachObjective[] leftKneeObjectives = [], rightKneeObjectives = [];
    public ReachObjective[] torsoObjectives = [], headObjectives = [], handObjectives = [];

    /// <summary>
    /// DisableAllSegments walks this list alone, so a segment missing from it would stay enabled
    /// from one contact to the next.
    /// </summary>
    public IkSegment[] allSegments = [];
    public IkObjective[] allObjectives = [];

    public float toeGroundFactor = 5;
    public bool isIKEnable;

    public bool IsIKEnable => isIKEnable;

    /// <summary>0 with the body part on the ball, 1 with the animation alone.</summary>
    public Fixed animationBlend
    {
        get => Fixed.FromFloat(ikSolver.AnimationBlend);
        // Values outside 0 to 1 are clamped, so 1.3 reads back as 1.
        set => ikSolver.AnimationBlend = Maths.Clamp01(value.ToFloat());
    }

    /// <summary>Where a held ball is drawn, in the frame of that hand's hit segment.</summary>
    public static Vector3 HeldBallOffset(bool isRightHand, bool isKeeper) =>
        !isRightHand ? new(-0.238f, 0.053f, 0.111f) : isKeeper ? new(-0.172f, 0.045f, -0.261f) : new(-0.381f, 0.3134f, -0.027f);

    /// <summary>
    /// The offset turns with the hit segment, so the ball follows the hand. The keeper flag matters
    /// only for the right hand.
    /// </summary>
    public Vector3 HeldBallPosition(bool isRightHand, bool isKeeper) =>
        (isRightHand ? rightHandHitSegment : leftHandHitSegment).Transform.ToWorld(HeldBallOffset(isRightHand, isKeeper));

    /// <summary>Moves the bones for this frame's picture: the clips first, then the reach for the ball.</summary>
    public void Pose()
    {
        // The body is drawn between its last two steps, so its limbs must be too.
        animator.PoseLag = Simulation.IsRunning ? (1 - Time.StepFraction) * Time.FixedStep : 0;
        animator.ApplyPose();
        ikSolver.Solve();
    }

    public void SetIKEnable(bool isEnable)
    {
        // The wish is recorded even when the zone is not valid and the solver is left as it was,
        // so IsIKEnable can differ from the solver's own state.
        isIKEnable = isEnable;
        if (isAnimValidZone && ikSolver.Enabled != isEnable)
        {
            ikSolver.Enabled = isEnable;
        }
    }

    public void RefreshIK()
    {
        // The permission is open only for the length of this call; OnStart leaves it closed.
        ikSolver.MayRefresh = true;
        ikSolver.RefreshSegments();
        ikSolver.MayRefresh = false;
    }

    /// <summary>Leaves only the toes and what one contact needs enabled.</summary>
    public void LockByIK(HitBallBodyPart bodyPart, BodyPartSide sideID)
    {
        // Clears the last contact first, as the steps below only ever enable.
        DisableAllSegments();
        SetSegmentEnable(toeLeft, true);
        SetSegmentEnable(toeRight, true);

        // A pair with no contact, such as the head with the left side, leaves just the toes
        // enabled.
        if (ContactOf(bodyPart, sideID) is not var (activeSegments, hitSegment, _))
        {
            return;
        }

        foreach (var segment in activeSegments)
        {
            // These segments only lend their joints; their objectives stay off, unlike those of
            // the hit segment below.
            segment.Joint?.Enabled = true;
        }

        SetSegmentEnable(hitSegment, true);
        // ContactOf names the left hand as the hit segment whatever the side, so the right one is
        // added here.
        if (bodyPart == HitBallBodyPart.Hand)
        {
            SetSegmentEnable(rightHandHitSegment, true);
        }
    }

    /// <summary>
    /// Both toes get the same weight on their first objective, so each needs at least one. A weight
    /// of 0.5 with the factor at 5 gives 2.5, and a negative one gives 0.
    /// </summary>
    public void SetGroundWeight(Fixed weight) =>
        toeLeft.Objectives[0].Weight = toeRight.Objectives[0].Weight = toeGroundFactor * MathF.Max(0, weight.ToFloat());

    public void DisableAllSegments() => SetAllSegments(false);

    public void EnableAllSegments() => SetAllSegments(true);

    public void SetSegmentEnable(IkSegment segment, bool isEnable)
    {
        // A segment may have no joint; its objectives are switched all the same.
        segment.Joint?.Enabled = isEnable;
        foreach (var objective in segment.Objectives)
        {
            SetObjectiveEnable(objective, isEnable);
        }
    }

    public void SetObjectiveEnable(IkObjective objective, bool isEnable) => objective.Enabled = isEnable;

    public void DisableAllObjective()
    {
        foreach (var objective in allObjectives)
        {
            SetObjectiveEnable(objective, false);
        }
    }

    public void SetBallTarget(HitBallBodyPart bodyPart, BodyPartSide sideID, Transform target)
    {
        // Aiming also switches the listed objectives off and does not switch them on again. A
        // LockByIK done earlier keeps its joints but loses those objectives, so enabling has to
        // come after aiming.
        DisableAllObjective();
        foreach (var objective in ContactOf(bodyPart, sideID)?.Objectives ?? [])
        {
            objective.Target = target;
        }
    }

    public void SetBallTargetToAll(Transform target)
    {
        // Only the targets change here: objectives stay on or off as they were, and other kinds
        // than reaching ones are passed over.
        foreach (var objective in allObjectives.OfType<ReachObjective>())
        {
            objective.Target = target;
        }
    }

    protected override void OnStart()
    {
        // He starts on the clips alone, with the solver off until SetIKEnable turns it on.
        DisableAllSegments();
        ikSolver.MayRefresh = false;
        ikSolver.Enabled = false;
    }

    private void SetAllSegments(bool isEnable)
    {
        foreach (var segment in allSegments)
        {
            SetSegmentEnable(segment, isEnable);
        }
    }

    /// <summary>
    /// Legs and knees need a left or right side, the torso and head need the centre, and the hands
    /// take any side. Other pairs give null, which callers must handle.
    /// </summary>
    private (IkSegment[] Active, IkSegment Hit, ReachObjective[] Objectives)? ContactOf(
        HitBallBodyPart part, BodyPartSide side) =>
        (part, side) switch
        {
            (HitBallBodyPart.Leg, BodyPartSide.Left) => (leftLegActiveSegments, leftHitFootSegment, leftLegObjectives),
            (HitBallBodyPart.Leg, BodyPartSide.Right) => (rightLegActiveSegments, rightHitFootSegment, rightLegObjectives),
            (HitBallBodyPart.Knee, BodyPartSide.Left) => (leftKneeActiveSegments, leftHitKneeSegment, leftKneeObjectives),
            (HitBallBodyPart.Knee, BodyPartSide.Right) => (rightKneeActiveSegments, rightHitKneeSegment, rightKneeObjectives),
            (HitBallBodyPart.Torso, BodyPartSide.Center) => (torsoActiveSegments, torsoHitKneeSegment, torsoObjectives),
            (HitBallBodyPart.Head, BodyPartSide.Center) => (headActiveSegments, headHitKneeSegment, headObjectives),
            (HitBallBodyPart.Hand, _) => (handActiveSegments, leftHandHitSegment, handObjectives),
            _ => null,
        };
}
