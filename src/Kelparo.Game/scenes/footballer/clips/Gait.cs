using static Kelparo.Game.Skeleton;

namespace Kelparo.Game;

/// <summary>
/// One stride at any speed and in any direction: standing, walking, sprinting, side-stepping or back-pedalling. A foot on
/// the grass travels back under the body exactly as fast as the body travels over it, so it never slides.
/// </summary>
/// <param name="atRest">How he stands when he is going nowhere.</param>
public sealed class Gait(Posture atRest) : Motion
{
    /// <summary>Strides a second when standing, where the cycle is his breathing, and more for each metre a second.</summary>
    public const float BaseCadence = 0.8f, CadencePerSpeed = 0.16f;

    /// <summary>Metres that the body can pass over one planted foot.</summary>
    private const float LongestContact = 0.84f;

    /// <summary>The share of a walking stride that each foot spends on the grass.</summary>
    private const float WalkingContact = 0.58f;

    private const float SprintSpeed = 7.5f;

    public override void Sample(Animator animator, float progress, Span<BonePose> pose)
    {
        var speed = animator.GetFloat(TSSoccerPlayerAnimator.speedHash);
        var footing = animator.SceneObject.Get<Footing>()!;
        var stride = new Stride(speed, footing.Heading(HeadingOf(animator)), footing);
        var moving = Maths.Smooth(speed / 0.8f);
        var resting = Breathing(progress);
        var posture = Posture.Lerp(resting, stride.Trunk(progress), moving) with
        {
            LeftFoot = stride.Foot(Left, progress, resting.LeftFoot, moving),
            RightFoot = stride.Foot(Right, Maths.Repeat(progress + 0.5f, 1), resting.RightFoot, moving),
        };
        posture.WriteTo(pose);
    }

    /// <summary>Degrees to the left of his facing in which his running style takes him.</summary>
    private static float HeadingOf(Animator animator)
    {
        var style = animator.GetFloat(TSSoccerPlayerAnimator.focusAngleFactorHash);
        var degrees = style < 1.5f ? style / 1.5f * 90 : Maths.Lerp(90, 180, (style - 1.5f) / 0.5f);
        var leftward = Math.Clamp((0.5f - animator.GetFloat(TSSoccerPlayerAnimator.sideHash)) * 5, -1, 1);
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return MathF.Atan2(sin * leftward, cos) * Maths.RadToDeg;
    }

    private Posture Breathing(float progress)
    {
        var breath = float.SinPi(2 * progress);
        return atRest with
        {
            Hips = atRest.Hips + At(0, 0, 0.004f * breath),
            Torso = atRest.Torso with { Lean = atRest.Torso.Lean - breath },
        };
    }

