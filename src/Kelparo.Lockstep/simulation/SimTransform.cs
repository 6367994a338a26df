using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Kelparo.Lockstep;

/// <summary>
/// Where the simulation says an object is. Each frame the object is drawn between the poses of the last two steps, so that
/// motion is smooth at any frame rate; nothing flows back. The engine's transform is written only when something reads or
/// moves it: in a match that nobody watches, most objects are never asked where they are drawn.
/// </summary>
public sealed class SimTransform : Component, IPendingPose
{
    /// <summary>Metres in one step beyond which an object was put somewhere rather than moved there.</summary>
    private const float TeleportDistance = 1.5f;

    private FixedVector3 position;
    private Fixed yaw;
    private FixedVector3 previousPosition;
    private Fixed previousYaw;
    private int lastMovedStep = -1;

    /// <summary>The pose of the latest frame, until the transform is written.</summary>
    private DrawnPose drawn;

    private bool isPosePending;

    /// <summary>The yaw last shown, and whether the transform is still to be turned to it.</summary>
    private float drawnYaw;
    private bool isTurnPending;

    /// <summary>The rotation last written, which is that of <see cref="drawnYaw"/>; at first the one of no turn.</summary>
    private Quaternion shownRotation = Quaternion.Identity;

    /// <summary>
    /// The transform still holds <see cref="shownRotation"/>, so that only the latest frame's yaw decides whether it turns.
    /// When something else has turned it, every frame's yaw is weighed as it comes, as the rotation is then left alone until
    /// the shown yaw changes.
    /// </summary>
    private bool isRotationOurs;

    public FixedVector3 Position
    {
        [MethodImpl(Fixed.Inline)]
        get => position;

        [MethodImpl(Fixed.Inline)]
        set
        {
            RememberPose();
            position = value;
        }
    }

    /// <summary>Degrees about the vertical, from +x toward +y, in [0, 360).</summary>
    public Fixed Yaw
    {
        get => yaw;
        set
        {
            RememberPose();
            Fixed withinTurn = value % 360;
            yaw = withinTurn < 0 ? withinTurn + 360 : withinTurn;
        }
    }

    protected override void OnFrame()
    {
        if (!isPosePending)
        {
            isRotationOurs = IsSame(Transform.LocalRotation, shownRotation);
        }

        bool mayGlide = Simulation.IsRunning && lastMovedStep == Simulation.StepCount;
        drawn = new DrawnPose(previousPosition, position, mayGlide ? Time.StepFraction : 1, previousYaw, yaw);
        if (!isRotationOurs)
        {
            Face(drawn.Yaw);
        }

        // A pose still pending from an earlier frame is still the transform's to settle, and now settles to this one.
        if (!isPosePending)
        {
            isPosePending = true;
            Transform.PoseLater(this);
        }
    }

    void IPendingPose.Settle()
    {
        isPosePending = false;
        Transform.Position = drawn.Place;
        if (isRotationOurs)
        {
            Face(drawn.Yaw);
        }

        if (isTurnPending)
        {
            isTurnPending = false;
            Transform.Rotation = shownRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, drawnYaw * Maths.DegToRad);
        }
    }

    /// <summary>An object that never turns in the simulation keeps whatever rotation its presentation gives it.</summary>
    private void Face(float degrees)
    {
        if (degrees != drawnYaw)
        {
            drawnYaw = degrees;
            isTurnPending = true;
        }
    }

    /// <summary>Bit for bit, so that a zero keeps its sign.</summary>
    private static bool IsSame(Quaternion a, Quaternion b) =>
        Unsafe.As<Quaternion, Vector128<int>>(ref a) == Unsafe.As<Quaternion, Vector128<int>>(ref b);

    /// <summary>Keeps the pose from before the first change of each step, so that an object at rest costs nothing.</summary>
    [MethodImpl(Fixed.Inline)]
    private void RememberPose()
    {
        if (lastMovedStep != Simulation.StepCount)
        {
            (previousPosition, previousYaw, lastMovedStep) = (position, yaw, Simulation.StepCount);
        }
    }

    /// <summary>Between the poses of the last two steps; a jump too long to have been run is shown at once.</summary>
    private readonly struct DrawnPose(FixedVector3 from, FixedVector3 to, float stepFraction, Fixed fromYaw, Fixed toYaw)
    {
        public Vector3 Place => Vector3.Lerp(from.ToVector3(), to.ToVector3(), Fraction);

        public float Yaw => fromYaw == toYaw ? toYaw.ToFloat() : Maths.LerpAngle(fromYaw.ToFloat(), toYaw.ToFloat(), Fraction);

        private float Fraction =>
            stepFraction != 1 && Vector3.DistanceSquared(from.ToVector3(), to.ToVector3()) < TeleportDistance * TeleportDistance
                ? stepFraction
                : 1;
    }
}
