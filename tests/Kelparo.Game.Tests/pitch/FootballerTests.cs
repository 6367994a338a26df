/*
 * Puts single footballers into staged moments on the practice pitch and checks what they do with
 * the ball, with each other and at the walls. A test brings a player on, gives him the ball or
 * sends it past him, starts an action through SetBallState or a direct call, and then steps the
 * simulation until the outcome shows or its time runs out. Sides are switched off unless a test
 * enables them, so elsewhere only the ordered actions happen. Ours attacks toward +x, angles are
 * in degrees from +x, and up is negative z.
 */
using static Kelparo.Game.Tests.PracticePitch;
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

public sealed class FootballerTests : IDisposable
{
    private readonly PracticePitch pitch = new();

    public void Dispose()
    {
        // The stick is static and outlives the match, so a direction left in it would steer the
        // next test's footballer.
        JoystickInput.moveStickerInput = default;
        pitch.Dispose();
    }

    [Fact]
    public void A_dribbler_keeps_the_ball_close_through_a_turn_and_stops_it_when_the_stick_is_let_go()
    {
        // He runs 200 steps along +x, 200 along +y and 200 with the stick released, while the
        // longest gap to the ball is kept over all three legs.
        TSSoccerPlayer dribbler = GiveBall(BringOn(pitch.Ours, -20, -10, 0));
        pitch.Ours.Enabled = true;
        Fixed longestTouch = 0;
        foreach (Vector2 stick in new Vector2[] { new(1, 0), new(0, 1), Vector2.Zero })
        {
            JoystickInput.moveStickerInput = new() { X = stick.X, Y = stick.Y };
            for (int step = 0; step < 200; step++)
            {
                Simulation.Step();
                longestTouch = Fixed.Max(longestTouch, (Ball.center - dribbler.center).Length);
            }
        }

        Assert.True(dribbler.isBallOwner);
        Assert.InRange(longestTouch.ToDouble(), 0.5, 2.5);
        Assert.True(dribbler.center.x > -5 && dribbler.center.y > 5, $"He only got to {dribbler.center}.");
        // GetLatPoint is where the ball will come to rest, so this rules out a ball that is still
        // rolling away from him.
        Assert.True((Ball.GetLatPoint().XY - dribbler.center).Length < 1);
    }

    [Theory]
    [InlineData(0.2, BallAction.KickShoot, HitBallBodyPart.Leg, 20)]
    [InlineData(0.8, BallAction.Pick, HitBallBodyPart.Knee, 0.3)]
    [InlineData(1.25, BallAction.KickShoot, HitBallBodyPart.Torso, 20)]
    [InlineData(1.8, BallAction.KickShoot, HitBallBodyPart.Head, 20)]
    public void A_cross_is_played_with_whatever_is_at_its_height(
        double height, BallAction action, HitBallBodyPart part, double speed)
    {
        TSSoccerPlayer striker = BringOn(pitch.Ours, 30, 0, 0);
        // The ball crosses 0.7 metres in front of the striker, moving only along y and reaching
        // his line after 0.27 seconds at the height under test.
        Send(new(30.7, 2, -height), new(30.7, 0, -height), seconds: 0.27);
        pitch.Ours.SetButtonsPressStatus(0, 1, 0);

        // With isActionsOnly true the ball has to be playable from where he stands; he may not run
        // after it instead.
        Assert.True(striker.SetBallState(action, Now, 0, 1, isActionsOnly: true));
        Assert.Equal(part, striker.hitBallBodyPart);
        // The cross has no speed along x, so whatever forward speed appears here was given by his
        // touch.
        RunUntil(() => Ball.GetVelocityAt(Now).x > speed, within: 0.4);
    }

