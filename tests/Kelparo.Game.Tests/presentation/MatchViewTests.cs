/*
 * Checks what the player sees of a match: the camera's framing, set-piece views, shirt colours,
 * the active player's marker and the debug panels. Some tests let a seeded bot play a headless
 * match, others use StagedMatch to put the ball where a restart or goal will follow. They then
 * advance the game and compare screen positions, angles or state hashes. Camera, match and stick
 * are reached through static members, so the game or staged match has to exist before they are
 * read.
 */
namespace Kelparo.Game.Tests;

public sealed class MatchViewTests
{
    [Fact]
    public void TheBallNeverLeavesThePictureWhileItIsInPlay()
    {
        using var game = HeadlessGame.InMatch(seed: 2);
        game.BeforeFrame += Pilot.Create(PilotKind.Bot, seed: 2).Fly;
        game.RunUntil(timeoutSeconds: 600, condition: () =>
        {
            // Clamp returns a point unchanged only when it lies inside the window, so equality is
            // the test for being in the picture. It runs for each frame but counts only in open
            // play.
            var ball = Camera.Main!.WorldToScreen(TSMatch.ball.Transform.Position).AsVector2();
            Assert.True(!ViewSurvey.IsOpenPlay() || ball == Vector2.Clamp(ball, Vector2.Zero, Screen.Size),
                $"At {TSMatch.totalTime} s it is at {ball}");
            return TSMatch.gameState == GameState.TimeOut;
        });
    }

