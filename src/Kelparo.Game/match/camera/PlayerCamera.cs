using System.Runtime.Intrinsics;

namespace Kelparo.Game;

/// <summary>
/// Points the match camera. It follows the ball from high up, without perspective; at the player's own free kicks and corners
/// and at every penalty it comes down behind the kicker, where the stick turns the view and the aim with it.
/// </summary>
public sealed partial class PlayerCamera : Component
{
    /// <summary>Rate a second at which the camera turns to its usual tilt.</summary>
    private const float TurnRate = 30;

    /// <summary>
    /// At the other side's corner: metres allowed beyond the clamps, metres drawn back from a far corner, degrees raised.
    /// </summary>
    private const float CornerSlack = 3, FarCornerPullBack = 14, CornerTilt = 4.5f;

    /// <summary>Real seconds for which the near stand stays after the last view that needed it.</summary>
    private const float StandLingers = 1;

    /// <summary>Behind the eye: on its way back up from a close-up the camera would otherwise cut through the pitch.</summary>
    private const float OverheadNearClip = -60;

    /// <summary>The least and greatest x and y of the camera while it follows the ball.</summary>
    public Vector2 clampXAxes = new(-10000, 10000), clampYAxes = new(-10000, 10000);

    /// <summary>Half the picture's height in metres.</summary>
    public float size = 9;

    /// <summary>
    /// Metres along the pitch that the view from above always holds. A height alone cannot fit every window: what is
    /// plenty across a wide one leaves a square one a narrow strip of the pitch, so there the picture grows taller.
    /// </summary>
    public float leastLength;

    /// <summary>From the ball to the camera in x and y, and the camera's own z.</summary>
    public Vector3 shift;

    public Vector3 angle = new(-70, 0, 0);

    /// <summary>Rate a second at which the camera closes on its place.</summary>
    public float lerpFactor = 0.2f;

    /// <summary>The stand on the camera's side of the pitch.</summary>
    public SceneObject? penaltyTrebune;

    private Camera _camera = null!;

    /// <summary>Half the height in metres of the picture from above, at the window's present shape.</summary>
    public float FollowSize => MathF.Max(size, leastLength / (2 * Screen.Aspect));

    /// <summary>Metres along the pitch from one side of the picture from above to the other.</summary>
    public float FollowLength => 2 * FollowSize * Screen.Aspect;

    private float timePenaltyStop;

    private Tilt? openPlayTilt, cornerTilt;

    /// <summary>The camera moves in fixed steps, and is shown between the last two.</summary>
    private Vector3 position, previousPosition;
    private Quaternion rotation, previousRotation;

    public void UpdateMovement(float deltaTime)
    {
        if (TSMatch.Instance?._ball is not { } ball)
        {
            return;
        }

        (previousPosition, previousRotation) = (position, rotation);
        var isKickOff = TSMatch.gameState == GameState.StartCenter;
        var isCloseUp = !isKickOff && TSMatch.isCameraCloseLookState;
        if (isCloseUp)
        {
            LookFromBehindKicker(ball, deltaTime);
        }
        else
        {
            LookFromAbove(ball, isKickOff, deltaTime);
        }

        ShowStand(isNeeded: isCloseUp || TSMatch.gameState == GameState.Cornerkick);
        (Transform.Position, Transform.Rotation) = (position, rotation);
    }

    protected override void OnCreate()
    {
        _camera = SceneObject.Get<Camera>()!;
        _camera.OrthographicSize = FollowSize;
        Project(isCloseUp: false);
        position = previousPosition = Transform.Position;
        rotation = previousRotation = Transform.Rotation = Rotations.Euler(angle);
    }

    protected override void OnFixedStep() => UpdateMovement(Time.Delta);

    protected override void OnFrame()
    {
        if (Stage.IsWatched)
        {
            Transform.Position = Vector3.Lerp(previousPosition, position, Time.StepFraction);
            Transform.Rotation = Quaternion.Lerp(previousRotation, rotation, Time.StepFraction);
        }
    }

    private void LookFromAbove(TSBall ball, bool isKickOff, float deltaTime)
    {
        var isCorner = TSMatch.gameState == GameState.Cornerkick;
        var (seen, slack) = (ball.Transform.Position + shift, isCorner ? CornerSlack : 0);
        var pullBack = isCorner && ball.center.y > 0 ? FarCornerPullBack : 0;
        var across = ClampAcross();
        var target = new Vector3(
            Math.Clamp(seen.X, clampXAxes.X - slack, clampXAxes.Y + slack),
            Math.Clamp(seen.Y, across.X - slack, across.Y + slack) - pullBack,
            shift.Z);

        cachedStickerVal = 0;
        Project(isCloseUp: false);
        _camera.OrthographicSize = FollowSize;
        position = isKickOff ? previousPosition = target : Maths.Lerp(position, target, lerpFactor * deltaTime);
        rotation = Quaternion.Slerp(rotation, UsualTilt(isCorner).Rotation, Maths.Clamp01(TurnRate * deltaTime));
    }

    /// <summary>
    /// The least and greatest y of the camera from above. A picture taller than <see cref="size"/> comes in from each limit
    /// by its extra height on the grass, so that its edges stay where they would have been.
    /// </summary>
    private Vector2 ClampAcross()
    {
        var extra = (FollowSize - size) / UsualTilt(isCorner: false).Slant;
        var (least, most) = (clampYAxes.X + extra, clampYAxes.Y - extra);
        return least <= most ? new Vector2(least, most) : new Vector2((least + most) / 2);
    }

    /// <summary>The view from above, worked out again only when the angle changes: the camera asks for it in every step.</summary>
    private Tilt UsualTilt(bool isCorner)
    {
        var degrees = angle with { X = angle.X - (isCorner ? CornerTilt : 0) };
        ref var known = ref isCorner ? ref cornerTilt : ref openPlayTilt;
        if (known is not { } tilt || !tilt.IsFor(degrees))
        {
            known = tilt = new Tilt(degrees);
        }

        return tilt;
    }

    /// <summary>
    /// An eye a few metres above the grass needs perspective: half of a parallel view from there lies underground.
    /// </summary>
    private void Project(bool isCloseUp) =>
        (_camera.IsOrthographic, _camera.NearClip) = (!isCloseUp, isCloseUp ? CloseUpNearClip : OverheadNearClip);

    private void ShowStand(bool isNeeded)
    {
        if (isNeeded)
        {
            timePenaltyStop = Time.RealNow;
            penaltyTrebune?.SetActive(true);
        }
        else if (penaltyTrebune is { IsActiveSelf: true } && Time.RealNow - timePenaltyStop > StandLingers)
        {
            penaltyTrebune.SetActive(false);
        }
    }

    /// <summary>A rotation from above, with the angle it is for.</summary>
    private readonly struct Tilt(Vector3 degrees)
    {
        public Quaternion Rotation { get; } = Rotations.Euler(degrees);

        /// <summary>How much the grass is foreshortened in the picture.</summary>
        public float Slant { get; } = MathF.Abs(MathF.Cos(degrees.X * Maths.DegToRad));

        /// <summary>Bit for bit, so that a zero keeps its sign.</summary>
        public bool IsFor(Vector3 other) => degrees.AsVector128().AsInt32() == other.AsVector128().AsInt32();
    }
}
