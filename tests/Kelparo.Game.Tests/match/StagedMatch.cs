namespace Kelparo.Game.Tests;

/// <summary>A real match in live play, against a computer that stands still, in which a test sets the scene by hand.</summary>
internal sealed class StagedMatch : IDisposable
{
    /// <summary>The human's side defends the goal at −x, so it attacks toward 0°.</summary>
    public StagedMatch()
    {
        Game = HeadlessGame.InMatch(seed: 1, hostStartSide: -1);
        RunUntil(GameState.StartCenter);
        Theirs.SceneObject.Get<TSInput>()!.isAIEnable = false;
        TSMatch.SetState(GameState.PlayState);

        // Long enough for the referee to be watching the lines.
        Game.RunFor(1.6f);
    }

    public HeadlessGame Game { get; }

    public TSTeam Ours => TSMatch.playerTeam;

    public TSTeam Theirs => TSMatch.enemyTeam;

    public static void AssertNear(double expected, Fixed actual, double within = 0.01) =>
        Assert.InRange(actual.ToFloat(), expected - within, expected + within);

    public static void AssertNear(double x, double y, FixedVector2 actual)
    {
        AssertNear(x, actual.x);
        AssertNear(y, actual.y);
    }

    public void RunUntil(GameState state) => Game.RunUntil(() => TSMatch.gameState == state);

    /// <summary>Puts a footballer on the ball at a spot, as the one his side controls.</summary>
    public TSSoccerPlayer GiveBall(TSTeam side, double x, double y, int place = 9)
    {
        TSSoccerPlayer player = side.playersOnField[place];
        player.SetForcePos(new(x + side.currentSide * 0.4, y));
        player.ballLoseTime = -10;
        TSMatch.ball.SetForcePos(new(x, y));
        TSMatch.ball.SetBallOwner(player);
        side.SetActivePlayerID(player.playerID);
        return player;
    }

    /// <summary>Leaves the ball lying loose at a spot, last played by a side.</summary>
    public TSSoccerPlayer LoseBall(TSTeam side, double x, double y)
    {
        TSSoccerPlayer player = GiveBall(side, 0, 0);
        TSMatch.ball.RemoveOwner(player, null);
        TSMatch.ball.SetForcePos(new(x, y));
        return player;
    }

    public void Dispose() => Game.Dispose();
}
