/*
 * Plays parts of a match with real key events in a real window, to show that keys reach the
 * players, the ball and the pause menu. WalkOut brings the match to its kick-off, and GiveBall
 * then sets up each scene by hand, so that it does not depend on the play before it. Each key is
 * sent through WindowedGame, which waits for its arrival; RunUntil then plays on until the effect
 * shows.
 */
namespace Kelparo.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class MatchKeysTests(VirtualScreen screen) : IDisposable
{
    private readonly WindowedGame window = new(screen);

    private HeadlessGame Game => window.Game;

    private static TSTeam Ours => TSMatch.playerTeam;

    public void Dispose() => window.Dispose();

    [Fact]
    public void RealKeysKickOffRunPassShootPauseAndResume()
    {
        WalkOut();
        window.Tap("z", Key.Z);
        Game.RunUntil(() => TSMatch.gameState == GameState.PlayState, timeoutSeconds: 3);

        TSSoccerPlayer runner = GiveBall(new(-20, 26));
        window.SetKey("Right", Key.Right, isDown: true);
        // GiveBall puts the runner at about -20.4, so he has to cover more than four units while
        // the key is held.
        Game.RunUntil(() => runner.center.x > -16, timeoutSeconds: 3);
        window.SetKey("Right", Key.Right, isDown: false);

        // Down and up in one burst, so that both arrive within a frame.
        window.Send(() => GameMenuBtnInput.passKick, "key", "--delay", 0, "j");
        // Both halves are needed: the runner has let go of the ball, and a teammate rather than an
        // opponent has it.
        Game.RunUntil(() => TSMatch.ballOwner?.team == Ours && !runner.isBallOwner, timeoutSeconds: 5);

        TSSoccerPlayer striker = GiveBall(new(-25, -26));
        window.SetKey("d", Key.D, isDown: true);
        window.SetKey("x", Key.X, isDown: true);
        // Letting go of X sets off the shot, so the key stays down until shootkickTime has passed
        // 0.4.
        Game.RunUntil(() => Ours.shootkickTime > 0.4, timeoutSeconds: 1);
        window.SetKey("x", Key.X, isDown: false);
        Game.RunUntil(() => TSPlayerBallState.GetInfo(striker.ballAction).isShoot, timeoutSeconds: 2);
        Game.RunUntil(() => TSMatch.ball.center.x > striker.center.x + 8, timeoutSeconds: 2);
        window.SetKey("d", Key.D, isDown: false);

        window.Tap("Escape", Key.Escape);
        // Read once the tap has arrived. Frames go on while the menu comes up, so an unchanged
        // count shows that the simulation itself stands still.
        int steps = Simulation.StepCount;
        Game.WaitFor("Resume");
        Assert.Equal(steps, Simulation.StepCount);

        window.Tap("Escape", Key.Escape);
        Game.RunUntil(() => Simulation.StepCount > steps, timeoutSeconds: 1);
        // Escape was pressed twice, and must only have paused and resumed.
        Assert.False(App.IsQuitting);
    }

    /// <summary>To our kick-off toward the right, against a computer that does not tackle.</summary>
    private void WalkOut()
    {
        Game.LoadClub();
        Game.StartMatch(hostStartSide: -1);
        TSMatch.enemyTeam.SceneObject.Get<TSInput>()!.isAIEnable = false;
        Game.WaitFor("Pause");
        Game.RunFor(2);
    }

    private TSSoccerPlayer GiveBall(FixedVector2 spot)
    {
        TSSoccerPlayer player = Ours.playersOnField[7];
        // The player stands 0.4 to the left of the ball: for the spot (-20, 26) at (-20.4, 26).
        player.SetForcePos(spot - new FixedVector2(0.4, 0));
        player.ballLoseTime = -10;
        TSMatch.ball.SetForcePos(spot);
        TSMatch.ball.SetBallOwner(player);
        // The keys steer the active player, so he has to be the one who was given the ball.
        Ours.SetActivePlayerID(player.playerID);
        Game.RunFor(0.2f);
        return player;
    }
}
