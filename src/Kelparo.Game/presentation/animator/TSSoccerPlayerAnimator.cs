namespace Kelparo.Game;

/// <summary>
/// The bridge from a footballer's simulation to his animator and rig. The animator moves on by simulated time alone, so it
/// stands still in a pause, and nothing that it shows decides anything in the match.
/// </summary>
public sealed partial class TSSoccerPlayerAnimator : Component
{
    /// <summary>Metres around the ball within which footballers bump into each other.</summary>
    public static readonly Fixed animationHotZone = 25;

    /// <summary>Rates a second at which the speed and the running style follow the simulation.</summary>
    private const float SpeedEasing = 10, StyleEasing = 4.25f;

    public Animator animator = null!;
    public AnimatorPlayerData playerData = null!;
    public bool isAnimValidZone = true;

    public bool IsAnimatorEnabled => animator.Enabled;

    public void UpdateAnimator(Fixed deltaTime)
    {
        if (animator.Enabled)
        {
            animator.Advance(deltaTime.ToFloat());
        }
    }

    /// <summary>
    /// Plays a second at once, so that a footballer placed for a set piece is not seen finishing his last move.
    /// </summary>
    public void ForceAnimEnable()
    {
        isAnimValidZone = true;
        animator.Enabled = true;
        animator.Advance(1);
    }

    public void SetPlayerSpeed(Fixed speed) => animator.EaseFloat(speedHash, speed.ToFloat(), EaseFraction(SpeedEasing));

    public Fixed GetPlayerSpeed() => Fixed.FromFloat(animator.GetFloat(speedHash));

    public void SetPlayerMoveType(Fixed angleFactor, Fixed side)
    {
        animator.EaseFloat(sideHash, side.ToFloat(), EaseFraction(StyleEasing));
        animator.EaseFloat(focusAngleFactorHash, angleFactor.ToFloat(), EaseFraction(StyleEasing));
    }

    /// <summary>Calls off any contact that is waiting to be shown, and asks for this one.</summary>
    public void SetTrigger(int animHash)
    {
        ResetAlltriggersAndBooleans();
        animator.SetTrigger(animHash);
    }

    /// <summary>
    /// The tackle trigger with locomotion free: a sliding tackle locks it as it starts, a standing one does not. The clip
    /// itself names the leg that he stands on.
    /// </summary>
    public void ShowStandingTackle() => SetTrigger(TackleHitHash);

    public void ResetTrigger(int animHash) => animator.ResetTrigger(animHash);

    public void ResetAlltriggersAndBooleans()
    {
        LockMoving(false);
        animator.ResetTrigger(HeadHitHash);
        animator.ResetTrigger(UpperKickHit);
        animator.ResetTrigger(ShootKickHit);
        animator.ResetTrigger(PassKickHit);
        animator.ResetTrigger(TorsoKickHitHash);
    }

    public void LockMoving(bool islock) => animator.SetBool(LockMovingHash, islock);

    public void SetBool(int hash, bool value) => animator.SetBool(hash, value);

    public bool GetBool(int hash) => animator.GetBool(hash);

    public void SetFloat(int hash, float value) => animator.SetFloat(hash, value);

    /// <summary>Whether the base layer plays the state with that path, or is fading into it.</summary>
    public bool IsInOrEnteringState(int stateHash) =>
        animator.CurrentState(0).FullPathHash == stateHash || animator.NextState(0)?.FullPathHash == stateHash;

    /// <summary>By the step's length rather than the frame's, although it is applied once a frame.</summary>
    private static float EaseFraction(float rate) => Maths.Clamp01(Simulation.StepLength.ToFloat() * rate);
}
