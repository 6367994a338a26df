/*
 * Checks how our team's AI goals hand out work: holding slots, making runs, marking, shielding the
 * goal and keeping it. A test stages the ball and the footballers, calls UpdateTargets for one
 * pass of thinking, and then reads which footballers hold targets of that goal. Some tests let the
 * game run on instead, to see the decisions carried out. Targets persist from pass to pass, so
 * tests that need a fresh choice clear the goal first. The last test runs the goals together and
 * measures memory.
 */
namespace Kelparo.Game.Tests;

public sealed class GoalTests : IDisposable
{
    private readonly StagedMatch match = new();

    private TSTeamAI AI => match.Ours.teamAI;

    private TSSoccerPlayer[] Ours => match.Ours.playersOnField;

    public void Dispose() => match.Dispose();

    /// <summary>
    /// Keeps the order of playersOnField, which the sequence comparisons below rely on.
    /// </summary>
    private TSSoccerPlayer[] BusyWith(IBehaviourGoal goal) => [.. Ours.Where(player => player.GetTargetsCount(goal) > 0)];

    private SlotTarget LineOf(TSSoccerPlayer player) => match.Ours.tactic.GetSlot(player.slotID).slotTarget;

    [Fact]
    public void AnAbandonedSlotBorrowsAFootballerUntilItsOwnIsBack()
    {
        match.LoseBall(match.Theirs, 0, 33);
        match.Game.RunFor(8);
        TSSoccerPlayer defender = Ours[1];
        IBehaviourTarget slot = AI.slotsGoal.targets[1].target;
        // A slot's target enumerates the footballers who hold it, so it can be compared with a
        // list directly.
        Assert.Equal([defender], slot);

        // Sent far up the pitch, the defender keeps his slot but a second footballer joins him.
        // Once he stands at its centre again, one pass lets the helper go.
        defender.SetForcePos(new(50, -30));
        AI.slotsGoal.UpdateTargets();
        Assert.Equal(2, slot.Count());

        defender.SetForcePos(slot.center);
        AI.slotsGoal.UpdateTargets();
        Assert.Equal([defender], slot);
    }

    [Fact]
    public void RunsKeepToTheirQuotasAndStayInPlay()
    {
        TSSoccerPlayer carrier = match.GiveBall(match.Ours, 5, 10);
        var kindsSeen = new HashSet<AttackPositionType>();
        // One pass need not produce every kind of run, so the kinds are gathered over all 400,
        // while the quotas must hold in each single pass.
        for (int pass = 0; pass < 400; pass++)
        {
            AI.attackGoal.UpdateTargets();
            AttackPosition[] runs = [.. AI.attackGoal.targets.ToArray().Select(entry => (AttackPosition)entry.target.actor)];
            Assert.All(runs, run => Assert.True(FixedVector2.Distance(run.center, TSMatch.ball.center) > 1));
            foreach (var kind in runs.CountBy(run => run.posType))
            {
                kindsSeen.Add(kind.Key);
                Assert.Equal(kind.Value, AI.attackGoal.GetCount(kind.Key));
                // CountBy yields only kinds that occur, hence the lower bound of 1.
                Assert.InRange(kind.Value, 1, AttackPosition.AttackPositionTypeMaxAmount[(int)kind.Key]);
            }
        }

        Assert.Equal(Ours.Except([carrier]), BusyWith(AI.attackGoal));
        Assert.Contains(AttackPositionType.SideLong, kindsSeen);
        Assert.Contains(AttackPositionType.ForwardAny, kindsSeen);
    }

    [Fact]
    public void ARunIsBroughtOnToThePitchAndOnside()
    {
        match.GiveBall(match.Ours, -20, 0);
        // The point lies 15 metres beyond y = 34, and what is cut from its width is added
        // forwards: -30 becomes -15. The second point is only pulled back to the offside line and
        // keeps its y.
        FixedVector2 wide = new(-30, 49);
        FixedVector2 offside = new(52, 5);
        TSAttackTarget.FixPoint(match.Ours, unCoverOrder: 0, isUncovering: false, ref wide, out _);
        TSAttackTarget.FixPoint(match.Ours, unCoverOrder: 0, isUncovering: false, ref offside, out _);

        StagedMatch.AssertNear(-15, 34, wide);
        StagedMatch.AssertNear(match.Theirs.tactic.offsideLine.ToDouble(), 5, offside);
    }

