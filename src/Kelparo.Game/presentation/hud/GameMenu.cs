namespace Kelparo.Game;

/// <summary>The heads-up display. It only reads the match, which it may pause, resume and send out for the second half.</summary>
public sealed partial class GameMenu : Component
{
    /// <summary>Seconds for which the fresh scene stays covered, and that it then takes to come into view.</summary>
    private const float CurtainSeconds = 1;

    private const float SecondsToIntro = 0.5f;

    public ScreenFade? fade;

    private bool isDataSet;

    /// <summary>The match being played. By the time the result is shown, the campaign may have moved on to the next.</summary>
    public Fixture fixture { get; private set; }

    /// <summary>The half-time break brings its own popup, and a match that is over or given up cannot be paused.</summary>
    private bool MayPause =>
        isDataSet && Simulation.State != SimulationState.Ended
        && TSMatch.gameState != GameState.TimeOut && TSMatch.previewState != GameState.EndGame;

    public void OnPausePress()
    {
        if (MayPause)
        {
            GameController.Instance.PlayClick();
            ShowGameoptionMenu();
        }
    }

    public void ShowGameoptionMenu()
    {
        TSMatch.SetPauseSimulation(true);
        PopUpManager.Show<PopUpGamePlayOption>(singlePopUponly: true).onCloseCallBack = OnClosePauseCallBack;
    }

    public void OnClosePauseCallBack()
    {
        PopUpManager.Instance.HideFront();
        TSMatch.SetPauseSimulation(false);

        // The settings and the question about quitting bring up the banner, which must not stay over the pitch.
        AdsController.Instance.ClearAway();
        if (TSMatch.gameState == GameState.TimeOut)
        {
            GameMenuBtnInput.skipHalfTime = true;
        }
    }

    public void ShowHalfTimeOptionPanel()
    {
        ShowGameoptionMenu();
        MakeWayForPopUp();
    }

    public void ShowEndGamePanel()
    {
        PopUpManager.Show<PopUpEndGame>();
        MakeWayForPopUp();
        if (!TSMatch.isSeasonFinal && GameController.isAllowBackendConnect)
        {
            PopUpManager.Show<PopUpMoreCoin>();
        }
    }

    protected override void OnCreate() => AdsController.Instance.ClearAway();

    protected override void OnStart()
    {
        fixture = Fixture.Next;
        PopUpManager.Instance.onBackPressCallBack = OnPausePress;
        StartRoutine(RaiseCurtain());
    }

    protected override void OnFrame()
    {
        if (!TSMatch.Exist || !TSMatch.isGameStarted)
        {
            return;
        }

        SetScore();
        SetButtonLabels();
        SetTimer();
        SetGameStateBundle();
    }

    protected override void OnAfterFrame()
    {
        if (!isDataSet)
        {
            return;
        }

        AnnounceStoppage();
        FadeAroundRestart();
        if (Stage.IsWatched)
        {
            TrackFootballers();
        }
    }

    protected override void OnDestroy() => PopUpManager.Adopted?.onBackPressCallBack -= OnPausePress;

    private IEnumerator<Wait> RaiseCurtain()
    {
        fade?.FadeIn(0);
        yield return Wait.Seconds(CurtainSeconds);
        fade?.FadeOut(CurtainSeconds, focreOut: true);
        (PopUpManager.Instance.GetpopUp(nameof(PopUpLoading)) as PopUpLoading)?.isLoading = false;
        yield return Wait.Seconds(SecondsToIntro);
        gamePlayIntro?.SceneObject.SetActive(true);
        arrow.SceneObject.SetActive(false);
    }

    private void MakeWayForPopUp()
    {
        GameStateChangeAnimator.SetTrigger(MatchBanner.Hide);
        isMenuFade = false;
        Time.Scale = 1;
    }
}
