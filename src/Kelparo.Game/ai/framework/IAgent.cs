namespace Kelparo.Game;

/// <summary>A footballer as the AI sees him: he focuses some targets and blends their wishes into one.</summary>
public interface IAgent : IActor, IAIBehaviour
{
    FixedVector2 goalPosition { get; }

    Fixed goalRotation { get; }

    IBehaviourTarget? hotTarget { get; }

    /// <summary>Free to be given duties, which the side's controlled footballer is not.</summary>
    bool isAwailable { get; }

    int GetTargetsCount(IBehaviourGoal? goal);

    Fixed GetTargetsPriority(IBehaviourGoal goal);

    void AddFocus(IBehaviourGoal goal, IBehaviourTarget target);

    void RemoveFocus(IBehaviourGoal goal, IBehaviourTarget target);

    void RemoveAllFocus();
}
