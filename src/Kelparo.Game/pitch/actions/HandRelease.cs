namespace Kelparo.Game;

/// <summary>One way of getting rid of a held ball.</summary>
/// <param name="Trigger">The animator's trigger.</param>
/// <param name="Lift">The upward share of the force.</param>
/// <param name="Duration">Seconds until the footballer is free again.</param>
/// <param name="Eagerness">The acceleration of his run-up, as a multiple of his own.</param>
/// <param name="ShownSlide">Seconds over which the shown ball leaves his hand.</param>
/// <param name="WindUp">Seconds until he lets go.</param>
/// <param name="LetGoAt">Where the ball leaves him, in his own frame.</param>
internal sealed record HandRelease(
    int Trigger, Fixed Lift, Fixed Duration, int Eagerness, float ShownSlide,
    Fixed WindUp = default, FixedVector3 LetGoAt = default)
{
    public static readonly Fixed DropKickForce = 27;

    public static readonly HandRelease LoftedKick = new(TSSoccerPlayerAnimator.UpperKickHit,
        Lift: 0.4, Duration: 1.3, Eagerness: 4, ShownSlide: 0.6f, WindUp: 0.62, LetGoAt: new(0.216, -0.258, -1.927));

    public static readonly HandRelease DropKick = new(TSSoccerPlayerAnimator.ShootKickHit,
        Lift: 0.69, Duration: 1.7, Eagerness: 2, ShownSlide: 0.2f);

    public static readonly HandRelease Throw = new(TSSoccerPlayerAnimator.PassKickHit,
        Lift: 0.45, Duration: 1.3, Eagerness: 4, ShownSlide: 0.6f, WindUp: 0.58, LetGoAt: new(0.782, -0.006, -0.319));

    public static readonly HandRelease ThrowIn = Throw with { Duration = 1.2, WindUp = 0.3, LetGoAt = new(-0.217, 0, -2.045) };
}
