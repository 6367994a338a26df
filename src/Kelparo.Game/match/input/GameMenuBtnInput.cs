namespace Kelparo.Game;

public sealed partial class GameMenuBtnInput : UiComponent, IPressHandler
{
    public GameButtonType gameButtonTypg;

    private bool isPointerDown, isKeyDown;
    private int pressedAtStep;

    public enum GameButtonType
    {
        /// <summary>Shot.</summary>
        A_Button,

        /// <summary>Pass.</summary>
        B_Button,

        /// <summary>Lofted kick.</summary>
        C_Button,
    }

    /// <summary>Told when the button goes down and when it comes up, for its look.</summary>
    public event Action<bool>? HeldChanged;

    private bool IsHeld => isPointerDown || isKeyDown;

    /// <summary>Frames can come faster than steps, so a tap may be over before any step has looked at the button.</summary>
    private bool IsPressUnseen => Simulation.IsRunning && Simulation.StepCount == pressedAtStep;

    public void HoldByKey(bool isDown) => Hold(isPointerDown, isDown);

    void IPressHandler.OnPress(Vector2 point) => Hold(byPointer: true, isKeyDown);

    void IPressHandler.OnRelease(Vector2 point) => Hold(byPointer: false, isKeyDown);

    /// <summary>A button held as the match closes must not still be held in the next.</summary>
    protected override void OnDestroy() => Publish(false);

    private void Hold(bool byPointer, bool byKey)
    {
        bool wasHeld = IsHeld;
        (isPointerDown, isKeyDown) = (byPointer, byKey);
        if (IsHeld == wasHeld)
        {
            return;
        }

        StopAllRoutines();
        HeldChanged?.Invoke(IsHeld);
        if (IsHeld)
        {
            pressedAtStep = Simulation.StepCount;
            Publish(true);
        }
        else
        {
            StartRoutine(LetGoOnceSeen());
        }
    }

    private IEnumerator<Wait> LetGoOnceSeen()
    {
        while (IsPressUnseen)
        {
            yield return Wait.Frame;
        }

        Publish(false);
    }

    private void Publish(bool isHeld)
    {
        switch (gameButtonTypg)
        {
            case GameButtonType.A_Button: shootKick = isHeld; break;
            case GameButtonType.B_Button: passKick = isHeld; break;
            case GameButtonType.C_Button: upperKick = isHeld; break;
        }
    }
}
