/*
 * Feeds the human side's stick and buttons through static input fields, steps a staged match, and
 * reads back what the team or its footballer made of them. Each test builds its own StagedMatch,
 * places the ball with GiveBall, and only then runs frames, because input takes effect as the game
 * steps. Choosing whom to switch to and bending a pass are asked of the team directly, with no
 * frames in between. The last tests check a tackle's animation and the computer's own aim, for
 * which the computer must first be woken.
 */
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

public sealed class ControlsTests
{
    /// <summary>
    /// Directions snap to the nearest multiple of 15°: 37° falls to 30° and 38° rises to 45°, as
    /// the midpoint is 37.5°. The two shortest pushes give no effort, but 0.15 already gives a
    /// direction while 0.09 gives −1, no direction.
    /// </summary>
    [Theory]
    [InlineData(0.09, 0, -1, 0)]
    [InlineData(0.15, 0, 0, 0)]
    [InlineData(0.3, 90, 90, 0.35)]
    [InlineData(0.5, 38, 45, 0.5)]
    [InlineData(1, 37, 30, 1)]
    [InlineData(1, 200, 195, 1)]
    public void TheStickGivesASnappedDirectionAndAnEffort(float length, float degrees, int angle, double effort)
    {
        using var match = new StagedMatch();
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        JoystickInput.moveStickerInput = new Vector2(cos, sin) * length;

        match.Game.RunFor(1);

        // Folding by 360 lets a full turn pass as 0°; the no-direction value is compared as it
        // stands.
        AssertNear(angle, Heading.None == angle ? match.Ours.moveAngle : match.Ours.moveAngle % 360);
        AssertNear(effort, match.Ours.movePower);
    }

    [Fact]
    public void AButtonIsChargedWhileHeldAndKicksOnRelease()
    {
        using var match = new StagedMatch();
        TSSoccerPlayer player = match.GiveBall(match.Ours, -20, 28);
        match.Game.RunFor(0.5f);

        (GameMenuBtnInput.shootKick, JoystickInput.moveStickerInput) = (true, Vector2.UnitX);
        match.Game.RunFor(0.4f);
        // The charge equals the seconds held, give or take the frames at either end.
        AssertNear(0.4, match.Ours.shootkickTime, within: 0.05);
        Assert.True(player.isBallOwner);

        GameMenuBtnInput.shootKick = false;
        // The ball leaves some frames after the release, so the kick is waited for rather than
        // checked at once.
        match.Game.RunUntil(() => !player.isBallOwner, timeoutSeconds: 2);
        Assert.Equal(BallAction.KickShoot, TSMatch.ball.lastOwnerBallAction);
    }

    [Fact]
    public void AButtonHeldAcrossAChangeOfFootballerDoesNothingUntilItIsPressedAgain()
    {
        using var match = new StagedMatch();
        // The button goes down before the ball and control move to place 3, and stays down
        // throughout.
        GameMenuBtnInput.shootKick = true;
        match.Game.RunFor(0.2f);

        match.GiveBall(match.Ours, -20, 28, place: 3);
        match.Game.RunFor(0.2f);
        Assert.Equal(0, match.Ours.shootkickTime);

        GameMenuBtnInput.shootKick = false;
        // The release must last some frames, or the game would never see the button up and the
        // next press would not count as new.
        match.Game.RunFrames(2);
        GameMenuBtnInput.shootKick = true;
        match.Game.RunFrames(2);
        Assert.True(match.Ours.shootkickTime > 0);
    }

    [Fact]
    public void ASwitchPrefersADefenderWhoIsGoalSideToANearerOneWhoIsBeaten()
    {
        using var match = new StagedMatch();
        // Our goal is at −x, so the man at x = 13 is 3 from the ball but beaten, and the one at x
        // = 6 is 4 away but still in its path.
        match.GiveBall(match.Theirs, 10, 30);
        (TSSoccerPlayer beaten, TSSoccerPlayer goalSide) = (match.Ours.playersOnField[1], match.Ours.playersOnField[2]);
        (beaten.center, goalSide.center) = (new(13, 30), new(6, 30));

        Fixed bound = 1000;
        Assert.Same(goalSide, match.Ours.GetBestPlayerOnSwitch(new(10, 30), null, ref bound));
        // The bound is passed by reference and may come back changed, so it is reset before the
        // second search.
        bound = 1000;
        Assert.Same(beaten, match.Ours.GetBestPlayer(new(10, 30), ref bound));
    }

