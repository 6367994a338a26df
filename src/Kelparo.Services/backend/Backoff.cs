namespace Kelparo.Services;

/// <summary>Pauses between tries that double from half a second up to a limit.</summary>
public sealed class Backoff
{
    private const float FirstPause = 0.5f, LongestPause = 8;

    private float pause;

    public float NextPause() => pause = Math.Clamp(pause * 2, FirstPause, LongestPause);

    public void Reset() => pause = 0;

    /// <summary>Tries again after the next pause, in real time, if the owner is still there.</summary>
    public void Retry(Component owner, Action attempt) => owner.StartRoutine(AfterPause(attempt));

    private IEnumerator<Wait> AfterPause(Action attempt)
    {
        yield return Wait.RealSeconds(NextPause());
        attempt();
    }
}
