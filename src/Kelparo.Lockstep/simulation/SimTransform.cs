using System.Runtime.CompilerServices;

namespace Kelparo.Lockstep;

/// <summary>
/// Where the simulation says an object is. Each frame the engine's transform is set between the poses of the last two steps,
/// so that motion is smooth at any frame rate; nothing flows back.
/// </summary>
public sealed class SimTransform : Component
{
    /// <summary>Metres in one step beyond which an object was put somewhere rather than moved there.</summary>
    private const float TeleportDistance = 1.5f;

    private FixedVector3 position;
    private Fixed yaw;
    private FixedVector3 previousPosition;
    private Fixed previousYaw;
    private int lastMovedStep = -1;
    private float drawnYaw;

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
        Vector3 to = position.ToVector3();
        Vector3 from = previousPosition.ToVector3();
        bool glides = Simulation.IsRunning
            && lastMovedStep == Simulation.StepCount
            && Vector3.DistanceSquared(from, to) < TeleportDistance * TeleportDistance;
        float fraction = glides ? Time.StepFraction : 1;

        Transform.Position = Vector3.Lerp(from, to, fraction);
        Face(previousYaw == yaw ? yaw.ToFloat() : Maths.LerpAngle(previousYaw.ToFloat(), yaw.ToFloat(), fraction));
    }

    /// <summary>An object that never turns in the simulation keeps whatever rotation its presentation gives it.</summary>
    private void Face(float degrees)
    {
        if (degrees != drawnYaw)
        {
            drawnYaw = degrees;
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegToRad);
        }
    }

    /// <summary>Keeps the pose from before the first change of each step, so that an object at rest costs nothing.</summary>
    [MethodImpl(Fixed.Inline)]
    private void RememberPose()
    {
        if (lastMovedStep != Simulation.StepCount)
        {
            (previousPosition, previousYaw, lastMovedStep) = (position, yaw, Simulation.StepCount);
        }
    }
}
