/*
 * Checks how a footballer's AI merges weighted wishes into one goal position and facing, and that
 * he then runs there. Blend performs the steps in the order they depend on: add the wishes as
 * focuses, update and normalise the targets, then move the goal. FixedWish returns a preset
 * GoalInfo, so a test controls the weights, position and angle directly.
 */
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

public sealed class AgentTests : IDisposable
{
    private readonly StagedMatch match = new();
    private readonly TSSoccerPlayer player;

    public AgentTests()
    {
        player = match.Ours.playersOnField.First(other => !other.isGoalKeeper && other.isAwailable);
        // Clears the focuses he already has, so that only a test's own wishes are blended.
        player.RemoveAllFocus();
    }

    public void Dispose() => match.Dispose();

    private void Blend(params GoalInfo[] wishes)
    {
        Array.ForEach(wishes, wish => player.AddFocus(match.Ours.teamAI.ballGoal, new FixedWish(wish)));
        player.UpdateTargets();
        player.NormilizeTargets(NormalizedAlgorithm.MidPoint);
        player.LerpGoalPos(5);
    }

    [Fact]
    public void WishesBlendByWeightAndFacingsTheShorterWayRound()
    {
        Blend(new(1, 2, new(0, 0), 350, null), new(3, 2, new(8, -4), 20, null), new(0.005, 0.005, new(50, 30), 180, null));

        // Position weights 1 and 3 give (0 + 3 × 8) / 4 = 6 and 3 × -4 / 4 = -3; the wish weighing
        // 0.005 must not pull noticeably.
        AssertNear(6, -3, player.goalPosition);
        // Halfway from 350 to 20 across zero is 5; a plain average would give 185.
        AssertNear(5, player.goalRotation);
    }

    [Fact]
    public void AWishStaysInsideTheLinesAndOutlastsItsTarget()
    {
        Fixed facing = player.goalRotation;
        Blend(new GoalInfo(1, 0, new(90, -90), 123, null));
        player.RemoveAllFocus();
        // With no wishes left, the goal must stay where the last one put it.
        Blend();

        AssertNear(51.5, -31, player.goalPosition);
        // The wish asked for 123 degrees but with a rotation weight of 0, so the facing is
        // untouched.
        Assert.Equal(facing, player.goalRotation);
    }

    [Fact]
    public void AFootballerRunsToHisGoalPositionAndStopsThere()
    {
        match.LoseBall(match.Theirs, 30, 0);
        // The huge weight drowns out other wishes that the match may add while it runs.
        Blend(new GoalInfo(1_000_000, 0, new(-20, 10), 0, null));
        player.SetForcePos(new(-26, 4));
        match.Ours.SetActivePlayerID(match.Ours.playersOnField[10].playerID);
        match.Game.RunFor(4);

        Assert.InRange(FixedVector2.Distance(player.center, new(-20, 10)).ToDouble(), 0, 0.5);
    }

    private sealed class FixedWish(GoalInfo wish) : BaseBehaviourTarget(new AttackPosition())
    {
        public override Fixed coverTimeTreshold => 1;

        public override PlayerTargetType targetType => PlayerTargetType.Point;

        public override Fixed affectRadius => 1;

        public override Fixed GetCoverFator(IFunction function, Fixed priority, IActor? actor, bool ignoreTime) => 1;

        /// <summary>
        /// The target is filled in here because the tests build each GoalInfo before its FixedWish
        /// exists.
        /// </summary>
        public override GoalInfo GetWeight(IActor actor, IBehaviourGoal goal, IFunction function) => wish with { taget = this };
    }
}
