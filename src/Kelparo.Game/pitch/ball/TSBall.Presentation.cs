namespace Kelparo.Game;

// How the ball looks and sounds. The simulation writes to these fields but never reads them.
public sealed partial class TSBall
{
    private const float HandBlendStartRate = 10;
    private const float HandBlendRateGain = 3;
    private const float SecondsToLeaveHand = 0.2f;

    /// <summary>The speed, in m/s, of a kick heard at full volume.</summary>
    private const float LoudestKick = 20;

    private static readonly Quaternion TargetOrientation = Rotations.Euler(0, -90, 100);

    /// <summary>Seconds over which the shown ball slides from the hand to where it really is.</summary>
    public float genericEndLerpFactor = 0.2f;

    /// <summary>Degrees of spin in a frame for each m/s.</summary>
    public float ballRotateAnimSpeed = 10;

    public Transform target = null!;
    public Transform ballMesh = null!;
    public AudioClip? shootAudio;
    public AudioClip? borderAudio;
    public AudioSource ballAudioSource = null!;
    public AudioSource grassAudioSouce = null!;

    private float genericLerpFactor = HandBlendStartRate;

    /// <summary>The simulation time until which a released ball is still blended from the hand.</summary>
    private float genericLostDelay = SecondsToLeaveHand;

    /// <summary>Where a ball in or leaving the hands is shown.</summary>
    private Vector3 genericStartFrom;

    private Vector2 lastRotatePower;

    private Vector3 HandPoint => (TSMatch.ballOwner ?? TSMatch.lastBallOwner)?.handControllBallPosition ?? position3D.ToVector3();

    protected override void OnAfterFrame()
    {
        if (!TSMatch.Exist)
        {
            return;
        }

        if (isGenericPosition)
        {
            Transform.Position = genericStartFrom = Maths.Lerp(genericStartFrom, HandPoint, genericLerpFactor * Time.Delta);
            genericLerpFactor += HandBlendRateGain;
            return;
        }

        float slideLeft = genericLostDelay - TSMatch.totalTime.ToFloat();
        if (slideLeft > 0)
        {
            genericStartFrom = Maths.Lerp(position3D.ToVector3(), HandPoint, slideLeft / genericEndLerpFactor);
            Transform.Position = genericStartFrom;
        }

        // The spin is only seen.
        if (Simulation.IsRunning && Stage.IsWatched)
        {
            Spin();
        }
    }

    private void Spin()
    {
        if (position3D.z >= -radius - 0.05)
        {
            Vector2 rolling = GetLastVelocity().XY.Leftward().ToVector2() * ballRotateAnimSpeed;
            lastRotatePower = Maths.Lerp(lastRotatePower, rolling, Time.Delta * 30);
        }
        else
        {
            lastRotatePower = Maths.Lerp(lastRotatePower, Vector2.Zero, Time.Delta * 10);
        }

        ballMesh.Rotation = Quaternion.Normalize(Rotations.Euler(-lastRotatePower.X, -lastRotatePower.Y, 0) * ballMesh.Rotation);
    }

    private void OrientTarget() => target.Rotation = TargetOrientation;

    private void ShowEnteringHands()
    {
        genericLerpFactor = HandBlendStartRate;
        genericStartFrom = position3D.ToVector3();
    }

    private void ShowLeavingHands()
    {
        genericLerpFactor = HandBlendStartRate;
        genericLostDelay = TSMatch.totalTime.ToFloat() + SecondsToLeaveHand;
    }

    private void PlaySoundOf(in TSHitPlane segment)
    {
        if (segment.soundID is SoundPlayType.Hit or SoundPlayType.Border)
        {
            ballAudioSource.Volume = segment.forceAt.Length.ToFloat() / LoudestKick;
            ballAudioSource.PlayOneShot(segment.soundID == SoundPlayType.Hit ? shootAudio : borderAudio);
        }

        if (segment.soundID != SoundPlayType.None && segment.isFlatMovement)
        {
            grassAudioSouce.Play();
        }
    }
}
