namespace Kelparo.Game;

/// <summary>Holds the speed at zero, so that he comes out of the state standing rather than in mid-stride.</summary>
public sealed class NoSpeed : StateBehaviour
{
    public override void OnStateEnter(Animator animator, int layer) => Halt(animator);

    public override void OnStateUpdate(Animator animator, int layer, float normalizedTime) => Halt(animator);

    public override void OnStateExit(Animator animator, int layer) => Halt(animator);

    private static void Halt(Animator animator) => animator.SetFloat(TSSoccerPlayerAnimator.speedHash, 0);
}
