namespace Kelparo.Game;

/// <summary>Runs the cup's motion: a chime once it has risen, and in time an end to the confetti.</summary>
public sealed class PopUpWinCupAnimHelper : Component
{
    public float riseSeconds, partySeconds;

    /// <summary>Given the real seconds since the cup appeared.</summary>
    public Action<float> pose = null!;

    private float shownFor;

    public void PlaySound() => SceneObject.Get<AudioSource>()?.Play();

    public void StopPS() => SceneObject.GetInParents<PopUpWinCup>()?.StopPS();

    protected override void OnEnable()
    {
        pose(shownFor = 0);
        StartRoutine(Celebrate());
    }

    protected override void OnFrame() => pose(shownFor += Time.RealDelta);

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.RealSeconds(riseSeconds);
        PlaySound();
        yield return Wait.RealSeconds(partySeconds);
        StopPS();
    }
}
