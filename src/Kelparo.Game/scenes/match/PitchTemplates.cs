/*
 * Builds the ball and the footballers that MatchTemplates hands to the match and its sides. The
 * three footballer templates share one builder, which applies the common tuning, the model and the
 * ball control. The two outfield templates then tune the finished footballer for whoever steers
 * it, while the goalkeeper keeps the common tuning.
 */
namespace Kelparo.Game;

/// <summary>The ball and the footballers.</summary>
public static class PitchTemplates
{
    public static Template<TSBall> Ball { get; } = new("Ball", BuildBall);

    public static Template<TSSoccerPlayer> Footballer { get; } = new("Footballer", root =>
    {
        TSSoccerPlayer footballer = BuildFootballer(root, isKeeper: false);
        // Runs after the shared builder has called FootballerTuning.Apply, so whatever both of
        // them set ends with the value given here.
        FootballerTuning.SuitToFingers(footballer);
        return footballer;
    });

    public static Template<TSSoccerPlayer> ComputerFootballer { get; } = new("Footballer", root =>
    {
        TSSoccerPlayer footballer = BuildFootballer(root, isKeeper: false);
        FootballerTuning.SuitToComputer(footballer);
        return footballer;
    });

    public static Template<TSSoccerPlayer> Goalkeeper { get; } =
        new("Goalkeeper", root => BuildFootballer(root, isKeeper: true));

    private static TSBall BuildBall(SceneObject root)
    {
        root.Add<SimTransform>();
        var ball = root.Add<TSBall>();
        ball.ballMesh = BallModel.Build(root);
        ball.target = root.AddChild("Target").Transform;
        ball.shootAudio = Sounds.Kick;
        ball.borderAudio = Sounds.Post;
        ball.ballAudioSource = root.AddSound();
        ball.grassAudioSouce = root.AddSound(Sounds.Grass);
        return ball;
    }

    private static TSSoccerPlayer BuildFootballer(SceneObject root, bool isKeeper)
    {
        root.Add<SimTransform>();
        var footballer = root.Add<TSSoccerPlayer>();
        FootballerTuning.Apply(footballer, isKeeper);

        var control = root.Add<TSPlayerBallControll>();
        (control.playerAnimator, footballer.skinedMesh) = FootballerModel.Build(root, isKeeper);
        control.ballTarget = root.AddChild("BallTarget").Transform;
        // Needs both lines above: the animator comes out of the model's build, and the target must
        // exist before it can be passed on.
        control.playerAnimator.SetBallTargetToAll(control.ballTarget);
        // Kit and marker are only for the eye. On an unwatched stage activePlayerGUI is not
        // assigned here.
        if (Stage.IsWatched)
        {
            root.Add(new KitMan { footballer = footballer, isKeeper = isKeeper });
            footballer.activePlayerGUI = FootballerMarker.Build(footballer);
        }

        return footballer;
    }
}
