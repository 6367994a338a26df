namespace Kelparo.Dev;

/// <summary>
/// Plays the human's side with nothing but what a human has: the stick and the three buttons. Call <see cref="Fly"/> before
/// every frame; outside a match it does nothing.
/// </summary>
public abstract class Pilot
{
    /// <summary>Frames for which the half-time break is left alone, so that whatever shows it has appeared.</summary>
    private const int HalfTimeFrames = 60;

    private int framesAtHalfTime;

    protected enum Control { None, Pass, Shoot, Cross }

    public static Pilot Create(PilotKind kind, int seed) => kind switch
    {
        PilotKind.Bot => new BotPilot(seed),
        PilotKind.Novice => new BotPilot(seed, isNovice: true),
        PilotKind.Random => new RandomPilot(seed),
        _ => new IdlePilot(),
    };

    public void Fly()
    {
        if (TSMatch.IsNull || !TSMatch.isGameStarted)
        {
            return;
        }

        framesAtHalfTime = TSMatch.gameState == GameState.TimeOut ? framesAtHalfTime + 1 : 0;
        if (framesAtHalfTime >= HalfTimeFrames)
        {
            ContinueAtHalfTime();
        }

        if (TSMatch.gameState == GameState.EndGame)
        {
            Push(Vector2.Zero);
            Hold(Control.None);
        }
        else if (Simulation.IsRunning)
        {
            Play(TSMatch.playerTeam);
        }
    }

    protected abstract void Play(TSTeam side);

    /// <param name="deflection">On the pitch's axes, of length 1 at most.</param>
    protected static void Push(Vector2 deflection) => JoystickInput.moveStickerInput = deflection;

    protected static void Hold(Control button) =>
        (GameMenuBtnInput.passKick, GameMenuBtnInput.shootKick, GameMenuBtnInput.upperKick) =
        (button == Control.Pass, button == Control.Shoot, button == Control.Cross);

    private static void ContinueAtHalfTime() =>
        (PopUpManager.Instance.GetpopUp(nameof(PopUpGamePlayOption)) as PopUpGamePlayOption)?.OnResume();
}