    [Fact]
    public void OnceTheBallIsLostDefendersAreCalledBackFirstOneAPass()
    {
        match.GiveBall(match.Ours, 5, 10);
        AI.attackGoal.UpdateTargets();
        TSSoccerPlayer[] runners = BusyWith(AI.attackGoal);

        match.GiveBall(match.Theirs, 20, 10);
        AI.attackGoal.UpdateTargets();

        // Everyone but the carrier had a run, and a single pass after the loss frees just one of
        // them, the defender at index 1.
        Assert.Equal([Ours[1]], runners.Except(BusyWith(AI.attackGoal)));
    }

    [Fact]
    public void ADangerousOpponentIsMarkedFromTheBallsSideUntilTheBallIsWon()
    {
        match.GiveBall(match.Theirs, -10, 0);
        match.Ours.SetActivePlayerID(Ours[10].playerID);
        // Drops the marks chosen before the striker and his marker were moved, so that the next
        // pass chooses from the new positions.
        AI.defendGoal.Clear();
        TSSoccerPlayer striker = match.Theirs.playersOnField[10];
        striker.SetForcePos(new(-45, 30));
        Ours[2].SetForcePos(new(-44, 29));
        AI.defendGoal.UpdateTargets();

        // Single also fails if the defender marks the striker twice or not at all.
        IBehaviourTarget marking = Ours[2].GetAllGoalFocus(AI.defendGoal).Single(target => target.actor == striker);
        FixedVector2 offset = marking.GetWeight(Ours[2], AI.defendGoal).position - striker.center;
        // From the striker at (-45, 30) the ball at (-10, 0) lies towards greater x and smaller y,
        // so the marker must stand off that way, about two metres from him.
        Assert.True(offset.x > 1 && offset.y < -1 && offset.Length < 2.01);
        Assert.All(Ours, player => Assert.InRange(player.GetTargetsCount(AI.defendGoal), 0, player.isGoalKeeper ? 0 : 2));

        match.GiveBall(match.Ours, 0, 0);
        int markers = BusyWith(AI.defendGoal).Length;
        AI.defendGoal.UpdateTargets();
        // Winning the ball does not release the markers together: one pass lets one go.
        Assert.Equal(markers - 1, BusyWith(AI.defendGoal).Length);
    }

    [Theory]
    [InlineData(20, SlotTarget.Back, 3)]
    [InlineData(35, SlotTarget.Back, 2)]
    [InlineData(70, SlotTarget.MF, 1)]
    public void MoreShieldTheGoalAsTheBallComesNearer(int metresFromGoal, SlotTarget line, int count)
    {
        TSSoccerPlayer carrier = match.GiveBall(match.Theirs, metresFromGoal - 52.5, 0);
        match.Ours.SetActivePlayerID(Ours[10].playerID);
        AI.defendGoal.Clear();
        AI.coverGateGoal.Clear();
        AI.coverGateGoal.UpdateTargets();
        // Checks the number and the line of the shielding footballers at once: at 20 metres, three
        // from the back line and nobody else.
        Assert.Equal(Enumerable.Repeat(line, count), BusyWith(AI.coverGateGoal).Select(LineOf));

        // With no opponent on the ball there is nothing to shield against, so one pass must empty
        // the goal and forget its centre back.
        TSMatch.ball.RemoveOwner(carrier, null);
        AI.coverGateGoal.UpdateTargets();
        Assert.Empty(BusyWith(AI.coverGateGoal));
        Assert.Null(AI.coverGateGoal.centerBackAgent);
    }

