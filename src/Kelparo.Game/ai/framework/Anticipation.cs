namespace Kelparo.Game;

/// <summary>How the AI reads where play is going.</summary>
internal static class Anticipation
{
    /// <summary>Metres a second of the side's controlled footballer, who is the one to watch; zero when there is none.</summary>
    public static FixedVector2 ControlledVelocity(this TSTeam team) =>
        team.activePlayer is { } player ? player.direct.XY * player.speed : FixedVector2.Zero;

    /// <summary>Where the ball would be after so many seconds at the feet of the side's controlled footballer.</summary>
    public static FixedVector2 BallCarriedFor(this TSTeam team, Fixed seconds) =>
        TSMatch.ball.center + team.ControlledVelocity() * seconds;
}
