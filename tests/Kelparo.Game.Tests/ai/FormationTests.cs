/*
 * Checks where the tactic places footballers at a kick-off, a free kick and a penalty, and where
 * it draws the offside line. The tests stage a StagedMatch, bring the game into the wanted state
 * and then read the slots of our tactic, sometimes of the other side's too. Our goal line lies at
 * x = -52.5, which is why the expected positions are counted from there. The match is made anew
 * for each test case and must be disposed after it.
 */
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

public sealed class FormationTests : IDisposable
{
    private const int FourFourTwo = 0;

    private readonly StagedMatch match = new();

    private TSTactic Tactic => match.Ours.tactic;

    public void Dispose() => match.Dispose();

    /// <summary>
    /// Forces the ball to the exact spot only after the free-kick state is reached, since play may
    /// have moved it by then. The wall was formed for the earlier spot, so it is cleared and the
    /// positions are worked out again.
    /// </summary>
    private void ConcedeFreeKick(double x, double y)
    {
        TSMatch.StartFoulkick(match.GiveBall(match.Theirs, x, y));
        match.RunUntil(GameState.Freekick);
        TSMatch.ball.SetForcePos(new(x, y));
        Tactic.ClearWallSlots();
        Tactic.UpdateSlotPositions(FixedVector2.Zero);
    }

    [Fact]
    public void AtAKickOffOnlyTheKickerIsNearTheHalfwayLine()
    {
        TSMatch.SetState(GameState.StartCenter);

        Assert.All(new[] { match.Ours, match.Theirs }.SelectMany(side => side.tactic.slots), slot =>
        {
            // Multiplying by the side makes a team's own half positive for both teams, so the
            // kicker's -0.3 is a step over the halfway line.
            Fixed depth = slot.position.x * slot.player!.team.currentSide;
            Assert.True(slot.player.isBallOwner ? depth == -0.3 : depth >= 10);
        });
    }

    [Theory]
    [InlineData(19, 5)]
    [InlineData(33, 4)]
    [InlineData(38, 3)]
    [InlineData(41, 0)]
    public void TheWallGrowsAsAFreeKickNearsTheGoal(int metresFromGoal, int wallSize)
    {
        double ballX = metresFromGoal - 52.5;
        ConcedeFreeKick(ballX, 0);
        Tactic.SetUpSlots(FourFourTwo);
        Tactic.UpdateSlotPositions(FixedVector2.Zero);

        TSTacticSlot[] wall = [.. Tactic.slots.Where(slot => slot.isWall).OrderByDescending(slot => slot.position.y)];
        Assert.Equal(wallSize, wall.Length);
        // At 19 metres the ball lies at x = -33.5, so the wall stands at -40.5 with its five
        // places running from y = 0.8 down to -0.8. The last, lowest one is the only Back.
        Assert.All(wall, (slot, place) => AssertNear(ballX - 7, 0.8 - 0.4 * place, slot.position));
        Assert.All(wall, slot => Assert.Equal(slot == wall[^1] ? SlotTarget.Back : SlotTarget.MF, slot.slotTarget));
    }

    [Theory]
    [InlineData(-52.3, 21)]
    [InlineData(-48, -21)]
    [InlineData(-30, 10)]
    public void DefendersAtAFreeKickStayOnThePitchAndGiveTheDistance(double x, double y)
    {
        ConcedeFreeKick(x, y);

        Assert.All(Tactic.slots, slot =>
        {
            Assert.InRange(slot.position.x.ToDouble(), -52.5, x + 1);
            Assert.True(FixedVector2.Distance(slot.position, new(x, y)) > 6.9);
        });
    }

    [Fact]
    public void AtAPenaltyOnlyKickerAndKeeperAreNearTheGoal()
    {
        match.GiveBall(match.Theirs, -42, 3);
        TSMatch.StartPenalty();
        match.RunUntil(GameState.Penalty);

        // Ours come first in the joined slots, so the keeper is expected before the kicker.
        TSTacticSlot[] near = [.. Tactic.slots.Concat(match.Theirs.tactic.slots).Where(slot => slot.position.x < -32.5)];
        Assert.Collection(near, keeper => AssertNear(-52.5, 0, keeper.position), kicker => AssertNear(-40.5, 0, kicker.position));
    }

    [Fact]
    public void TheOffsideLineIsTheDeepestOutfieldFootballer()
    {
        // The keeper is put deeper than the defender, at -52 against -50, to show that he does not
        // count.
        match.Ours.playersOnField[0].SetForcePos(new(-52, 0));
        match.Ours.playersOnField[7].SetForcePos(new(-50, 20));
        match.Theirs.playersOnField[3].SetForcePos(new(51, 20));
        Tactic.GenerateOffsideLine();
        match.Theirs.tactic.GenerateOffsideLine();

        Assert.Equal<(Fixed, Fixed)>((-50, 51), (Tactic.offsideLine, match.Theirs.tactic.offsideLine));
    }
}
