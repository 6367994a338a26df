namespace Kelparo.Game;

/// <summary>A row of the end-of-match awards: what for, how many, and the coins.</summary>
public sealed class SingleAwardPanel : Component
{
    public Label typeText = null!, typeAmount = null!, coinsAmount = null!;

    public UiAnimator myAnim => field ??= SceneObject.Get<UiAnimator>()!;

    public FadeGroup myCanvas => field ??= SceneObject.Get<FadeGroup>()!;

    public void PlaySound() => SceneObject.Get<AudioSource>()?.Play();
}
