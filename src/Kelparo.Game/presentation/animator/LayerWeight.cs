/*
 * Blends the layer's weight toward one value and then another as its state plays, and sets the
 * second outright on exit.
 */
namespace Kelparo.Game;

/// <summary>Lets a state's layer swell as the state plays, and sink back toward its end.</summary>
public sealed class LayerWeight : StateBehaviour
{
    public float baseWeight = 0.7f;
    public float onAnimWeight = 1;
    public float maximumAtNormaTime = 0.7f;

    public override void OnStateUpdate(Animator animator, int layer, float normalizedTime)
    {
        var (target, fraction) = normalizedTime < maximumAtNormaTime
            ? (onAnimWeight, normalizedTime / maximumAtNormaTime)
            : (baseWeight, (normalizedTime - maximumAtNormaTime) / (1 - maximumAtNormaTime));
        // The blend starts from the weight the last update left, not from a fixed one, so the
        // steps add up and near the target early.
        animator.SetLayerWeight(layer, Maths.Lerp(animator.GetLayerWeight(layer), target, fraction));
    }

    public override void OnStateExit(Animator animator, int layer) => animator.SetLayerWeight(layer, baseWeight);
}
