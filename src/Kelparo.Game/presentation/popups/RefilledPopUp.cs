namespace Kelparo.Game;

/// <summary>A popup that reads what it shows afresh each time it opens.</summary>
public abstract class RefilledPopUp : PopUpWindow
{
    private bool isStared;

    public void Set()
    {
        if (isStared)
        {
            Fill();
        }
    }

    /// <summary>Stops the match but not the clock, so that whatever moves on the popup goes on moving.</summary>
    protected static void HoldMatch()
    {
        TSMatch.SetPauseSimulation(true);
        Time.Scale = 1;
    }

    protected abstract void Fill();

    protected override void OnEnable() => Set();

    protected override void OnStart()
    {
        isStared = true;
        Set();
    }
}
