/*
 * Takes the computer's restarts: kick-offs, throw-ins, goal kicks, corners, free kicks and both
 * ends of a penalty. The driver calls in once a frame, after aiInput has been reset, so a kick has
 * to be decided and written there in a single call. Until the wait since the restart was set up
 * has passed, no button is pressed. lastAngle and aipenaltySideTime alone carry a choice over to
 * later frames.
 */
namespace Kelparo.Game;

public sealed partial class TSInput
{
    // Simulated seconds that the computer takes over each restart.
    private const float HalfTimeWait = 3;
    private const float GoalKickWait = 4;
    private const float KickOffWait = 5;
    private const float SetPieceWait = 6;

    // Metres.
    private const int ShortBall = 20;
    private const int LongBall = 40;

    // Degrees either side of the aim.
    private const int GoalKickSpread = 25;
    private const int CornerSpread = 10;
    private const int PenaltySpread = 45;

    /// <summary>Degrees by which a corner is aimed away from the goal line.</summary>
    private const int CornerOutswing = 15;

    /// <summary>Seconds for which a keeper facing a penalty shuffles one way.</summary>
    private static readonly Fixed ShuffleTime = 0.5;

    /// <summary>
    /// Seconds left before the keeper draws a side again; it starts at zero, so the first call
    /// draws at once.
    /// </summary>
    private Fixed aipenaltySideTime;

    private static bool HasWaited(float seconds) => TSMatch.totalTime.ToFloat() - TSMatch.unSyncStartWaitTime > seconds;

    private static Fixed DrawSide() => SyncRandom.Range(-Fixed.One, Fixed.One) > 0 ? Heading.PlusY : Heading.MinusY;

    private static FixedVector2 TowardBall(TSSoccerPlayer player) => (ball.center - player.center).Normalized;

    private void KickOff(TSSoccerPlayer kicker)
    {
        if (HasWaited(KickOffWait))
        {
            SendPassAction(TowardBall(kicker) * ShortBall, Fixed.Half, isForcePass: true);
        }
    }

    private void TakeSetPiece(TSSoccerPlayer kicker)
    {
        // Returning early leaves the driver's standstill in force.
        if (!HasWaited(TSMatch.gameState == GameState.Goalkick ? GoalKickWait : SetPieceWait))
        {
            return;
        }

        switch (TSMatch.gameState)
        {
            case GameState.SideKick:
                // Both ranges point into the pitch: about +y from the touch line at negative y,
                // about −y from the other.
                int throwAngle = kicker.center.y < 0 ? Rng.Range(45, 120) : Rng.Range(220, 300);
                SendPassAction(TSMathHelper.GetDirect(throwAngle) * ShortBall, Fixed.Half, isForcePass: true);
                break;
            case GameState.Goalkick:
                int upfield = ball.center.x < 0 ? Heading.PlusX : Heading.MinusX;
                // With the ball at negative x, a draw of −10 gives −10°, which Shoot wraps to
                // 350°.
                Shoot(upfield + SyncRandom.Range(-GoalKickSpread, GoalKickSpread));
                lastAngle = aiInput.moveAngle;
                break;
            case GameState.Cornerkick:
                int crossAngle = CornerAim(ball.center) + Rng.Range(-CornerSpread, CornerSpread);
                SendPassAction(TSMathHelper.GetDirect(crossAngle) * LongBall, 1, isForcePass: false);
                break;
            case GameState.Freekick:
                SendPassAction(TowardBall(kicker) * LongBall, Fixed.Half, isForcePass: true);
                break;
        }
    }

    /// <summary>
    /// A flag at positive x and negative y gives 90 + 15 = 105°, across the pitch and back from the
    /// goal line; at positive y it gives 270 − 15 = 255°.
    /// </summary>
    private static int CornerAim(FixedVector2 flag)
    {
        int outswing = flag.x > 0 ? CornerOutswing : -CornerOutswing;
        return flag.y < 0 ? Heading.PlusY + outswing : Heading.MinusY - outswing;
    }

    private void PlayPenalty(TSSoccerPlayer player)
    {
        // The keeper's draw is replaced below, but still takes a number from SyncRandom.
        aiInput.moveAngle = DrawSide();
        if (!player.isBallOwner)
        {
            ShuffleOnGoalLine();
        }
        else if (HasWaited(SetPieceWait))
        {
            Shoot(Heading.TowardEnd(ball.center.x) + SyncRandom.Range(-PenaltySpread, PenaltySpread));
        }
    }

    private void ShuffleOnGoalLine()
    {
        aipenaltySideTime -= Simulation.StepLength;
        if (aipenaltySideTime <= 0)
        {
            aipenaltySideTime = ShuffleTime;
            // Kept in lastAngle because aiInput is rebuilt each frame.
            lastAngle = DrawSide();
        }

        aiInput.moveAngle = lastAngle;
    }
}
