using static Kelparo.Game.TSSoccerPlayerAnimator;

namespace Kelparo.Game;

/// <summary>
/// The footballers' state machines. The base layer moves the whole body; a stumble, and whatever the hands do with the
/// ball, are laid over the upper body so that the legs keep their stride.
/// </summary>
public static class FootballerController
{
    /// <summary>Seconds into a move that the ball will not wait for.</summary>
    private const float Snap = 0.07f;

    /// <summary>Seconds in which he is back in his stride when play will not let him get up in his own time.</summary>
    private const float Scramble = 0.35f;

    /// <summary>Metres to the ball beyond which a keeper leaves his feet.</summary>
    private const float DivingDistance = 1.1f;

    private static readonly int[] UpperBody = [.. Enumerable.Range((int)Bone.Spine, Bone.RightHand - Bone.Pelvis)];

    public static AnimatorController Outfield { get; } = Build(Posture.Alert, HandClips.HoldOverhead);

    public static AnimatorController Keeper { get; } = Build(Posture.Ready, HandClips.Hold);

    private static AnimatorController Build(Posture atRest, Clip hold) => new(
        floats: [speedHash, focusAngleFactorHash, sideHash, BlendSpeedFactorHash, GoalKeepBallXHash, GoalKeepBallZHash],
        bools: [LockActionHash, LockMovingHash, InHandHash, isGoalKepperActionHash, OnHisWayHash],
        triggers:
        [
            HeadHitHash, UpperKickHit, ShootKickHit, PassKickHit, TorsoKickHitHash, towardKickHit, TackleHitHash, MoveHitHash,
            FallHitHash,

            // The keeper only ever switches this on, so the save has to use it up as it would a trigger.
            GoalKeepActionHash,
        ],
        BaseLayer(atRest),
        ReactionLayer(),
        HandsLayer(hold));

    private static AnimatorLayer BaseLayer(Posture atRest)
    {
        var move = Moving(atRest);
        var pass = Paced("PassKickHit", KickClips.Pass);
        var shot = Paced("ShootKickHit", pace => KickClips.Shot(pace).Mirrored);
        var lofted = Paced("UpperKickHit", pace => KickClips.Lofted(pace).Mirrored);
        var header = Playing("HeadHit", ContestClips.Header);
        var chest = Paced("TorsoKickHit", ContestClips.Chest);
        var slide = Playing("TakckleKickHit", ContestClips.SlidingTackle);

        // The right foot goes in, so the left is the one that he stands on.
        var lunge = Paced("StandingTackle", ContestClips.StandingTackle, StandsOn(BodyPartSide.Left, 0.05f));
        var fall = new AnimatorState("FallHit", ContestClips.FallAndGetUp, ContestClips.FallAndGetUp.Duration)
        {
            // The kick that he was making goes on asking to be shown.
            IsUninterruptible = true,
            Behaviours = [new NoSpeed()],
        };
        var dropKick = Playing("DropKick", KeeperClips.DropKick, new LockBoolInAnimator());
        var save = new AnimatorState("GoalKeep", Saves(), KeeperClips.SaveDuration) { Behaviours = [new NoSpeed()] };
        return new AnimatorLayer("Base Layer", move, pass, shot, lofted, header, chest, slide, lunge, fall, dropKick, save)
        {
            Transitions =
            [
                new(fall, Snap) { When = [FallHitHash] },
                new(save, Snap) { When = [GoalKeepActionHash] },
                new(dropKick, 0.15f) { When = [ShootKickHit, isGoalKepperActionHash] },
                new(pass, Snap) { When = [PassKickHit], Unless = [LockActionHash] },
                new(shot, Snap) { When = [ShootKickHit], Unless = [LockActionHash] },
                new(lofted, Snap) { When = [UpperKickHit], Unless = [LockActionHash] },
                new(lofted, Snap) { When = [towardKickHit] },
                new(header, Snap) { When = [HeadHitHash] },
                new(chest, Snap) { When = [TorsoKickHitHash] },
                new(slide, Snap) { When = [TackleHitHash, LockMovingHash] },
                new(lunge, Snap) { When = [TackleHitHash] },
                new(move, Scramble) { From = fall, When = [OnHisWayHash] },
                new(move, Scramble) { From = save, When = [OnHisWayHash] },
            ],
        };
    }

