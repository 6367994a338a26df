namespace Kelparo.Dev;

/// <summary>Plays a career through the real screens, from the splash on, with the bot at the controls of every match.</summary>
public sealed class CareerPlayer
{
    /// <summary>Virtual seconds; a match with all its stoppages takes about a quarter of this.</summary>
    private const float LongestMatch = 1800;

    private const float LongestWaitInMenus = 120;

    /// <summary>The ways to move on from a popup, the likeliest first. "No" declines to rest tired players.</summary>
    private static readonly string[] Answers = ["Continue", "Collect", "OK", "No Thanks", "No"];

    private readonly HeadlessGame game;
    private bool hasPassedConnectionCheck;

    public CareerPlayer(HeadlessGame game)
    {
        this.game = game;
        Scenes.Load(GameScenes.SplashScreen);
        game.RunUntil(() => PlayerConnectedToInternetVerifier.Adopted is not null);
        PlayerConnectedToInternetVerifier.Instance.playerConnectedToInternet = () => hasPassedConnectionCheck = true;
        game.RunUntil(() => game.ActiveScene == GameScenes.MainMenu);
        if (GameController.clubManagment.clubData is null)
        {
            ChooseClub();
        }

        ReachHome();
    }

    public CareerLine Standing()
    {
        var season = GameController.campaign.currentSeason!;
        var row = season.tournamentTable[GameController.clubManagment.clubData!.data.genericData.localID];
        return new CareerLine(
            GameController.campaign.CampaigID, season.days, row.Played, row.score,
            MNetworkController.serverController.coins, game.Errors.Count);
    }

    /// <summary>From the home screen to the home screen.</summary>
    public void PlayMatch(int pilotSeed)
    {
        WalkOut();
        var pilot = Pilot.Create(PilotKind.Bot, pilotSeed);
        game.BeforeFrame += pilot.Fly;
        game.RunUntil(() => game.IsOpen("PopUpEndGame"), LongestMatch, "full time");
        game.BeforeFrame -= pilot.Fly;
        ReachHome();
    }

    /// <summary>As <see cref="PlayMatch"/>, with the score given instead of played for.</summary>
    public void SkipMatch(int ownGoals, int enemyGoals)
    {
        WalkOut();
        game.RunUntil(() => TSMatch.Exist && TSMatch.isGameStarted);
        game.SkipMatch(ownGoals, enemyGoals);
        ReachHome();
    }

    public void ReachHome() => AnswerPopUpsUntil(IsHomeReady, "the home screen");

    private void WalkOut()
    {
        game.Click("Play");
        AnswerPopUpsUntil(() => game.ActiveScene == GameScenes.Lobby && game.Find("Ready") is not null, "the lobby");
        game.Click("Ready");
    }

    private bool IsHomeReady() =>
        hasPassedConnectionCheck
        && PopUpManager.GetPopUpsCount() == 0
        && BackendClient.Connection is null or { IsIdle: true }
        && game.Menu?.activePanel is BasicMenuPanel { IsInPlace: true }
        && game.Find("Play") is not null;

    private void AnswerPopUpsUntil(Func<bool> hasArrived, string destination) => game.RunUntil(
        () =>
        {
            AnswerFrontPopUp();
            return hasArrived();
        },
        LongestWaitInMenus,
        destination);

    private void AnswerFrontPopUp()
    {
        if (PopUpManager.Instance.OpenPopUps is not [.., not (PopUpSpinner or PopUpHintMesseage)] || !game.IsStill)
        {
            return;
        }

        if (Answers.Select(game.Find).FirstOrDefault(button => button is not null) is { } answer)
        {
            game.Click(answer);
        }
        else
        {
            game.Tap(Key.Escape);
        }
    }

    /// <summary>The best club of the first country, with which the bot may well get as far as the cup.</summary>
    private void ChooseClub()
    {
        game.Settle();
        var chooser = Scenes.Find<PopUpSellectClub>()!.SceneObject;
        game.Click(chooser.GetInChildren<CountryPanel>()!.SceneObject.Get<UiRect>()!);
        game.Click(chooser.GetAllInChildren<ClubPanel>().MaxBy(row => row.clubData!.overallranking)!.Rect);
    }
}
