namespace Kelparo.Game;

/// <summary>
/// The AI of one side. Its six goals hand out duties, and each footballer blends his duties into a place to be. The thinking
/// is spread thin: one goal or footballer is re-scored every sixth step, and one footballer is steered in each step.
/// </summary>
public sealed partial class TSTeamAI : Component
{
    public const int GoalCount = 6;

    /// <summary>Steps from one re-scoring of a side to its next.</summary>
    private const int ThinkingPeriod = 6;

    /// <summary>Steps between the two sides' turns, so that they never think in the same step.</summary>
    private const int SideStagger = 2;

    public TSTeam _team = null!;

    private readonly List<IBehaviourGoal> goals = [];

    /// <summary>The round of re-scoring: the goals, then the footballers on the pitch.</summary>
    private readonly List<IAIBehaviour> aiBehaviours = [];

    private bool isDirty;

    public TSTeam team => _team;

    public TSTactic tactic { get; private set; } = null!;

    public TSGoalSlot slotsGoal { get; private set; } = null!;

    public TSBallGoal ballGoal { get; private set; } = null!;

    public TSAttackGoal attackGoal { get; private set; } = null!;

    public TSDefendGoal defendGoal { get; private set; } = null!;

    public TSCoverGateGoal coverGateGoal { get; private set; } = null!;

    public TSGoalKepperGoal goalKepperGoal { get; private set; } = null!;

    public void InitTactic() => tactic.UpdateSlotPositions(FixedVector2.Zero);

    /// <summary>Builds the goals, once. The formation and the match ball must exist.</summary>
    public void InitGoals()
    {
        if (goals.Count > 0)
        {
            return;
        }

        slotsGoal = new TSGoalSlot(team);
        for (int slotID = 0; slotID < TSTactic.SlotCount; slotID++)
        {
            slotsGoal.AtatchTarget(new TSSlotTarget(tactic.GetSlot(slotID)));
        }

        ballGoal = new TSBallGoal(team);
        ballGoal.AtatchTarget(new TSBallTarget(TSMatch.ball));
        attackGoal = new TSAttackGoal(team);
        defendGoal = new TSDefendGoal(team);
        coverGateGoal = new TSCoverGateGoal(team);
        goalKepperGoal = new TSGoalKepperGoal(team);
        goals.AddRange(slotsGoal, ballGoal, attackGoal, defendGoal, coverGateGoal, goalKepperGoal);
        ReorderAIBehaviours();
    }

    /// <summary>Takes in the side's new footballers. The order is the squad's: nothing is shuffled.</summary>
    public void GenerateRandomOrder() => ReorderAIBehaviours();

    public void OnActivePlayersChange() => isDirty = true;

    public void ReorderAIBehaviours()
    {
        if (team.playersOnField.Length > 0)
        {
            aiBehaviours.Clear();
            aiBehaviours.AddRange(goals);
            aiBehaviours.AddRange(team.playersOnField);
        }
    }

    /// <summary>The AI's share of one simulation step.</summary>
    public void UpdateAI()
    {
        if (isDirty)
        {
            isDirty = false;
            ReorderAIBehaviours();
        }

        UpdateGoalTargetsAsync();
        if (team.playersOnField is { Length: > 0 } players)
        {
            Steer(players[TSMatch.totalFrames % players.Length]);
        }
    }

    /// <summary>On the side's turn, re-scores the next of the round, and those guarding the goal, who cannot wait.</summary>
    public void UpdateGoalTargetsAsync()
    {
        int step = TSMatch.totalFrames;
        if (step % ThinkingPeriod != team.teamID * SideStagger || aiBehaviours.Count == 0)
        {
            return;
        }

        IAIBehaviour due = aiBehaviours[step / ThinkingPeriod % aiBehaviours.Count];
        Rescore(due);
        RescoreFirstAgents(coverGateGoal, except: due);
        if (due != goalKepperGoal)
        {
            Rescore(goalKepperGoal);
            UpdateAllGoalAgents(goalKepperGoal);
        }
    }

    /// <summary>Makes the first agent of each of the goal's targets think again at once.</summary>
    public void UpdateAllGoalAgents(IBehaviourGoal goal) => RescoreFirstAgents(goal, except: null);

    protected override void OnCreate() => tactic = SceneObject.Get<TSTactic>()!;

    private static void RescoreFirstAgents(IBehaviourGoal goal, IAIBehaviour? except)
    {
        foreach ((IBehaviourTarget target, _) in goal.targets)
        {
            if (target.firstAgent is { } first && first != except)
            {
                Rescore(first);
            }
        }
    }

    private static void Rescore(IAIBehaviour behaviour)
    {
        behaviour.UpdateTargets();
        behaviour.NormilizeTargets(NormalizedAlgorithm.MidPoint);
    }
}