    [Theory]
    [InlineData(BallAction.KickPass, 4)]
    [InlineData(BallAction.KickPass, 12)]
    [InlineData(BallAction.KickPass, 16)]
    [InlineData(BallAction.KickShoot, 16)]
    public void A_quick_footballer_still_finishing_his_last_kick_strikes_the_ball_at_his_feet(BallAction kick, double acceleration)
    {
        // He gets the ball back at a standstill while his last swing still holds him, so his sharp start would carry him
        // past it before he could kick.
        TSSoccerPlayer kicker = BringOn(pitch.Theirs, -40, 0, 0);
        kicker._acceleration = acceleration;
        Kick(GiveBall(kicker), kick, 0.3);
        // Kick takes him off the pitch, and BringOn returns the same man because both calls use
        // the default place. It does not set _acceleration, so the value under test stays.
        TSSoccerPlayer again = GiveBall(BringOn(pitch.Theirs, -40, 0, 0));
        Assert.Same(kicker, again);
        // The case only counts if the first swing still holds him at this point.
        Assert.True(kicker.ballControll.isHitBallTowardAction);

        TSHitPlane course = Kick(kicker, kick, 0.3);
        Assert.True(course.planeOrigin.x > -40);
    }

    [Fact]
    public void A_footballer_under_a_dropping_ball_waits_for_it_and_heads_it()
    {
        TSSoccerPlayer striker = BringOn(pitch.Ours, 31, 1, 90);
        // The ball covers 24 metres in 1.6 seconds and arrives 2.3 metres above the very spot
        // where the striker stands.
        Send(new(31, 25, 0), new(31, 1, -2.3), seconds: 1.6);
        // No action is ordered in this test, so the enabled side has to choose the header itself.
        pitch.Ours.Enabled = true;

        RunUntil(() => Ball.trackingPlanes.Any(segment => segment.soundID == SoundPlayType.Hit), within: 1.8);
        Assert.Equal(HitBallBodyPart.Head, striker.hitBallBodyPart);
    }

    [Fact]
    public void A_ball_out_of_reach_is_refused_or_chased_and_planning_allocates_nothing()
    {
        TSSoccerPlayer chaser = BringOn(pitch.Ours, -10, 0, 0);
        Assert.False(chaser.SetBallState(BallAction.Pick, Now, 0, 1, isActionsOnly: true));
        Assert.Equal(BallAction.None, chaser.ballAction);

        long before = GC.GetAllocatedBytesForCurrentThread();
        bool chases = chaser.SetBallState(BallAction.Pick, Now, 0, 1, isActionsOnly: false);
        // The second reading is taken as an argument, before the assertion itself could allocate
        // anything.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The order is accepted, yet no action is active: he is only running toward the ball.
        Assert.True(chases && !chaser.isHavingActiveAction);
        RunUntil(() => chaser.isBallOwner, within: 3);
    }

    [Theory]
    [InlineData(10, 0.5, false)]
    [InlineData(10, 1, true)]
    [InlineData(28, 0.5, true)]
    [InlineData(28, 2, false)]
    public void A_body_blocks_a_slow_ball_above_the_knee_and_a_hard_one_at_the_shin(double speed, double height, bool blocks)
    {
        TSSoccerPlayer defender = BringOn(pitch.Theirs, 10, 0, 180);
        // One metre in 1 / speed seconds makes the horizontal speed exactly the one under test.
        Send(new(9, 0, -height), new(10, 0, -height), seconds: 1 / speed);
        Ball.SimulateBallPhysics();
        RunUntil(() => Ball.center.x > 9.75 || Ball.lastTouchBallID == defender.playerID);

        // The contact is handed over directly, so the verdict does not depend on whether the
        // circle world happens to report this pair in the current step.
        defender.OnCollide(Ball, FixedVector2.DistanceSquared(defender.center, Ball.center));
        Assert.Equal(blocks, Ball.lastTouchBallID == defender.playerID);
    }

