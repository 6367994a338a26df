/*
 * Checks the ball's planned course on a practice pitch: bounces, replaced kicks, walls, goals,
 * netting and offside. The ball's path is a chain of TSHitPlane segments worked out ahead, so a
 * test can ask for a future position and then run the simulation to see whether the ball gets
 * there. Send starts a ball that reaches a point after the given seconds, and Run, RunUntil or
 * Simulation.Step move the time on. Height is negative z, so a shot 1.9 above the ground is
 * written as -1.9.
 */
using static Kelparo.Game.Tests.PracticePitch;
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

public sealed class BallTests : IDisposable
{
    /// <summary>
    /// Distance of each goal line from the centre spot along x; the sign of x tells the two ends
    /// apart.
    /// </summary>
    private const double GoalLine = 52.5;

    private readonly PracticePitch pitch = new();

    public void Dispose() => pitch.Dispose();

    [Fact]
    public void A_lob_bounces_ever_lower_and_goes_where_it_said_it_would()
    {
        Send(new(-20, 0, 0), new(0, 10, -0.11), seconds: 2);
        // The first plane lies before the kick. After it, course[0] is the flight and course[1]
        // the first bounce.
        TSHitPlane[] course = [.. Ball.trackingPlanes.Skip(1).TakeWhile(segment => segment.Exists)];
        FixedVector3 rest = Ball.GetLatPoint();
        Fixed restTime = Ball.GetRestTime();
        Ball.GetBallTimeAtDistance(28, out Fixed arrival);

        // A flight of two seconds comes down at about 9.8 and keeps 0.35 of that, so it rises
        // again at about 3.43. The tolerance covers the ball landing slightly higher than it
        // started.
        AssertNear(-9.8 * 0.35, course[1].forceAt.z, within: 0.05);
        // Only the last segment may be a roll along the ground; every one before it is a bounce.
        Assert.Equal([course[^1]], course.Where(segment => segment.isFlatMovement));
        // The rest time must be exact: the ball still moves one moment earlier and keeps the very
        // same position from then on, even a minute later.
        Assert.NotEqual(rest, Ball.GetBallPositionAt(restTime - 0.02));
        Assert.All([restTime, restTime + 0.02, restTime + 60], time => Assert.Equal(rest, Ball.GetBallPositionAt(time)));
        RunUntil(() => Now >= arrival);
        AssertNear(28, FixedVector2.Distance(new(-20, 0), Ball.center), within: 0.2);
        Run(5);
        Assert.Equal(rest, Ball.position3D);
        Assert.False(Ball.trackingPlanes[1].Exists);
    }

    [Fact]
    public void A_new_kick_replaces_the_course_from_its_own_time_but_never_the_past()
    {
        Send(new(0, 0, 0), new(20, 0, -0.11), seconds: 2);
        TSHitPlane volley = TSHitPlane.Flight(Ball.GetBallPositionAt(Now + 1), Now + 1, new(0, 10, 0));
        FixedVector3 unvolleyed = Ball.GetBallPositionAt(Now + 1.5);

        // A kick dated before the present is refused, so what has already been played cannot
        // change.
        Assert.Equal(TSBall.Refused, Ball.AddHitPlane(TSHitPlane.Flight(FixedVector3.Zero, Now - 0.02, new(1, 0, 0))));
        Assert.Equal(2, Ball.AddHitPlane(volley));
        // Halfway through the two seconds the ball is at x 10, and the volley has no speed along
        // x, so it comes to rest there.
        AssertNear(10, Ball.GetLatPoint().x);
        Assert.True(Ball.GetBallPositionAt(Now + 1.5).y > unvolleyed.y + 3);

        Assert.True(Ball.RemoveHitPlane(volley));
        Assert.False(Ball.IsPlaneExist(volley));
        AssertNear(0, Ball.GetLatPoint().y);
        // Taking the volley out must bring back the former course exactly, not a fresh estimate of
        // it.
        Assert.Equal(unvolleyed, Ball.GetBallPositionAt(Now + 1.5));
    }

    [Fact]
    public void A_wall_drops_the_hardest_kick_back_toward_the_pitch()
    {
        Fixed wall = TSMatch.fieldPhysicSize.y / 2;
        // Six metres in 0.2 seconds make 30 a second; the wall must send back no more than a tenth
        // of it.
        Send(new(0, 33, -1), new(0, 39, -1), seconds: 0.2);

        RunUntil(() => Ball.center.y >= wall);
        Assert.Equal(wall, Ball.center.y);
        Assert.InRange(Ball.GetVelocityAt(Now).y.ToDouble(), -3, -1);
    }

