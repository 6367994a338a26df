/*
 * Checks what footballers do with their feet once the AI has given them a place, by letting the
 * game run two seconds and reading movePower and moveAngle.
 */
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

public sealed class SteeringTests : IDisposable
{
    private readonly StagedMatch match = new();

    public void Dispose() => match.Dispose();

    [Fact]
    public void TheWallStandsStillFacingTheBall()
    {
        TSMatch.StartFoulkick(match.GiveBall(match.Theirs, -30, 8));
        match.RunUntil(GameState.Freekick);
        match.Game.RunFor(2);

        TSTacticSlot[] wall = [.. match.Ours.tactic.slots.Where(slot => slot.isWall)];
        Assert.NotEmpty(wall);
        Assert.All(wall.Select(slot => slot.player!), player =>
        {
            Assert.Equal(0, player.movePower);
            // Compares the gap between two headings, not the angles themselves, so that 359 and 1
            // count as 2 degrees apart.
            AssertNear(0, Heading.Gap(player.moveAngle, Heading.Between(player.center, TSMatch.ball.center)), within: 5);
        });
    }

    [Fact]
    public void AtHalfTimeEverybodyWalksToTheTunnel()
    {
        match.LoseBall(match.Theirs, 0, 30);
        TSMatch.SetState(GameState.TimeOut);
        match.Game.RunFor(2);

        // The active footballer is left out, so the walk is asserted only for the others.
        Assert.All(match.Ours.playersOnField.Where(player => player != match.Ours.activePlayer), player =>
        {
            AssertNear(Heading.MinusY, player.moveAngle);
            AssertNear(0.3, player.movePower);
        });
    }
}
