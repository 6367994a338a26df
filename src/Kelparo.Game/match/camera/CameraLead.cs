namespace Kelparo.Game;

/// <summary>
/// Shifts the following camera ahead of the ball, as a cameraman would: toward the goal under attack, in from the touch lines
/// and along a kick. That is where the team-mates to pass to are, and the defenders to switch to.
/// </summary>
public sealed class CameraLead : Component
{
    /// <summary>Rate a second: slow enough that a scramble for the ball does not rock the picture.</summary>
    private const float DriftRate = 1.6f;

    /// <summary>Metres toward the goal under attack: in midfield, and with either goal in sight.</summary>
    private const float MidfieldLead = 2.5f, EndLead = 8.5f;

    /// <summary>Metres from the halfway line between which the figures for midfield grow into those for the ends.</summary>
    private const float MidfieldEnds = 12, EndBegins = 30;

    /// <summary>Metres inward for each metre off the long axis; more near a goal, to lift it above the buttons.</summary>
    private const float MidfieldInward = 0.15f, EndInward = 0.45f;

    /// <summary>The greatest lead along the pitch as a share of the picture's width, and across it in metres.</summary>
    private const float WidestShare = 0.25f, FarthestAcross = 7.5f;

    /// <summary>Seconds of a loose ball's course that are looked along.</summary>
    private static readonly Fixed Foresight = 0.5;

    public PlayerCamera playerCamera = null!;

    private Vector3 restingShift;
    private Vector2 lead;

    protected override void OnCreate() => restingShift = playerCamera.shift;

    protected override void OnFixedStep()
    {
        if (TSMatch.Instance?._ball is not { } ball)
        {
            return;
        }

        // A restart is set up behind the fade, and the picture should be at rest when that lifts.
        lead = TSMatch.gameState switch
        {
            GameState.PlayState => Maths.Lerp(lead, WantedFor(ball), DriftRate * Time.Delta),
            GameState.StartGame or GameState.StartCenter => Vector2.Zero,
            GameState.Cornerkick when !TSMatch.isCameraCloseLookState => Vector2.Zero,
            GameState.GoalCelebration or GameState.TimeOut or GameState.EndGame => lead,
            _ => WantedFor(ball),
        };
        playerCamera.shift = restingShift + new Vector3(lead, 0);
    }

    private Vector2 WantedFor(TSBall ball)
    {
        var spot = ball.center.ToVector2();
        var forward = -(TSMatch.ballOwner ?? TSMatch.lastBallOwner)?.team.currentSide ?? 0;
        var nearGoal = Maths.InverseLerp(MidfieldEnds, EndBegins, MathF.Abs(spot.X));
        var wanted = new Vector2(
            forward * float.Lerp(MidfieldLead, EndLead, nearGoal), -spot.Y * float.Lerp(MidfieldInward, EndInward, nearGoal));
        if (TSMatch.ballOwner is null)
        {
            wanted += ball.GetBallPositionAt(TSMatch.totalTime + Foresight).XY.ToVector2() - spot;
        }

        var limit = new Vector2(playerCamera.FollowLength * WidestShare, FarthestAcross);
        return Vector2.Clamp(wanted, -limit, limit);
    }
}