    [Theory]
    [InlineData(1, 1, 0.5, true)]
    [InlineData(-1, -3, 1.9, true)]
    [InlineData(1, 3.55, 0.5, false)]
    [InlineData(-1, 0, 2.3, false)]
    public void A_shot_scores_inside_the_frame_and_comes_back_off_it(int end, double y, double height, bool scores)
    {
        Send(new(end * (GoalLine - 6), y, -height), new(end * GoalLine, y, -height), seconds: 0.25);
        Run(0.3);
        // A goal at the positive end counts for Ours, one at the negative end for Theirs.
        Assert.Equal(scores ? 1 : 0, (end > 0 ? pitch.Ours : pitch.Theirs).score);
        // The Border sound marks a touch of the frame, so it must appear for the misses and be
        // absent for the goals.
        Assert.Equal(!scores, Ball.trackingPlanes.Any(segment => segment.soundID == SoundPlayType.Border));

        Run(0.8);
        Assert.Equal(scores, TSMatch.gameState == GameState.GoalCelebration);
        Assert.True(!scores || Fixed.Abs(Ball.center.x) < GoalLine + 1.5, "The net holds the ball.");
    }

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(-3, 1.9)]
    public void After_a_goal_the_ball_lies_in_the_net_and_neither_the_frame_nor_the_net_throws_it_back_or_sounds(
        double y, double height)
    {
        Send(new(GoalLine - 6, y, -height), new(GoalLine, y, -height), seconds: 0.25);
        RunUntil(() => TSMatch.gameState == GameState.GoalCelebration, within: 1);

        HashSet<long> known = [.. Ball.trackingPlanes.Select(segment => segment.uniqueID)];
        var thrownBack = new List<TSHitPlane>();
        // The loop has no step of its own because Simulation.Step moves Now.
        for (Fixed end = Now + 4; Now < end;)
        {
            Simulation.Step();
            // Add is true only for an id not seen before, so each new segment is judged once. It
            // counts as thrown back if it makes a sound or starts less than 1.5 behind the goal
            // line; silent ones from deeper in are accepted.
            thrownBack.AddRange(Ball.trackingPlanes.Where(segment => segment.Exists && known.Add(segment.uniqueID)
                && (segment.soundID != SoundPlayType.None || Fixed.Abs(segment.planeOrigin.x) < GoalLine + 1.5)));
            Assert.InRange(Ball.center.x.ToDouble(), GoalLine, GoalLine + 1.5);
        }

        Assert.Empty(thrownBack);
    }

    [Fact]
    public void Nobody_plays_the_ball_while_a_goal_is_celebrated()
    {
        Send(new(GoalLine - 6, 1, -0.5), new(GoalLine, 1, -0.5), seconds: 0.25);
        RunUntil(() => TSMatch.gameState == GameState.GoalCelebration, within: 1);
        Ball.SetForcePos(new(GoalLine - 10, 0));
        // He stands 0.6 from the ball, so it is the celebration and not the distance that keeps
        // him from it.
        TSSoccerPlayer chaser = BringOn(pitch.Theirs, GoalLine - 10.6, 0, 0);
        long lastTouch = Ball.lastTouchBallID;

        Assert.False(chaser.SetBallState(BallAction.Pick, Now, 0, 1, false));
        Run(1);
        Assert.Equal((lastTouch, 0L), (Ball.lastTouchBallID, Ball.ownerPlayerID));
    }

    [Fact]
    public void The_side_netting_stops_a_ball_without_a_goal()
    {
        // Played across from outside at 0.8 behind the goal line and aimed at the middle of the
        // net, so without the side netting it would get to y 0.
        Send(new(GoalLine + 0.8, 8, -1), new(GoalLine + 0.8, 0, -1), seconds: 0.4);
        Run(1);
        Assert.InRange(Ball.GetLatPoint().y.ToDouble(), 3.6, 4.1);
        Assert.Equal(0, pitch.Ours.score);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(31, true)]
    public void Offside_goes_by_where_the_receiver_stood_at_the_pass(double receiverX, bool isOffside)
    {
        foreach (TSSoccerPlayer defender in pitch.Theirs.playersOnField.Where(player => !player.isGoalKeeper))
        {
            // All defenders but the keeper stand at x 30, which puts the offside line there.
            defender.center = new(30, 30);
        }

        TSSoccerPlayer receiver = BringOn(pitch.Ours, receiverX, 20, 0, place: 10);
        Kick(GiveBall(BringOn(pitch.Ours, 10, 0, 0)), BallAction.KickPass);
        // Mirrors the receiver across the line after the pass, 29 to 31 and 31 to 29, so judging
        // him where he receives the ball would give the opposite answer in both cases.
        receiver.center = new(60 - receiverX, 20);
        Ball.SetBallOwner(receiver);

        Assert.Equal(isOffside, TSMatch.previewState == GameState.Offside);
        Assert.Equal(isOffside ? 0 : 1, Ball.ballAnalytic.currentControllSameTeamChain);
    }
}
