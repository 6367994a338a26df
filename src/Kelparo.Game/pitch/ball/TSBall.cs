using System.Runtime.CompilerServices;

namespace Kelparo.Game;

/// <summary>
/// The match ball. Its motion is never integrated: it follows a chain of closed-form segments that always runs on to the
/// roll in which it comes to rest, so anyone can ask where it will be.
/// </summary>
public sealed partial class TSBall : TSSimpleCircleCollider, IActor
{
    /// <summary>A bounce that rises more slowly than this, in m/s, becomes a roll.</summary>
    public static readonly Fixed groundJumpForceThreshold = 0.2;

    /// <summary>The speed limit of a roll, in m/s.</summary>
    public static readonly Fixed XForceLim = 100;

    public readonly BallAnalytic ballAnalytic = new();

    public FixedVector2 initBallPos;
    public Fixed gravity = 9.8;
    public Fixed mass = 1;

    /// <summary>The two parts of a roll's deceleration, in m/s².</summary>
    public Fixed airPower = 0.2, grassPower = 5;

    /// <summary>What a bounce leaves of the speed: x along the ground, y upward.</summary>
    public FixedVector2 bounciness = new(0.85, 0.35);

    /// <summary>The share of the ball's velocity that comes back off a footballer who strikes it.</summary>
    public Fixed _playerBounciness = 0.1;

    public Fixed _radius = 0.11;

    /// <summary>The ball starts this far above the grass.</summary>
    public Fixed radiusError = 0.01;

    /// <summary>The radius of the trigger circle.</summary>
    public Fixed triggerZone = 0.5;

    /// <summary>How far a bounce's speed along the ground returns toward that of the kick before it.</summary>
    public Fixed hitGroundForceLerp;

    private bool _isFree;
    private VectorInt2 _zoneID;

    public TSBallTriggerArea triggerArea { get; private set; } = null!;

    public bool isFree => _isFree;

    /// <summary>The ball's own clock: the sum of the steps it has run.</summary>
    public Fixed totalTime { get; private set; }

    public Fixed playerBounciness => _playerBounciness;

    /// <summary>The acceleration of a roll.</summary>
    public Fixed xForce => -(airPower + grassPower);

    /// <summary>The acceleration of the ball's height.</summary>
    public Fixed zForce => -gravity * mass;

    public override Fixed radius => _radius;

    public override VectorInt2 zoneID { get => _zoneID; set => _zoneID = value; }

    public override FixedVector3 position3D => SimTransform.Position;

    public override ColliderEssence colliderEssence => ColliderEssence.Ball;

    /// <summary>Setting it is a push: the ball drops away from there at a walking pace, however fast it came.</summary>
    public override FixedVector2 center
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => SimTransform.Position.XY;
        set
        {
            FixedVector3 away = (value - center).Normalized.WithZ(Fixed.Half);
            Fixed speed = Fixed.Clamp(GetVelocityAt(totalTime).Length, 1, 3);
            if (AddHitPlane(new TSHitPlane(value.WithZ(position3D.z), away, totalTime, away * speed, false)) == Refused)
            {
                Log.Info("Failed to move the ball with physics");
                return;
            }

            SimulateBallPhysics();
        }
    }

    public override void UpdatePhysic()
    {
        if (TSMatch.isActiveGameState && !isGenericPosition)
        {
            base.UpdatePhysic();
            TSMatch.simplePhysics.AddToZone(triggerArea, position3D);
        }
    }

    /// <summary>Every contact with a footballer is resolved by the footballer.</summary>
    public override void OnCollide(ISimpleCircleCollider other, Fixed sqrCollideDst)
    {
        if (other.colliderEssence == ColliderEssence.Player)
        {
            other.OnCollide(this, sqrCollideDst);
        }
    }

    public override void ProccessCollision(ISimpleCircleCollider other, Fixed shift, Fixed weightRelativeFactor)
    {
        if (other is TSSoccerPlayer footballer)
        {
            _lastTouchBallID = footballer.playerID;
        }

        base.ProccessCollision(other, shift, weightRelativeFactor);
    }

    /// <summary>Both squads, substitutes included.</summary>
    private const int MostRigTargets = 40;

    protected override void OnCreate()
    {
        triggerArea = new TSBallTriggerArea(this, triggerZone);
        initBallPos = FixedVector3.FromVector3(Transform.Position).XY;
    }

    protected override void OnSimulationStart()
    {
        _isFree = true;
        if (TSMatch.Exist && TSMatch.ball != this)
        {
            Simulation.Despawn(SceneObject);
            return;
        }

        FixedVector3 start = initBallPos.WithZ(-(radius + radiusError));
        AddHitPlane(TSHitPlane.AtRest(start, Fixed.Zero));
        SimTransform.Position = start;

        // Each footballer's rig hangs its target from the ball while he plays it.
        Transform.MakeRoomForChildren(Transform.Children.Count + MostRigTargets);
    }

    protected override void OnStep() => UpdateStep(Simulation.StepLength);

    protected override StateHasher TrackState(StateHasher state)
    {
        state.Add(position3D);
        state.Add(ownerPlayerID);
        state.Add(lastTouchBallID);
        state.Add(isGenericPosition);
        return state;
    }
}
