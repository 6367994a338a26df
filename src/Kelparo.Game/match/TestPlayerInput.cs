namespace Kelparo.Game;

/// <summary>
/// For a test scene: runs the match, the ball and one footballer by the frame, with no lockstep, so that a movement can be
/// watched on its own.
/// </summary>
public sealed class TestPlayerInput : Component
{
    public TSMatch match = null!;

    private TSSoccerPlayer? player;
    private TSBall? ball;

    /// <summary>There is only one footballer, so there is nobody to switch to.</summary>
    public void SetActivePlayer()
    {
    }

    protected override void OnCreate()
    {
        SyncRandom.Seed(0);
        match.StartByHand();

        ball = Scenes.FindAll<TSBall>().FirstOrDefault();
        ball?.StartByHand();

        player = Scenes.FindAll<TSSoccerPlayer>().FirstOrDefault();
        if (player is not null)
        {
            player.StartByHand();
            player.SimTransform.Position = new(0, 2, 0);
            player.SimTransform.Yaw = Heading.MinusY;
        }
    }

    protected override void OnFrame()
    {
        if (player is null)
        {
            return;
        }

        Fixed elapsed = Fixed.FromFloat(Time.Delta);
        match.UpdateStep(TSMatch.totalTime, elapsed);
        player.UpdateStep(ball?.totalTime ?? 0, elapsed);
        ball?.UpdateStep(elapsed);
    }
}
