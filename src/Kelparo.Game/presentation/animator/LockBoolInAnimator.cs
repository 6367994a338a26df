namespace Kelparo.Game;

/// <summary>Marks an action as running for as long as its state plays.</summary>
public sealed class LockBoolInAnimator : StateBehaviour
{
    public override void OnStateEnter(Animator animator, int layer) =>
        animator.SetBool(TSSoccerPlayerAnimator.LockActionHash, true);

    public override void OnStateExit(Animator animator, int layer) =>
        animator.SetBool(TSSoccerPlayerAnimator.LockActionHash, false);
}
