namespace Kelparo.Game;

/// <summary>A caption laid over the match. It comes in when its object is switched on, and fills itself from the match.</summary>
public abstract class MatchBanner : Component
{
    /// <summary>The motions of everything that comes and goes on the display.</summary>
    public const string Show = "Show", Hide = "Hide";

    public UiAnimator myAnimator = null!;

    private bool isDataSet;

    /// <summary>Leaves the picture to the match again.</summary>
    public void ShowPlayMenu() => SceneObject.SetActive(false);

    public void ForceHide()
    {
        myAnimator.ResetTrigger(Hide);
        ShowPlayMenu();
    }

    protected abstract void SetData();

    protected override void OnEnable()
    {
        isDataSet = false;
        myAnimator.SetTrigger(Show);
        myAnimator.Advance(Time.RealDelta);
        SetDataOnce();
    }

    protected override void OnFrame() => SetDataOnce();

    private void SetDataOnce()
    {
        if (!isDataSet && TSMatch.isGameStarted && Rooms.InRoom)
        {
            isDataSet = true;
            SetData();
        }
    }
}
