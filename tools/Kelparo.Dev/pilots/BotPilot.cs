namespace Kelparo.Dev;

/// <summary>
/// A decent human at a keyboard. It looks up a few times a second, has eight directions to choose from, and its fingers
/// follow its eyes a moment late. As a novice it means the same, but sees later, misjudges directions and charges, and
/// never thinks of switching.
/// </summary>
public sealed partial class BotPilot(int seed, bool isNovice = false) : Pilot
{
    /// <summary>Seconds between glances at the screen.</summary>
    private const float GlanceInterval = 0.2f;

    /// <summary>Radians between the directions that four keys can give.</summary>
    private const float KeyStep = MathF.PI / 4;

    /// <summary>Seconds for which it holds its aim after letting go: the kick waits for the next touch.</summary>
    private const float FollowThrough = 0.45f;

    /// <summary>Radians by which a novice misjudges the direction he means, at most.</summary>
    private static readonly float AimError = float.DegreesToRadians(15);

    /// <summary>The share of the charge he means that a novice holds a kick for, at least and at most.</summary>
    private const float LeastCharge = 0.6f, MostCharge = 1.4f;

    /// <summary>Seconds from what is on the screen to the fingers acting on it.</summary>
    private readonly float reactionTime = isNovice ? 0.3f : 0.25f;

    /// <summary>For a novice's errors, apart from the dice of its decisions so that it means what the bot would.</summary>
    private readonly Random hands = new(unchecked(seed * 7919 + 1));

    private readonly Random dice = new(seed);
    private readonly Queue<(float Due, Vector2 Stick, Control Button)> onTheirWay = [];
    private TSTeam team = null!;
    private Vector2 stick;
    private Control button;
    private float nextGlance;
    private float releaseAt;

    private static Vector2 Ball => TSMatch.ball.center.ToVector2();

    private Vector2 Goal => team.enemyTeam.center.ToVector2();

    private Vector2 Forward => new(-team.currentSide, 0);

    protected override void Play(TSTeam side)
    {
        team = side;
        if (Time.RealNow >= nextGlance && team.activePlayer is { } player)
        {
            nextGlance = Time.RealNow + GlanceInterval;
            Decide(player);
        }

        onTheirWay.Enqueue((Time.RealNow + reactionTime, stick, Time.RealNow < releaseAt ? button : Control.None));
        while (onTheirWay.Peek().Due <= Time.RealNow)
        {
            (_, Vector2 pushed, Control held) = onTheirWay.Dequeue();
            Push(pushed);
            Hold(held);
        }
    }

    private void Decide(TSSoccerPlayer player)
    {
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

    /// <param name="power">The share of a full charge.</param>
    private void Kick(Control kick, Vector2 direction, float power)
    {
        Steer(direction);
        float charge = isNovice ? float.Lerp(LeastCharge, MostCharge, hands.NextSingle()) : 1;
        Press(kick, power * charge * team.activePlayer!.actionLoadMaxDuration.ToFloat());
        nextGlance = releaseAt + FollowThrough;
    }

    private void Press(Control pressed, float seconds) =>
        (button, releaseAt) = (pressed, Time.RealNow + Math.Max(seconds, 0.05f));

    private void Steer(Vector2 direction)
    {
        float meant = MathF.Atan2(direction.Y, direction.X) + (isNovice ? (hands.NextSingle() * 2 - 1) * AimError : 0);
        (float sin, float cos) = MathF.SinCos(MathF.Round(meant / KeyStep) * KeyStep);
        stick = direction == Vector2.Zero ? direction : new(cos, sin);
    }

    private bool Chance(float probability) => dice.NextSingle() < probability;

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    private static Vector2 UnitOf(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    private static Vector2 At(TSSoccerPlayer player) => player.center.ToVector2();

    private static Vector2 VelocityOf(TSSoccerPlayer player) => (player.direct.XY * player.speed).ToVector2();
}
