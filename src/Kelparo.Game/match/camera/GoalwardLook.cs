namespace Kelparo.Game;

/// <summary>Shifts the following camera toward a goal as the ball nears it, so that a player sees what he shoots at.</summary>
public sealed class GoalwardLook : Component
{
    /// <summary>Metres a second: slow enough that a scramble for the ball does not rock the picture.</summary>
    private const float DriftSpeed = 5;

    public PlayerCamera playerCamera = null!;

    /// <summary>Metres of shift, which grows as the ball goes from one distance beyond the halfway line to the other.</summary>
    public float lead, from, to;

    protected override void OnFixedStep()
    {
        if (TSMatch.Instance?._ball is not { } ball)
        {
            return;
        }

        // A side that is playing the ball out from its own goal needs to see the other way.
        var x = ball.center.x.ToFloat();
        var isAttack = (TSMatch.ballOwner ?? TSMatch.lastBallOwner)?.team.IsInOwnHalf(ball.center) == false;
        var wanted = isAttack ? MathF.CopySign(lead * Maths.InverseLerp(from, to, MathF.Abs(x)), x) : 0;
        var isKickOff = TSMatch.gameState == GameState.StartCenter;
        playerCamera.shift.X = isKickOff ? 0 : Maths.MoveTowards(playerCamera.shift.X, wanted, DriftSpeed * Time.Delta);
    }
}
