namespace Kelparo.Game;

/// <summary>Forgets any body check that came while he was still stumbling from the last.</summary>
public sealed class HitByMove : StateBehaviour
{
    public override void OnStateExit(Animator animator, int layer) => animator.ResetTrigger(TSSoccerPlayerAnimator.MoveHitHash);
}