    private readonly struct Stride
    {
        /// <summary>0 walking to 1 running, and 0 standing to 1 sprinting.</summary>
        private readonly float running, effort;

        /// <summary>The share of the stride that a foot is on the grass, and the metres that the body covers meanwhile.</summary>
        private readonly float contact, travel;

        private readonly Vector2 direction;

        /// <summary>Degrees by which the hips open toward a sideways run.</summary>
        private readonly float hipTurn;

        /// <summary>1 when the legs drive forward, −1 when they back-pedal.</summary>
        private readonly float drive;

        private readonly Footing footing;

        public Stride(float speed, float heading, Footing footing)
        {
            this.footing = footing;
            var length = speed / (BaseCadence + CadencePerSpeed * speed);
            (running, effort) = (Maths.Smooth(Maths.InverseLerp(1.4f, 3, speed)), Maths.Clamp01(speed / SprintSpeed));
            contact = MathF.Min(WalkingContact, LongestContact / MathF.Max(length, 0.01f));
            travel = contact * length;
            (direction.Y, direction.X) = MathF.SinCos(heading * Maths.DegToRad);
            hipTurn = direction.Y * Maths.Lerp(30, 58, running) * Math.Clamp(1 + 2.5f * direction.X, -0.7f, 1);
            drive = MathF.Cos((heading - hipTurn) * Maths.DegToRad);
        }

        private float Forward => MathF.Max(0, drive);

        /// <summary>Everything but the feet. The left foot lands at phase 0.</summary>
        public Posture Trunk(float phase)
        {
            // A walker vaults over his planted leg; a runner sinks onto it and flies between.
            var overFoot = float.CosPi(4 * (phase - contact / 2));
            var height =
                Maths.Lerp(0.965f - 0.045f * travel, 0.925f, running) + Maths.Lerp(0.026f * travel, -0.032f, running) * overFoot;
            var leftLeads = float.CosPi(2 * (phase + 0.1f * running)) * MathF.Min(1, travel / 0.6f) * drive;
            var onLeft = float.CosPi(2 * (phase - contact / 2));
            var lean = 3 + 21 * effort * MathF.Max(direction.X, 0.3f);
            var shoulders = Maths.Lerp(7, 22, effort) * leftLeads;
            return new Posture(
                At(0, 0.012f * onLeft, height - 0.04f * (1 - direction.X * direction.X)),
                new Bend(lean * 0.6f, -2.5f * onLeft, hipTurn - 0.4f * shoulders),
                new Bend(lean * 0.4f + 2 * running * overFoot, 3 * onLeft, shoulders - 0.7f * hipTurn),
                new Bend(-0.7f * lean, 0, -0.6f * shoulders - 0.3f * hipTurn),
                Arm(-leftLeads),
                Arm(leftLeads),
                default,
                default);
        }

        public FootPose Foot(int side, float phase, FootPose atRest, float moving)
        {
            var (along, lift, point) = phase < contact ? Planted(phase / contact) : Swinging((phase - contact) / (1 - contact));
            var (sin, cos) = MathF.SinCos(hipTurn * Maths.DegToRad);
            var track = new Vector2(-sin, cos) * side * Maths.Lerp(0.12f, 0.07f, effort * Forward);
            var home = Vector2.Lerp(new Vector2(atRest.Forward, atRest.Left), track, moving);
            var turn = Maths.Lerp(atRest.Turn, hipTurn + side * 5, moving);

            // The heel rises about the ball of the foot, which stays where it is.
            var toe = Offset(Bone.LeftToe);
            var rolled = Vector3.Transform(toe, new Bend(MathF.Max(0, point)).Rotation);
            var heelLift = Vector3.Transform(toe - rolled, new Bend(Twist: turn).Rotation);
            var spot = footing.Hold(side, home + direction * along, isPlanted: phase < contact && moving > 0.5f);
            var ankle = new Vector3(spot, -AnkleHeight - lift * moving) + heelLift;
            return new FootPose(ankle.X, ankle.Y, -ankle.Z, point, turn);
        }

        private ArmPose Arm(float forward) => new(
            Maths.Lerp(16, 54, effort) * forward - 10 * running,
            11 + 16 * (1 - Forward),
            Maths.Lerp(24, 84, running) + Maths.Lerp(10, 20, running) * forward,
            12 + 10 * forward * running);

        private float Touchdown => travel * (0.5f - 0.13f * drive);

        private float PushOff => Maths.Lerp(30, 48, running) * Forward * travel / LongestContact;

        private (float Along, float Lift, float Point) Planted(float progress)
        {
            var pushing = Maths.InverseLerp(0.45f, 1, progress);
            return (Touchdown - travel * progress, 0, PushOff * pushing * pushing);
        }

        private (float Along, float Lift, float Point) Swinging(float progress)
        {
            // The foot leaves the grass still going backward, and reaches out and back again before it lands.
            var rest = 1 - progress;
            var momentum = travel * (1 - contact) / contact * progress * rest * (0.6f * progress - 0.8f * rest);
            var along = Touchdown - travel * (1 - Maths.Smooth(progress)) + momentum;
            var heelKick = MathF.Sin(MathF.PI * MathF.Pow(progress, Maths.Lerp(1, 0.85f, Forward)));
            var lift = (0.05f + running * Maths.Lerp(0.12f, 0.08f + 0.4f * effort, Forward * Forward)) * heelKick;
            return (along, lift, PushOff * (1 - Maths.Smooth(progress * 1.2f)) - 40 * Forward * progress * progress * rest);
        }
    }
}
