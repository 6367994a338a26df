namespace Kelparo.Game;

/// <summary>A screen of the main menu. It slides out at once when hidden, and in after a pause when shown.</summary>
public class MenuPanel : Component
{
    public const string HideTrigger = "Hide", FromRightTrigger = "ShowFromRight", FromLeftTrigger = "ShowFromLeft";

    /// <summary>The sides from which a screen enters.</summary>
    public const int FromLeft = -1, FromRight = 1;

    /// <summary>Seconds given to the screen before it to get out of the way.</summary>
    private const float EntryDelay = 0.4f;

    public MainMenu? mainMenu;

    /// <summary>The records have changed since the screen last filled itself from them.</summary>
    public bool isDirty;

    public bool isOnScreen;

    private UiAnimator? animator;

    /// <summary>The name under which the main menu knows the screen.</summary>
    public virtual string bundle => "";

    /// <summary>Shown, and no longer waiting or sliding.</summary>
    public bool IsInPlace => isOnScreen && animator is null or { IsPlaying: false, State: FromLeftTrigger or FromRightTrigger };

    public virtual void HidePanel()
    {
        animator?.ResetTrigger(FromLeftTrigger);
        animator?.ResetTrigger(FromRightTrigger);
        animator?.SetTrigger(HideTrigger);
        isOnScreen = false;
    }

    public virtual void ShowPanel(int side)
    {
        mainMenu?.SetActivePanel(this);
        SceneObject.SetActive(true);
        isOnScreen = true;
        StartRoutine(EnterAfterDelay(side));
    }

    public virtual void ForceUpdate()
    {
    }

    /// <summary>The hiding motion ends with this call.</summary>
    public void MakeInactive()
    {
        if (!isOnScreen)
        {
            SceneObject.SetActive(false);
        }
    }

    public void ShowPanelFromLeft() => Enter(FromLeftTrigger);

    public void ShowPanelFromRight() => Enter(FromRightTrigger);

    public void OnClick() => GameController.Instance.PlayClick();

    /// <summary>Leaves for the screen of that name, which enters from the right.</summary>
    public void GoTo(string otherBundle)
    {
        HidePanel();
        mainMenu?.GetPanel(otherBundle).ShowPanel(FromRight);
    }

    protected virtual void OnAwake()
    {
    }

    protected override void OnCreate()
    {
        animator = SceneObject.Get<UiAnimator>();
        mainMenu?.AddPanel(this);
        OnAwake();
    }

    /// <summary>
    /// The first screen has nothing to wait for but the splash: it slides in under the splash's fade, which lifts from its
    /// second half, rather than after it.
    /// </summary>
    private IEnumerator<Wait> EnterAfterDelay(int side)
    {
        if (mainMenu?.menuHistory.Count == 0 && SplashScreen.IsCovering)
        {
            yield return Wait.Until(() => !SplashScreen.IsCovering);
        }
        else
        {
            yield return Wait.Seconds(EntryDelay);
        }

        if (animator is not null && isOnScreen)
        {
            SceneObject.SetActive(true);
            Enter(side < 0 ? FromLeftTrigger : FromRightTrigger);
            animator.Advance(Time.RealDelta);
        }
    }

    private void Enter(string trigger)
    {
        animator?.ResetTrigger(HideTrigger);
        animator?.SetTrigger(trigger);
    }
}
