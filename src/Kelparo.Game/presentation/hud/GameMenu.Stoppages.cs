namespace Kelparo.Game;

// Banners, and the fade behind which the footballers are moved to their places for a restart.
public sealed partial class GameMenu
{
    /// <summary>Seconds for which a foul, or the final whistle, is watched before the picture fades.</summary>
    private const float LingerSeconds = 2.5f;

    private const float FadeInSeconds = 0.9f, FadeOutSeconds = 1;
    private const float SecondsToHalfTimePopUp = 1, SecondsToClearBanners = 1;

    /// <summary>The height of the restart's name in view and out of it, and its rate a second between them.</summary>
    private const float NameIn = -45, NameOut = 28, NameRate = 30;

    /// <summary>Simulated seconds after the whistle within which a stoppage is news.</summary>
    private static readonly Fixed FreshStoppage = 0.5;

    /// <summary>The play layer: the controls and the minimap.</summary>
    public UiAnimator GamePlayAnimator = null!;

    /// <summary>The banner that names the coming restart.</summary>
    public UiAnimator GameStateChangeAnimator = null!;

    /// <summary>Its parent slides in and out.</summary>
    public Label gamePlayStateText = null!;

    public ScreenFade? inGameFade;
    public GamePlayIntro? gamePlayIntro;
    public GameGoalInfo? gameGoalInfo;
    public GameCardInfo? gameFoulsInfo;

    private bool isMenuShown, fadeStart, isReadyToFadeOut;

    /// <summary>The half-time fade holds until its popup opens.</summary>
    private bool isMenuFade;

    private float freeKickDelayTimer;
    private GameState namedState = GameState.PlayState;

    private UiRect NamePlate => field ??= gamePlayStateText.Rect.Parent!;

    public void HideOtherPanels()
    {
        gamePlayIntro?.ForceHide();
        gameGoalInfo?.ForceHide();
        gameFoulsInfo?.ForceHide();
    }

    public void OnFadeToCenterStart() => isReadyToFadeOut = true;

    private static string? NameOf(GameState stoppage) => stoppage switch
    {
        GameState.GoalCelebration => "Goal",
        GameState.Goalkick => "Goal Kick",
        GameState.Freekick => "Free Kick",
        GameState.SideKick => "Throw In",
        GameState.Cornerkick => "Corner Kick",
        GameState.Penalty => "Penalty",
        GameState.TimeOut => "Half Time",
        GameState.Offside => "Offside",
        GameState.Foul => "Fouls",
        GameState.EndGame => "Game",
        _ => null,
    };

    private void SetGameStateBundle()
    {
        // Half time is the one stoppage that the referee enters without announcing it first.
        GameState coming = isMenuFade ? GameState.TimeOut : TSMatch.previewState;
        if (coming != namedState && NameOf(namedState = coming) is { } key)
        {
            gamePlayStateText.Text = LocalizationController.GetStr(key);
        }

        ref float height = ref NamePlate.Position.Y;
        if (coming != GameState.PlayState || height < NameOut - 1)
        {
            height = Maths.Lerp(height, coming == GameState.PlayState ? NameOut : NameIn, NameRate * Time.Delta);
        }
    }

    private void AnnounceStoppage()
    {
        if (!isMenuShown || TSMatch.totalTime - TSMatch.lastStopPlayTime >= FreshStoppage)
        {
            return;
        }

        if (TSMatch.gameState == GameState.GoalCelebration)
        {
            ShowPlayLayer(false);
            gameGoalInfo?.SceneObject.SetActive(true);
        }
        else if (TSMatch.previewState == GameState.Foul)
        {
            ShowPlayLayer(false);
            gameFoulsInfo?.SceneObject.SetActive(TSMatch.isFoul);
        }
        else if (TSMatch.gameState == GameState.TimeOut)
        {
            ShowPlayLayer(false);
            CallLater(nameof(ShowHalfTimeOptionPanel), SecondsToHalfTimePopUp);
            isMenuFade = true;
            StartFade();
        }
        else if (TSMatch.gameState == GameState.EndGame)
        {
            ShowPlayLayer(false);
            isMenuFade = false;
        }
    }

    private void FadeAroundRestart()
    {
        if (isMenuFade)
        {
            return;
        }

        if (!TSMatch.isChangePending)
        {
            freeKickDelayTimer = 0;
            EndFade();
            return;
        }

        freeKickDelayTimer += Time.Delta;
        if (TSMatch.previewState is not (GameState.Foul or GameState.EndGame) || freeKickDelayTimer > LingerSeconds)
        {
            freeKickDelayTimer = 0;
            StartFade();
        }
    }

    private void StartFade()
    {
        if (fadeStart)
        {
            return;
        }

        (fadeStart, isReadyToFadeOut) = (true, inGameFade is null);
        GameStateChangeAnimator.SetTrigger(MatchBanner.Show);
        CancelCall(nameof(HideOtherPanels));
        CallLater(nameof(HideOtherPanels), SecondsToClearBanners);
        inGameFade?.FadeIn(FadeInSeconds, OnFadeToCenterStart);
    }

    private void EndFade()
    {
        if (!fadeStart || !isReadyToFadeOut)
        {
            return;
        }

        fadeStart = false;
        if (!isMenuShown && TSMatch.gameState != GameState.EndGame)
        {
            ShowPlayLayer(true);
        }

        GameStateChangeAnimator.SetTrigger(MatchBanner.Hide);
        inGameFade?.FadeOut(FadeOutSeconds, focreOut: true);
        if (TSMatch.gameState == GameState.EndGame || TSMatch.previewState == GameState.EndGame)
        {
            ShowEndGamePanel();
        }
    }

    private void ShowPlayLayer(bool isShown)
    {
        isMenuShown = isShown;
        GamePlayAnimator.SetTrigger(isShown ? MatchBanner.Show : MatchBanner.Hide);
    }
}
