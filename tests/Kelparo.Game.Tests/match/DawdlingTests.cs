/*
 * Brackets each time limit from both sides, running to just before it to see that nothing has
 * happened and then past it to see the ball released.
 */
namespace Kelparo.Game.Tests;

public sealed class DawdlingTests : IDisposable
{
    private readonly StagedMatch match = new();

    public void Dispose() => match.Dispose();

    [Fact]
    public void ARestartLeftAloneIsTakenAfterTwentySeconds()
    {
        TSMatch.StartFoulkick(match.GiveBall(match.Ours, 0, 10));
        match.RunUntil(GameState.Freekick);

        // 19 seconds fall short of the limit of 20, and 2 more make 21.
        match.Game.RunFor(19);
        Assert.Equal(GameState.Freekick, TSMatch.gameState);

        match.Game.RunFor(2);
        Assert.Equal(GameState.PlayState, TSMatch.gameState);
    }

    [Fact]
    public void AKeeperWhoHoldsOnToTheBallThrowsItUpfieldAfterFifteenSeconds()
    {
        match.Game.RunFor(2);
        TSSoccerPlayer keeper = match.Ours.playersOnField[0];
        keeper.SetForcePos(new(-49, 0));
        // The ball is left loose a step from the keeper, so that he gathers it himself and his
        // holding time starts naturally.
        match.LoseBall(match.Theirs, -48, 0);
        match.Game.RunUntil(() => keeper.isBallOwner && TSMatch.ball.isGenericPosition, timeoutSeconds: 3);

        match.Game.RunFor(13);
        Assert.True(keeper.isBallOwner && TSMatch.ball.isGenericPosition);

        match.Game.RunFor(5);
        Assert.False(TSMatch.ball.isGenericPosition);
        Assert.True(TSMatch.ball.center.x > keeper.center.x + 1);
    }
}
