namespace Kelparo.Dev;

/// <summary>
/// A decent human: it looks up a few times a second, charges its buttons in real time and sticks to a kick once it has begun it.
/// </summary>
public sealed partial class BotPilot(int seed) : Pilot
{
    /// <summary>Seconds between glances at the screen.</summary>
    private const float ReactionTime = 0.15f;

    /// <summary>Seconds for which the stick stays on the aim after the button is let go: the kick waits for the next touch.</summary>
    private const float FollowThrough = 0.45f;

    private readonly Random dice = new(seed);
    private TSTeam team = null!;
    private float nextGlance;
    private float releaseAt;

    private static Vector2 Ball => TSMatch.ball.center.ToVector2();

    private Vector2 Goal => team.enemyTeam.center.ToVector2();

    private Vector2 Forward => new(-team.currentSide, 0);

    protected override void Play(TSTeam side)
    {
        team = side;
        if (Time.RealNow >= releaseAt)
        {
            Hold(Control.None);
        }

        if (Time.RealNow < nextGlance || team.activePlayer is not { } player)
        {
            return;
        }

        nextGlance = Time.RealNow + ReactionTime;
        if (TSMatch.isChangePending || TSMatch.gameState != GameState.PlayState)
        {
            PlayStoppage(player);
        }
        else if (player.isBallOwner)
        {
            Attack(player);
        }
        else if (TSMatch.ballOwner is { } owner && owner.team != team)
        {
            Defend(player, owner);
        }
        else
        {
            AwaitLooseBall(player);
        }
    }

    private void Kick(Control button, Vector2 direction, float charge)
    {
        Steer(direction);
        Press(button, charge);
        nextGlance = releaseAt + FollowThrough;
    }

    private void Press(Control button, float seconds)
    {
        Hold(button);
        releaseAt = Time.RealNow + Math.Max(seconds, 0.05f);
    }

    private bool Chance(float probability) => dice.NextSingle() < probability;

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    private static void Steer(Vector2 direction) => Push(UnitOf(direction));

    private static Vector2 UnitOf(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    private static Vector2 At(TSSoccerPlayer player) => player.center.ToVector2();

    private static Vector2 VelocityOf(TSSoccerPlayer player) => (player.direct.XY * player.speed).ToVector2();
}
