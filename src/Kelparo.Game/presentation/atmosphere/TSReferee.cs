/*
 * Sounds the whistle by comparing the match at each step with what the step before left in
 * lastGameState and isStateChangeValid. The first step outside StartGame and EndGame sounds it at
 * once, and later ones when a change becomes pending or a restart state is entered.
 */
namespace Kelparo.Game;

/// <summary>The referee's whistle. It follows the match from step to step and changes nothing in it.</summary>
public sealed class TSReferee : SimComponent
{
    // Seconds until the whistle is heard.
    private const float KickOffDelay = 1.5f;
    private const float RestartDelay = 0.5f;

    public AudioSource myWhistleAudio = null!;

    private GameState lastGameState = GameState.StartCenter;
    private bool isStateChangeValid = true;
    private bool isGameStart;

    protected override void OnStep()
    {
        var state = TSMatch.gameState;
        if (state is GameState.StartGame or GameState.EndGame)
        {
            return;
        }

        if (!isGameStart)
        {
            isGameStart = true;
            myWhistleAudio.Play();
        }

        // The flag is true if no change was pending at the last step, so a change that stays
        // pending for many steps is whistled once.
        if (isStateChangeValid && TSMatch.isChangePending)
        {
            myWhistleAudio.PlayDelayed(state is GameState.TimeOut or GameState.StartCenter ? KickOffDelay : 0);
        }

        if (state != lastGameState && state is not (GameState.PlayState or GameState.Foul or GameState.StartCenter))
        {
            myWhistleAudio.PlayDelayed(RestartDelay);
        }

        // Must come after the tests above, which need the previous step's values.
        isStateChangeValid = !TSMatch.isChangePending;
        lastGameState = state;
    }
}