    /// <summary>
    /// The ball at (-48, 1) is a metre from the keeper at (-49, 1), so he grabs it within the same
    /// pass. At x = -54 it is already behind the goal line at -52.5 and he leaves it.
    /// </summary>
    [Theory]
    [InlineData(-40, 10, GoalKeeperTargetType.CoverBall)]
    [InlineData(40, 10, GoalKeeperTargetType.CoverGate)] // The other penalty area is none of his business.
    [InlineData(-48, 1, GoalKeeperTargetType.Grab)]
    [InlineData(-54, 10, GoalKeeperTargetType.Ignore)]
    public void TheKeeperReadsALooseBall(double x, double y, GoalKeeperTargetType expected)
    {
        TSMatch.lastPlayStateStartTime = -10;
        match.LoseBall(match.Theirs, x, y);
        Ours[0].SetForcePos(new(-49, 1));
        AI.goalKepperGoal.UpdateTargets();

        Assert.Equal(expected, ((TSGoalKepperTarget)AI.goalKepperGoal.targets[0].target).goalKeeperTargetType);
        Assert.Equal(expected == GoalKeeperTargetType.Grab, Ours[0].ballAction == BallAction.InHand);
    }

    [Fact]
    public void TheKeeperCoversAShotAndThenCatchesIt()
    {
        // Fetched once and read again while the game runs, so the test relies on the goal updating
        // this target in place.
        var duty = (TSGoalKepperTarget)AI.goalKepperGoal.targets[0].target;
        // Moves the outfield footballers out of the shot's way, so that only the keeper can stop
        // it.
        Array.ForEach(Ours[1..], player => player.SetForcePos(new(20, player.center.y)));
        Ours[0].SetForcePos(new(-49, 0));
        TSSoccerPlayer striker = match.GiveBall(match.Theirs, -28, 0);
        striker.SimTransform.Yaw = 180;

        // A firm one, as the computer's own shots from this far die before the line.
        striker.shootKickTotalBallForce = FootballerTuning.ShotForce;
        match.Theirs.SetButtonsPressStatus(passTime: 0, shootTime: FootballerTuning.ComputerFullCharge, upperTime: 0);
        striker.SetBallState(BallAction.KickShoot, TSMatch.totalTime, 180, 1, isActionsOnly: false);

        match.Game.RunUntil(() => duty.goalKeeperTargetType == GoalKeeperTargetType.CoverBall);
        Assert.True(TSMatch.ball.center.x > -36, "He moves as the shot is struck, not when it reaches the area.");
        // A goal or a change of state ends the wait too, so a missed catch fails on the owner
        // below.
        match.Game.RunUntil(() => TSMatch.ball.isGenericPosition || TSMatch.isChangePending || match.Theirs.score > 0);
        Assert.Same(Ours[0], TSMatch.ballOwner);
    }

    [Fact]
    public void ThinkingAllocatesNothing()
    {
        long allocated = 0;
        foreach (TSTeam attackers in new[] { match.Ours, match.Theirs, match.Ours, match.Theirs })
        {
            match.GiveBall(attackers, attackers.currentSide * -20, 5);
            // Read after the ball is handed over, so staging is not counted but every pass of
            // thinking is, with none set aside as a warm-up.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int pass = 0; pass < 30; pass++)
            {
                ThinkOfEverything();
            }

            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    private void ThinkOfEverything()
    {
        // The span of goals and the static local function keep this method itself off the heap. An
        // array or a capturing lambda here would be counted as an allocation of the AI and fail
        // the test.
        ReadOnlySpan<IAIBehaviour> goals =
            [AI.slotsGoal, AI.ballGoal, AI.attackGoal, AI.defendGoal, AI.coverGateGoal, AI.goalKepperGoal];
        match.Ours.tactic.UpdateSlotPositions(FixedVector2.Zero);
        Rescore(goals);
        Rescore(Ours);

        static void Rescore(ReadOnlySpan<IAIBehaviour> behaviours)
        {
            foreach (IAIBehaviour behaviour in behaviours)
            {
                behaviour.UpdateTargets();
                behaviour.NormilizeTargets(NormalizedAlgorithm.MidPoint);
            }
        }
    }
}
