namespace Kelparo.Engine;

/// <summary>
/// Code that runs with a state: entered when the fade into the state begins, left when the fade out of it ends.
/// It belongs to the controller, so it keeps nothing about any one animator.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, int layer)
    {
    }

    /// <param name="normalizedTime">Times the state has played through; above 1 in a loop's later rounds.</param>
    public virtual void OnStateUpdate(Animator animator, int layer, float normalizedTime)
    {
    }

    public virtual void OnStateExit(Animator animator, int layer)
    {
    }
}
