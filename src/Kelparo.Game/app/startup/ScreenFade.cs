namespace Kelparo.Game;

/// <summary>Fades the screen to a colour and back, on real time. "In" is towards the colour.</summary>
public sealed class ScreenFade : Component
{
    private const int Idle = -1, FadingIn = 0, FadingOut = 1, Finished = 2;

    public Picture image = null!;
    public Color fadeInColor, fadeOutColor;

    /// <summary>The rate, per second, at which the colour closes in on its goal.</summary>
    public float fadeSpeed = 20;

    /// <summary>Whether the parent is switched off with it at the end of a fade.</summary>
    public bool hookParent = true;

    private FadeGroup? canvasGroup;
    private float startFade, fadeDuration = 1;
    private bool isFadeInOnly;
    private int fadeStage = Idle;
    private FadeInCallBack? fadeInCallBack, fadeOutCallBack;

    public delegate void FadeInCallBack();

    /// <summary>Whether a fade is running.</summary>
    public bool isFadeInOut { get; private set; }

    /// <summary>Calls back at half time, when the screen is covered, and at the end.</summary>
    public void FadeInOut(float duration, FadeInCallBack? fadeInCallBack = null, FadeInCallBack? fadeOutCallBack = null)
    {
        Begin(duration, FadingIn);
        (this.fadeInCallBack, this.fadeOutCallBack) = (fadeInCallBack, fadeOutCallBack);
    }

    /// <summary>
    /// Covers the screen by half time, calls back and stays. A duration of zero covers it at once and calls nobody.
    /// </summary>
    public void FadeIn(float duration, FadeInCallBack? fadeInCallBack = null)
    {
        Begin(duration, duration > 0 ? FadingIn : Idle);
        isFadeInOnly = true;
        if (duration > 0)
        {
            this.fadeInCallBack = fadeInCallBack;
        }
        else
        {
            Show(fadeInColor);
        }
    }

    /// <param name="focreOut">Starts from the covered screen.</param>
    public void FadeOut(float duration, bool focreOut)
    {
        Begin(duration, FadingOut);
        if (focreOut)
        {
            Show(fadeInColor);
        }
    }

    public void DisabelAnimator() => SceneObject.Get<UiAnimator>()?.Enabled = false;

    protected override void OnFrame()
    {
        if (!isFadeInOut)
        {
            return;
        }

        var elapsed = Time.RealNow - startFade;
        Show(Color.Lerp(image.Color, fadeStage == FadingIn ? fadeInColor : fadeOutColor, fadeSpeed * Time.RealDelta));
        if (fadeStage == FadingIn && elapsed >= fadeDuration / 2)
        {
            ReachHalfTime();
        }
        else if (fadeStage == FadingOut && elapsed >= fadeDuration)
        {
            Finish();
        }
    }

    private static void CallOnce(ref FadeInCallBack? callback)
    {
        var call = callback;
        callback = null;
        call?.Invoke();
    }

    private void Begin(float duration, int stage)
    {
        canvasGroup = SceneObject.Get<FadeGroup>();
        Show(fadeOutColor);
        Transform.Parent?.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
        (startFade, fadeDuration, fadeStage) = (Time.RealNow, duration, stage);
        (isFadeInOut, isFadeInOnly, fadeInCallBack, fadeOutCallBack) = (stage != Idle, false, null, null);
    }

    private void ReachHalfTime()
    {
        Show(image.Color.WithAlpha(fadeInColor.A));
        fadeStage = isFadeInOnly ? FadingIn : FadingOut;
        CallOnce(ref fadeInCallBack);
    }

    private void Finish()
    {
        Show(image.Color.WithAlpha(fadeOutColor.A));
        (fadeStage, isFadeInOut) = (Finished, false);
        SceneObject.SetActive(false);
        if (hookParent)
        {
            Transform.Parent?.SceneObject.SetActive(false);
        }

        CallOnce(ref fadeOutCallBack);
    }

    private void Show(Color colour)
    {
        image.Color = colour;
        canvasGroup?.Alpha = colour.A;
    }
}