    public static TheoryData<int, int> WindowSizes
    {
        get
        {
            var sizes = new TheoryData<int, int>();
            foreach (var (width, height) in ViewSurvey.Sizes)
            {
                sizes.Add(width, height);
            }

            return sizes;
        }
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void AnyWindowSeesOverFortyFiveMetresOfPitchWithTheBallAndSomeoneToPassTo(int width, int height)
    {
        var survey = ViewSurvey.Take((width, height), seed: 4, matches: 1, seconds: 150);

        // At least sixty seconds of open play must have been seen, or the figures below would rest
        // on too few frames.
        Assert.True(survey.Frames > 60 * HeadlessHost.FramesPerSecond, $"only {survey.Frames} frames of open play");
        Assert.True(survey.LeastPitch >= 45, $"{survey.LeastPitch} m");
        Assert.Equal(1, survey.BallSeen);
        Assert.True(survey.MateSeenOnTheBall >= 0.99, $"{survey.MateSeenOnTheBall}");
    }

    [Fact]
    public void AKeeperSeesTeamMatesToTakeHisGoalKickTo()
    {
        using var match = new StagedMatch();
        // Their touch sends the ball past our end at x = -54, which leads to our goal kick.
        match.LoseBall(match.Theirs, -54, 10);
        match.RunUntil(GameState.Goalkick);
        match.Game.RunFor(1);

        var seen = match.Ours.playersOnField.Select(player => Camera.Main!.WorldToScreen(player.Transform.Position).AsVector2());
        Assert.InRange(seen.Count(spot => spot == Vector2.Clamp(spot, Vector2.Zero, Screen.Size)), 3, 11);
    }

    [Fact]
    public void AScoredBallStaysInItsOwnNetWhereverItsCourseRunsOn()
    {
        using var match = new StagedMatch();
        match.LoseBall(match.Ours, 53, 0);
        TSMatch.AddGoal();
        // The goal is given first, then the ball's course is replaced by one at rest at x = -1,
        // near the middle of the pitch. The ball must still be found at about 52.5 and not follow
        // that course.
        TSMatch.ball.ReplaceHitPlanesBy(TSHitPlane.AtRest(new FixedVector3(-1, 0, -0.11), TSMatch.ball.totalTime));
        match.Game.RunFor(0.2f);

        StagedMatch.AssertNear(52.5, TSMatch.ball.center.x);
    }

    [Theory]
    [InlineData(GameState.Freekick, 60)]
    [InlineData(GameState.Cornerkick, 30)]
    public void AtOurSetPieceTheStickTurnsAPerspectiveViewAndTheAimUpToALimit(GameState restart, float limit)
    {
        using var match = new StagedMatch();
        var nearStand = Camera.Main!.SceneObject.Get<PlayerCamera>()!.penaltyTrebune!;
        if (restart == GameState.Freekick)
        {
            // A free kick has to be started on a given player, while the corner follows by itself
            // once their touch takes the ball past x = 54.
            TSMatch.StartFoulkick(match.GiveBall(match.Ours, 25, 0));
        }
        else
        {
            match.LoseBall(match.Theirs, 54, 20);
        }

        match.RunUntil(restart);
        match.Game.RunFor(0.5f);
        var (straight, toBall) =
            (JoystickInput.cameraAngle, TSMathHelper.GetAngle(TSMatch.ball.center - TSMatch.ballOwner!.center));
        // Before the stick is touched, the view must point from the taker to the ball within one
        // degree.
        Assert.Equal(0, Maths.DeltaAngle(straight, toBall.ToFloat()), tolerance: 1);
        Assert.True(nearStand.IsActive && !Camera.Main.IsOrthographic);

        JoystickInput.moveStickerInput = Vector2.UnitX;
        match.Game.RunFor(1.5f);
        // Pushing right lowers the angle, and 1.5 s is long enough to run into the limit: -60
        // degrees for a free kick, -30 for a corner.
        Assert.Equal(-limit, Maths.DeltaAngle(straight, JoystickInput.cameraAngle), tolerance: 1);

        TSMatch.SetState(GameState.PlayState);
        match.Game.RunFor(0.8f);
        // The camera goes back to orthographic before the near stand is hidden: at 0.8 s the stand
        // is still there, at 1.2 s it is gone.
        Assert.True(nearStand.IsActive && Camera.Main.IsOrthographic);
        match.Game.RunFor(0.4f);
        Assert.False(nearStand.IsActive);
    }

    [Fact]
    public void AnyTwoClubsAndTheirKeepersAreToldApart()
    {
        using var game = HeadlessGame.WithWorld();
        var colours = ResourcesData.Instance.clubs.dataArray.Select(club => club.colors).Distinct().ToList();
        var keeper = new Material(Shader.Palette);
        // Each set of colours also meets itself, so ShirtsOf must tell apart two clubs with
        // identical colours.
        foreach (var (homeColours, awayColours) in colours.SelectMany(home => colours.Select(away => (home, away))))
        {
            var (home, away) = Kits.ShirtsOf(homeColours, awayColours);
            // One material serves all pairs, so the keeper's shirt has to be read back after this
            // call and before the next pair.
            Kits.DressKeeper(keeper, home, away);
            var fromKeeper = MathF.Min(Kits.Difference(Kits.ShirtOf(keeper), home), Kits.Difference(Kits.ShirtOf(keeper), away));
            var fromGrass = new[] { home, away, Kits.ShirtOf(keeper) }.Min(shirt => Kits.Difference(shirt, Color.Hex(0x489C48)));
            Assert.True(Kits.Difference(home, away) > 0.39f && fromKeeper > 0.3f && fromGrass > 0.25f,
                $"{homeColours} against {awayColours}");
        }
    }

    [Fact]
    public void OnlyOurControlledFootballerIsMarkedAndHisBarFillsWithTheCharge()
    {
        using var game = HeadlessGame.WithClub(seed: 1);
        Stage.IsWatched = true;
        game.StartMatch();
        game.RunUntil(() => TSMatch.gameState == GameState.StartCenter);
        game.RunFor(2);
        var marker = Assert.Single(Scenes.FindAll<SoccerActivePlayerGUI>(), marker => marker.IsRunning);
        Assert.Same(TSMatch.playerTeam.activePlayer, marker.linkPlayer);
        // The label need only be a part of the full in-game name, so a shortened name passes.
        Assert.Contains(marker.nameText.Text, marker.linkPlayer.GetInGameName());
        Assert.True(marker.circleDirect.IsRunning && !marker.shootPower.IsRunning);

        GameMenuBtnInput.shootKick = true;
        game.RunFor(0.5f);
        Assert.True(marker.shootPower.IsRunning);
        // Fill is a share of the longest charge, so multiplying by that duration gives seconds
        // held: about 0.5 after the run above, with some room for the frames around it.
        Assert.InRange(marker.shootPower.Fill * marker.linkPlayer.actionLoadMaxDuration.ToFloat(), 0.4f, 0.55f);
    }

    [Fact]
    public void TheWishPanelListsWishesWithoutChangingTheMatch()
    {
        static (ulong Hash, string? Text) Play(bool isShown)
        {
            using var game = HeadlessGame.InMatch(seed: 3);
            game.BeforeFrame += Pilot.Create(PilotKind.Bot, seed: 3).Fly;
            // The filter takes all opponents or none, and ToList creates the panels before the
            // match runs on.
            var panels = TSMatch.enemyTeam.playersOnField.Where(_ => isShown).Select(DebugWeightInfo.Generate).ToList();
            game.RunFor(25);
            return (Simulation.StateHash, panels.LastOrDefault()?.text.Text);
        }

        var shown = Play(isShown: true);
        // Both runs share seed and length, so a different hash means that the panels touched the
        // simulation.
        Assert.Equal(Play(isShown: false).Hash, shown.Hash);
        // Only the group marked (?s:) may run over line breaks; the first wish must otherwise fit
        // its line and the total must end the text.
        Assert.Matches(@"^1 g=.+ t=.+ w=\(pw=(?s:.+)\ntotal: \S+$", shown.Text);
    }
}
