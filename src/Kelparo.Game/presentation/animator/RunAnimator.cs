/*
 * On each update of its state, derives the stride rate from the speed by a straight line.
 */
namespace Kelparo.Game;

/// <summary>Quickens the stride with the speed.</summary>
public sealed class RunAnimator : StateBehaviour
{
    public float blendSpeedFactor = 1;
    public float blendSpeedBase = 1;

    public override void OnStateUpdate(Animator animator, int layer, float normalizedTime)
    {
        var speed = animator.GetFloat(TSSoccerPlayerAnimator.speedHash);
        // With both fields at 1, standing still gives 1 and a speed of 4 gives 5.
        animator.SetFloat(TSSoccerPlayerAnimator.BlendSpeedFactorHash, speed * blendSpeedFactor + blendSpeedBase);
    }
}