    private static AnimatorLayer ReactionLayer()
    {
        var swell = new LayerWeight();
        var steady = new AnimatorState("Steady");
        var stumble = Playing("MoveHit", ContestClips.Stumble, swell, new HitByMove());
        return new AnimatorLayer("Reaction", steady, stumble)
        {
            Mask = UpperBody,
            Weight = swell.baseWeight,
            Transitions = [new(stumble, Snap) { From = steady, When = [MoveHitHash] }],
        };
    }

    private static AnimatorLayer HandsLayer(Clip hold)
    {
        var empty = new AnimatorState("Empty");
        var holding = new AnimatorState("InHand", hold) { Loops = true };
        var throwIn = Playing("ThrowIn", HandClips.ThrowIn, new LockBoolInAnimator());
        var underarm = Playing("UnderarmThrow", HandClips.UnderarmThrow, new LockBoolInAnimator());
        var overarm = Playing("OverarmThrow", HandClips.OverarmThrow, new LockBoolInAnimator());
        return new AnimatorLayer("Hands", empty, holding, throwIn, underarm, overarm)
        {
            Mask = UpperBody,
            Transitions =
            [
                new(underarm, Snap) { When = [PassKickHit, isGoalKepperActionHash] },
                new(overarm, Snap) { When = [UpperKickHit, isGoalKepperActionHash] },
                new(throwIn, Snap) { When = [PassKickHit, LockActionHash] },
                new(holding, 0.35f) { When = [InHandHash] },
                new(empty, 0.15f) { From = holding, Unless = [InHandHash] },
            ],
        };
    }

    private static AnimatorState Moving(Posture atRest) => new("Move", new Gait(atRest))
    {
        Loops = true,
        SpeedParameter = BlendSpeedFactorHash,
        Behaviours = [new RunAnimator { blendSpeedBase = Gait.BaseCadence, blendSpeedFactor = Gait.CadencePerSpeed }],

        // A foot is named a little before it lands, as a touch takes 0.2 s to make with the other.
        Events = [StandsOn(BodyPartSide.Right, 0.2f), StandsOn(BodyPartSide.Left, 0.7f)],
    };

    private static AnimationEvent StandsOn(BodyPartSide leg, float progress) =>
        new(progress, animator => animator.SceneObject.Get<AnimatorPlayerData>()?.SetAnchorLeg((int)leg));

    private static AnimatorState Playing(string name, Clip clip, params StateBehaviour[] behaviours) =>
        new(name, clip, clip.Duration) { Behaviours = behaviours };

    private static AnimatorState Paced(string name, Func<float, Clip> atPace, params AnimationEvent[] events)
    {
        var standing = atPace(0);
        return new AnimatorState(
            name, new MotionBlend(speedHash, (0, standing), (KickClips.RunningSpeed, atPace(1))), standing.Duration)
        {
            Events = events,
        };
    }

    private static MotionBlend Saves()
    {
        var (high, low) = (KeeperClips.HighDive, KeeperClips.LowDive);
        var toTheLeft = new MotionBlend(GoalKeepBallZHash, (-2, high), (-0.2f, low));
        var toTheRight = new MotionBlend(GoalKeepBallZHash, (-2, high.Mirrored), (-0.2f, low.Mirrored));
        var onHisFeet = new MotionBlend(
            GoalKeepBallZHash, (-2.3f, KeeperClips.HighCatch), (-1.2f, KeeperClips.ChestCatch), (-0.2f, KeeperClips.Scoop));

        // Half a dive is no move at all, so the stops change over at once.
        return new MotionBlend(
            GoalKeepBallXHash,
            (-DivingDistance, toTheLeft), (-DivingDistance, onHisFeet),
            (DivingDistance, onHisFeet), (DivingDistance, toTheRight));
    }
}
