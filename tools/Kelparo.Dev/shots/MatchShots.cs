namespace Kelparo.Dev;

/// <summary>Moments of a real match, with the bot playing the human's side toward the goal on the right.</summary>
internal static class MatchShots
{
    /// <summary>Seconds for the camera to settle and for banners and fades to clear.</summary>
    private const float Settling = 2.5f;

    [Shot]
    private static void Kickoff(HeadlessGame game)
    {
        WalkOut(game);
        game.RunFor(Settling);
    }

    /// <summary>The view is made to fit old screens, wide ones and the widest as well as the usual window.</summary>
    [Shot(AlsoAt = ["1024x768", "1920x1080", "2560x1080"])]
    private static void Game(HeadlessGame game) => PlayUntil(game, () =>
        TSMatch.gameState == GameState.PlayState && !TSMatch.isChangePending
        && TSMatch.ballOwner is { } owner && owner.team == TSMatch.playerTeam && owner.center.x > 32);

    /// <summary>The attack of the open-play shot, finished by hand.</summary>
    [Shot]
    private static void Goal(HeadlessGame game)
    {
        Game(game);
        LetGo(TSMatch.ballOwner!);
        TSMatch.ball.SetForcePos(new FixedVector2(53.5, -2));
        TSMatch.AddGoal();
        game.RunFor(1);
    }

    [Shot]
    private static void FreeKick(HeadlessGame game) =>
        Restart(game, GameState.Freekick, TSMatch.StartFoulkick, ballAt: new(29, -8), byUs: true);

    [Shot]
    private static void Penalty(HeadlessGame game) =>
        Restart(game, GameState.Penalty, _ => TSMatch.StartPenalty(), ballAt: new(42, 0), byUs: true);

    [Shot]
    private static void Corner(HeadlessGame game) => Restart(game, GameState.Cornerkick, LetGo, ballAt: new(54, 20), byUs: false);

    [Shot]
    private static void CornerAgainst(HeadlessGame game) =>
        Restart(game, GameState.Cornerkick, LetGo, ballAt: new(-54, -20), byUs: true, wait: 0.8f);

    [Shot]
    private static void ThrowIn(HeadlessGame game) => Restart(game, GameState.SideKick, LetGo, ballAt: new(20, 35), byUs: false);

    private static void WalkOut(HeadlessGame game)
    {
        game.LoadClub();
        game.StartMatch(hostStartSide: -1);
        game.RunUntil(() => TSMatch.gameState == GameState.StartCenter);
    }

    private static void PlayUntil(HeadlessGame game, Func<bool> moment)
    {
        WalkOut(game);
        Action fly = Pilot.Create(PilotKind.Bot, seed: 1).Fly;
        game.BeforeFrame += fly;
        game.RunUntil(moment, timeoutSeconds: 600);
        game.BeforeFrame -= fly;
    }

    /// <summary>Gives a midfielder the ball at a spot, lets something happen to him, and waits for the restart.</summary>
    private static void Restart(
        HeadlessGame game, GameState restart, Action<TSSoccerPlayer> incident, FixedVector2 ballAt, bool byUs,
        float wait = Settling)
    {
        PlayUntil(game, () => TSMatch.gameState == GameState.PlayState && TSMatch.totalTime > TSMatch.lastPlayStateStartTime + 2);
        var player = (byUs ? TSMatch.playerTeam : TSMatch.enemyTeam).playersOnField[6];
        player.SetForcePos(ballAt - new FixedVector2(0.5, 0));
        player.ballLoseTime = 0;
        TSMatch.ball.SetForcePos(ballAt);
        TSMatch.ball.SetBallOwner(player);
        incident(player);
        JoystickInput.moveStickerInput = Vector2.Zero;
        GameMenuBtnInput.passKick = GameMenuBtnInput.shootKick = GameMenuBtnInput.upperKick = false;
        game.RunUntil(() => TSMatch.gameState == restart);
        game.RunFor(wait);
    }

    private static void LetGo(TSSoccerPlayer player) => TSMatch.ball.RemoveOwner(player, null);
}
