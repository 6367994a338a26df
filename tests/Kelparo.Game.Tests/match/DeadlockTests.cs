/*
 * Stages a position by hand and requires play to move on within a time limit, so in most tests the
 * closing RunUntil is itself the check. Where a footballer has to stay put, a BeforeFrame handler
 * puts him back ahead of each frame, since the game would otherwise walk him away.
 */
namespace Kelparo.Game.Tests;

/// <summary>Situations that once stopped a match for good.</summary>
public sealed class DeadlockTests : IDisposable
{
    private readonly StagedMatch match = new();

    public void Dispose() => match.Dispose();

    [Theory]
    [InlineData(0.3)]
    [InlineData(-1.8)]
    public void TheComputerTakesItsFreeKickWithATeamMateAtHisShoulderOrRightInFront(double mateBehindBall)
    {
        match.Theirs.SceneObject.Get<TSInput>()!.isAIEnable = true;
        TSMatch.StartFoulkick(match.GiveBall(match.Theirs, 10, 0));
        match.RunUntil(GameState.Freekick);

        TSSoccerPlayer taker = TSMatch.ballOwner!;
        TSSoccerPlayer mate = match.Theirs.playersOnField[^1];
        // The computer attacks toward −x, so a positive offset is behind: 0.3 stands at the
        // taker's shoulder, and −1.8 is 1.8 in front of the ball.
        FixedVector2 spot = (mateBehindBall > 0 ? taker.center : TSMatch.ball.center) + new FixedVector2(mateBehindBall, 0);
        match.Game.BeforeFrame += () => mate.center = spot;

        match.Game.RunUntil(() => TSMatch.gameState == GameState.PlayState, timeoutSeconds: 7);
    }

    [Fact]
    public void ARestartByAFootballerWhoseLastTouchWasAHeaderResumesPlay()
    {
        // Their side touched it last, so the side kick falls to us and the Z key can take it.
        match.LoseBall(match.Theirs, 10, 35);
        match.RunUntil(GameState.SideKick);
        TSMatch.ballOwner!.ballControll.ballControllHitInfo.hitBallBodyPart = HitBallBodyPart.Head;

        match.Game.RunFrames(2);
        match.Game.Tap(Key.Z);

        match.Game.RunUntil(() => TSMatch.gameState == GameState.PlayState, timeoutSeconds: 1);
    }

    [Fact]
    public void AFootballerWhoIsNearestToHisOwnPassRunsAfterIt()
    {
        TSSoccerPlayer passer = match.GiveBall(match.Ours, 45, 30);

        // The opponents stand where they are, so that none of them can reach the loose ball first.
        FixedVector2[] standing = Array.ConvertAll(match.Theirs.playersOnField, opponent => opponent.center);
        match.Game.BeforeFrame += () =>
        {
            for (int index = 0; index < standing.Length; index++)
            {
                match.Theirs.playersOnField[index].center = standing[index];
            }
        };

        // The pass goes back toward our own half, where the passer himself is nearest to the ball.
        JoystickInput.moveStickerInput = -Vector2.UnitX;
        match.Game.RunFor(0.5f);
        match.Game.Tap(Key.Z);
        match.Game.RunUntil(() => TSMatch.ballOwner is null, timeoutSeconds: 2);

        match.Game.RunUntil(() => passer.isBallOwner, timeoutSeconds: 3);
    }

    [Fact]
    public void ABallThatStopsJustOverTheGoalLineIsOut()
    {
        // Our side attacks this end and touched the ball last, which makes it a goal kick; y = 30
        // is well wide of the goal.
        match.LoseBall(match.Ours, 52.55, 30);
        match.Game.RunUntil(() => TSMatch.previewState == GameState.Goalkick, timeoutSeconds: 0.2f);
    }

    [Fact]
    public void ABallInTheHandsAlwaysHasAnOwner()
    {
        TSSoccerPlayer keeper = match.GiveBall(match.Ours, -48, 0, place: 0);
        TSMatch.ball.SetGenericState(keeper, true);

        // The removal has to be refused while the keeper holds the ball in his hands.
        TSMatch.ball.RemoveOwner(keeper, null);

        Assert.Same(keeper, TSMatch.ballOwner);
    }
}