    [Fact]
    public void A_goalkeeper_wins_every_duel_and_the_loser_takes_most_of_the_push()
    {
        TSSoccerPlayer keeper = BringOn(pitch.Theirs, 20, 0, 180, place: 0);
        TSSoccerPlayer striker = GiveBall(BringOn(pitch.Ours, 19.74, 0, 90));
        // The second argument is the squared distance. The bodies are 0.26 apart and end 0.36
        // apart; of that 0.1 the striker gives way by 0.08 and the goalkeeper by 0.02.
        striker.OnCollide(keeper, TSMathHelper.Sqr(0.26));

        AssertNear(19.66, striker.center.x, within: 0.001);
        AssertNear(20.02, keeper.center.x, within: 0.001);
        Assert.Equal(BallAction.LoseAndGetHit, striker.ballAction);
        Assert.False(striker.isBallOwner || striker.isCanInteractWithball);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void A_footballer_carried_on_by_an_action_stops_at_the_walls_as_a_free_runner_does(int heading)
    {
        FixedVector2 way = TSMathHelper.GetDirect(heading);
        FixedVector2 corner = TSMatch.fieldPhysicSize / 2;
        // The half-size of the field projected on the heading gives the distance to the wall
        // ahead: half the length for 0 and 180, half the width for 90 and 270. Abs is needed
        // because the last two headings of the four point to the negative side.
        Fixed wall = Fixed.Abs(FixedVector2.Dot(corner, way));
        TSSoccerPlayer runner = BringOn(pitch.Ours, 0, 0, heading);
        runner.SetForcePos(way * (wall - 1));
        // At a steady 6 metres a second he would travel about 6 metres in the second that is run,
        // but the wall is 1 metre away. The action lasts beyond the run, so it cannot end early
        // and stop him.
        runner.ballState = new TSPlayerBallState
        {
            ballAction = BallAction.LoseAndGetHit,
            t0 = Now,
            moveDuration = 2,
            tEnd = Now + 5,
            v0 = 6,
            v1 = 6,
            a = 1,
            p0 = runner.position3D,
            direct = way.OnGround(),
            moveAngle = heading,
        };

        Run(1);
        AssertNear(wall.ToDouble(), FixedVector2.Dot(runner.center, way), within: 0.001);
    }

    [Theory]
    [InlineData(BallAction.SoftAttack, 1.2)]
    [InlineData(BallAction.TackleFrom, 2)]
    public void A_tackle_from_the_front_wins_the_ball_cleanly(BallAction tackle, double from)
    {
        TSSoccerPlayer dribbler = GiveBall(BringOn(pitch.Theirs, 10, 0, 180));
        // He stands on the side the dribbler is facing and looks back at him, which makes this a
        // tackle from the front.
        TSSoccerPlayer tackler = BringOn(pitch.Ours, 10 - from, 0, 0);

        Assert.True(tackler.SetBallState(tackle, Now, 0, 1, false));
        RunUntil(() => !dribbler.isBallOwner, within: 0.8);
        // No pending change of state means that the referee let the tackle go.
        Assert.Equal((tackler.playerID, false), (Ball.lastTouchBallID, TSMatch.isChangePending));
    }

    [Theory]
    [InlineData(10, GameState.Foul)]
    [InlineData(45, GameState.Penalty)]
    public void Tackles_from_behind_are_soon_punished_with_a_card(double x, GameState verdict)
    {
        TSSoccerPlayer tackler = BringOn(pitch.Theirs, x - 1, 0, 0);
        // A single tackle need not bring the whistle, so it is repeated up to 20 times. Each round
        // brings the victim on afresh, which clears his fall, and gives him the ball again.
        for (int tries = 0; tries < 20 && !TSMatch.isChangePending; tries++)
        {
            TSSoccerPlayer victim = GiveBall(BringOn(pitch.Ours, x, 0, 0));
            victim.StartTackleBy(tackler);
            Assert.Equal((BallAction.LoseAndFall, false), (victim.ballAction, victim.isBallOwner));
        }

        Assert.Equal((verdict, tackler.playerID), (TSMatch.previewState, TSMatch.freeKickPlayerID));
        Assert.InRange(tackler.CardsCount, 1, 2);
    }

    [Theory]
    [InlineData(BallAction.KickPass, 12)]
    [InlineData(BallAction.KickUpper, 30)]
    [InlineData(BallAction.KickShoot, 30)]
    public void A_goalkeeper_catches_holds_and_never_releases_toward_his_own_goal(BallAction release, double leastDistance)
    {
        TSSoccerPlayer keeper = BringOn(pitch.Ours, -48, 0, 0, place: 0);
        Send(new(-42, 0.6, -1), new(-48, 0.6, -1), seconds: 0.3);
        // The side is switched off, so its goalkeeper goal is run once by hand to make him react
        // to the shot.
        pitch.Ours.teamAI.goalKepperGoal.UpdateTargets();
        RunUntil(() => Ball.isGenericPosition, within: 0.5);
        Assert.True(keeper.isBallOwner);
        // The ball has only just been caught, and he may not release it until the catch has ended,
        // which the next wait allows for.
        Assert.False(keeper.SetBallState(release, Now, 180, 1, false));

        RunUntil(() => keeper.ballAction == BallAction.None, within: 2);
        pitch.Ours.SetButtonsPressStatus(1, 1, 1);
        Assert.True(keeper.SetBallState(release, Now, 180, 1, false));
        RunUntil(() => !keeper.isBallOwner, within: 1);
        // He was told to kick at 180, toward his own goal behind him, yet the ball must come to
        // rest well out on the +x side.
        Assert.True(Ball.GetLatPoint().x > keeper.center.x + leastDistance, $"It stops at {Ball.GetLatPoint()}.");
    }

    [Theory]
    [InlineData(30, 20, false)]
    [InlineData(30, 60, true)]
    [InlineData(30, 120, false)]
    [InlineData(-10, 60, false)]
    public void Only_a_shot_aimed_wide_from_their_half_is_pulled_toward_the_goal(double x, double aim, bool isPulled)
    {
        TSHitPlane shot = Kick(GiveBall(BringOn(pitch.Ours, x, 0, aim)), BallAction.KickShoot);
        double angle = TSMathHelper.GetAngle(shot.forceAt.XY).ToDouble();
        // A pulled shot aimed at 60 has to leave between 29 and 43 degrees; one that is left alone
        // stays within 2 degrees of its aim.
        Assert.InRange(aim - angle, isPulled ? 17 : -2, isPulled ? 31 : 2);
    }

    [Theory]
    [InlineData(40, MoveType.Forward, 0, 1)]
    [InlineData(100, MoveType.SideLeft, 270, 0.7)]
    [InlineData(260, MoveType.SideRight, 90, 0.7)]
    [InlineData(150, MoveType.Backward, 180, 0.6)]
    public void A_keeper_moves_more_slowly_to_keep_facing_the_play(double offFacing, MoveType style, double bodyTurn, double pace)
    {
        TSSoccerPlayer keeper = BringOn(pitch.Ours, -30, 0, 0, place: 0);
        Fixed heading = TSMathHelper.Normalise(keeper.goalRotation + offFacing, 0, 360);
        keeper.SetBallState(BallAction.None, Now, heading, 1, false);
        keeper.UpdateMoveType();
        Run(2.5);

        Assert.Equal(style, keeper.moveType);
        AssertNear(pace, keeper.speed / keeper.baseSpeed);
        // The body turn is added to the heading. Running 100 degrees off the play with a turn of
        // 270 leaves him facing 370, which is only 10 degrees off it.
        AssertNear(0, TSMathHelper.WrapAround(keeper.Facing - heading - bodyTurn, 0), within: 1);
    }

    [Fact]
    public void A_footballer_sent_off_frees_his_slot_and_leaves_the_pitch()
    {
        TSSoccerPlayer offender = BringOn(pitch.Ours, 5, 5, 0);
        // The slot is looked up while slotID still points to it, before SetSlot(-1) takes him out.
        TSTacticSlot slot = pitch.Ours.tactic.GetSlot(offender.slotID);
        offender.SetSlot(-1);

        Assert.Null(slot.player);
        Assert.DoesNotContain(offender, pitch.Ours.playersOnField);
        Assert.False(offender.SceneObject.IsActive);
        Assert.Empty(offender.GetAllTargets());
    }
}