    [Fact]
    public void OnceAFreeKickIsTakenTheWallBreaksUpAndItsFootballersCanBeSwitchedTo()
    {
        using var match = new StagedMatch();
        TSMatch.StartFoulkick(match.GiveBall(match.Theirs, -30, 5));
        match.RunUntil(GameState.Freekick);
        match.Game.RunFor(1);
        // The wall is noted while the free kick still stands, since slots may lose that role once
        // play resumes.
        TSSoccerPlayer[] wall = [.. match.Ours.playersOnField.Where(player => match.Ours.tactic.GetSlot(player.slotID).isWall)];
        Assert.NotEmpty(wall);

        // StagedMatch leaves the computer asleep, and without it nobody would take the kick.
        match.Theirs.SceneObject.Get<TSInput>()!.isAIEnable = true;
        match.RunUntil(GameState.PlayState);
        Assert.All(wall, player =>
        {
            Fixed bound = 1000;
            // Searching from the footballer's own centre makes him the nearest, so another answer
            // would mean he is still left out.
            Assert.Same(player, match.Ours.GetBestPlayerOnSwitch(player.center, null, ref bound));
        });
    }

    /// <summary>
    /// The gap is measured around the circle: 2° to 358° is 4°, 358° to 20° is 22°, and 90° to 116°
    /// is 26°, just too wide.
    /// </summary>
    [Theory]
    [InlineData(2, 358, true)]
    [InlineData(358, 20, true)]
    [InlineData(90, 114, true)]
    [InlineData(90, 116, false)]
    public void APassIsBentOntoATeamMateLessThan25DegreesOffTheAim(int aim, int bearing, bool isBent)
    {
        using var match = new StagedMatch();
        TSSoccerPlayer passer = match.GiveBall(match.Ours, 0, 0);
        TSSoccerPlayer mate = match.Ours.playersOnField[5];
        mate.SetForcePos(TSMathHelper.GetDirect(bearing) * 15);
        mate.SetBallState(BallAction.None, TSMatch.totalTime, 0, 0, false);
        // Every cover entry names the same mate, so whichever one is looked up leads to him.
        Array.Fill(match.Ours.tactic.coverList, new PlayerBallCover { playerID = mate.playerID, angle = bearing, distance = 15 });

        bool found =
            match.Ours.FixPassVector(passer, TSMathHelper.GetDirect(aim), 0.5, PassType.Pass, 30, out FixedVector2 bent, out _);

        Assert.Equal(isBent, found);
        // A pass that finds nobody still returns a direction, the aim itself.
        AssertNear(isBent ? bearing : aim, TSMathHelper.GetAngle(bent), within: 0.1);
    }

    [Fact]
    public void AStandingTackleIsShownThroughTheTackleTriggerAndItsClipNamesTheLegHeStandsOn()
    {
        using var match = new StagedMatch();

        // The animator rests while nobody watches.
        Stage.IsWatched = true;
        match.GiveBall(match.Theirs, 10, 0);
        TSSoccerPlayer tackler = match.Ours.playersOnField[5];
        tackler.SetForcePos(new(8.8, 0));
        TSSoccerPlayerAnimator look = tackler.playerAnimator;
        // Starting on the right leg means that the left one seen at the end can only have come
        // from the clip.
        look.playerData.SetAnchorLeg((int)BodyPartSide.Right);

        Assert.True(tackler.SetBallState(BallAction.SoftAttack, TSMatch.totalTime, 0, 1, false));
        Assert.Equal((int)BodyPartSide.Right, look.playerData.anchorLegID);
        Assert.True(look.GetBool(TSSoccerPlayerAnimator.TackleHitHash));

        match.Game.RunUntil(() => look.animator.CurrentState(0).Name == "StandingTackle", timeoutSeconds: 0.5f);
        Assert.Equal((int)BodyPartSide.Left, look.playerData.anchorLegID);
    }

    [Theory]
    [InlineData(-45)]
    [InlineData(45)]
    public void TheComputerAimsItsPenaltiesAtTheGoalAtEitherEnd(int foulAt)
    {
        using var match = new StagedMatch();
        // The computer attacks −x as staged, so for a foul at +45 the sides swap ends to make that
        // the goal it attacks.
        if (foulAt > 0)
        {
            (match.Ours.currentSide, match.Theirs.currentSide) = (1, -1);
        }

        match.Theirs.SceneObject.Get<TSInput>()!.isAIEnable = true;
        for (int penalty = 0; penalty < 8; penalty++)
        {
            match.GiveBall(match.Theirs, foulAt, 0);
            TSMatch.StartPenalty();
            match.RunUntil(GameState.Penalty);
            match.RunUntil(GameState.PlayState);
            // The aim is read once the kick has put the ball in play; the test for zero or more
            // rules out −1, which means no direction.
            Assert.True(Heading.Gap(Heading.TowardEnd(foulAt), match.Theirs.moveAngle) <= 45 && match.Theirs.moveAngle >= 0);
        }
    }
}
