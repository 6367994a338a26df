/*
 * Measures in play how far, how fast and where the tuned kicks, throws and sprints go, using
 * footballers whose skills all stand at 65. Most tests chain BringOn, GiveBall and Kick, then read
 * the ball's predicted course instead of waiting for it to arrive: GetLatPoint for where it comes
 * to rest, and GetHitGroundTime for its first landing. Distances run from the point where the ball
 * was struck, not from the kicker.
 */
using static Kelparo.Game.Tests.PracticePitch;
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

/// <summary>The templates' values, measured by letting an average footballer play.</summary>
public sealed class FootballerTuningTests : IDisposable
{
    private readonly PracticePitch pitch = new();

    public void Dispose() => pitch.Dispose();

    [Theory]
    [InlineData(false, 0.02, 5)]
    [InlineData(false, FootballerTuning.ComputerFullCharge / 2, (FootballerTuning.ShortestPass + FootballerTuning.LongestPass) / 2)]
    [InlineData(false, FootballerTuning.ComputerFullCharge, FootballerTuning.LongestPass)]
    [InlineData(true, 0.02, FootballerTuning.HumanShortestPass)]
    [InlineData(true, 0.1, 13)]
    [InlineData(true, FootballerTuning.HumanFullCharge, FootballerTuning.HumanLongestPass)]
    public void A_pass_rolls_as_far_as_the_assist_expects(bool isHuman, double charge, double metres)
    {
        // Ours stands for the human side and Theirs for the computer, whose charges have different
        // scales. Both kick along +x from the centre, so x alone gives the distance.
        TSHitPlane pass = Kick(GiveBall(BringOn(isHuman ? pitch.Ours : pitch.Theirs, 0, 0, 0)), BallAction.KickPass, charge);
        AssertNear(metres, Ball.GetLatPoint().x - pass.planeOrigin.x, within: 1.5);
    }

    [Theory]
    [InlineData(true, BallAction.KickPass, 0.1)]
    [InlineData(true, BallAction.KickPass, 0.3)]
    [InlineData(true, BallAction.KickPass, FootballerTuning.HumanFullCharge)]
    [InlineData(false, BallAction.KickPass, 0.3)]
    [InlineData(false, BallAction.KickPass, FootballerTuning.ComputerFullCharge)]
    [InlineData(true, BallAction.KickUpper, FootballerTuning.HumanFullCharge)]
    [InlineData(false, BallAction.KickUpper, FootballerTuning.ComputerFullCharge)]
    public void The_assist_bends_a_pass_onto_the_team_mate_where_it_will_arrive(bool isHuman, BallAction kick, double charge)
    {
        TSTeam side = isHuman ? pitch.Ours : pitch.Theirs;
        // The first kick is made with no team-mate on the pitch, so it shows how far the ball goes
        // when nothing bends it. A pass is measured to its resting point and a lofted kick to its
        // landing.
        TSHitPlane free = Kick(GiveBall(BringOn(side, -40, 0, 0)), kick, charge);
        Fixed arrival = kick == BallAction.KickPass
            ? Ball.GetLatPoint().x - free.planeOrigin.x
            : Ball.GetBallPositionAt(free.GetHitGroundTime(Ball.zForce, Ball.radius)).x - free.planeOrigin.x;

        // A ruler of team-mates a little to either side of the aim, from about half to one and a half times that far. Each
        // one stands nearer to the aim than the one before, so that the one whose distance fits best is taken.
        TSSoccerPlayer kicker = GiveBall(BringOn(side, -40, 0, 0));
        (double Share, Fixed Bearing)[] ruler =
            [.. Enumerable.Range(0, 10).Select(i => (0.55 + 0.1 * i, (Fixed)((6 - 0.5 * i) * (i % 2 == 0 ? 1 : -1))))];
        PlayerBallCover[] covers = side.tactic.coverList;
        // Covers left over from the match would name other team-mates, so each entry names the
        // kicker until a mark on the ruler replaces it.
        Array.Fill(covers, new PlayerBallCover { playerID = kicker.playerID });
        for (int i = 0; i < ruler.Length; i++)
        {
            // If the free kick arrives after 20 metres, mark 4 stands 0.95 * 20 = 19 metres away
            // at a bearing of 4 degrees, and mark 5 at 21 metres and -3.5 degrees.
            FixedVector2 spot = Ball.center + TSMathHelper.GetDirect(ruler[i].Bearing) * (arrival * ruler[i].Share);
            // Place 9 belongs to the kicker, so the tenth mark takes place 10.
            TSSoccerPlayer mate = BringOn(side, spot.x.ToDouble(), spot.y.ToDouble(), 180, place: i < 9 ? i : 10);
            covers[i] = PlayerBallCover.Sight(mate.center, Ball.center) with { playerID = mate.playerID };
        }

        // BringOn makes each newcomer the controlled player, so control has to return to the
        // kicker before he kicks.
        side.SetActivePlayerID(kicker.playerID);
        Fixed sentAt = TSMathHelper.GetAngle(Kick(kicker, kick, charge).forceAt.XY);
        // Each mark has its own bearing, so the one nearest to the ball's direction tells which
        // team-mate was chosen. Shares from 0.8 to 1.2 admit marks 3 to 6.
        double expected = ruler.MinBy(mark => Heading.Gap(mark.Bearing, sentAt).ToDouble()).Share;
        Assert.InRange(expected, 0.8, 1.2);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(0)]
    public void A_full_lofted_kick_carries_the_longest_distance(int place)
    {
        TSSoccerPlayer kicker = GiveBall(BringOn(pitch.Ours, -30, 0, 0, place));
        TSHitPlane kick = Kick(kicker, BallAction.KickUpper);
        // The carry ends at the first landing; the roll after it is not counted.
        Fixed carry = Ball.GetBallPositionAt(kick.GetHitGroundTime(Ball.zForce, Ball.radius)).x - kick.planeOrigin.x;
        AssertNear(kicker.longDistance.y.ToDouble(), carry, within: 2.5);
    }

    [Fact]
    public void A_full_shot_from_18_metres_is_fast_and_goes_in_under_the_bar()
    {
        Kick(GiveBall(BringOn(pitch.Ours, 34, 0, 0)), BallAction.KickShoot);
        Assert.True(Ball.GetVelocityAt(Now).Length > 20);

        RunUntil(() => pitch.Ours.score == 1, within: 1);
        // The height is read in the step in which the goal counts, while the ball is still at the
        // goal.
        Assert.InRange(-Ball.position3D.z.ToDouble(), 0, 2);
    }

    [Fact]
    public void A_throw_in_reaches_a_team_mate()
    {
        TSSoccerPlayer thrower = GiveBall(BringOn(pitch.Ours, 0, -34, 90));
        TSMatch.ball.RemoveOwner(thrower, null);
        // An opponent has the ball last before it is put over the touchline, so the throw falls to
        // Ours.
        GiveBall(BringOn(pitch.Theirs, 0, -33, 270));
        Ball.SetForcePos(new(0, -34.5));
        RunUntil(() => TSMatch.gameState == GameState.SideKick);

        // The match picks the taker itself, and he has to be shown again because the practice
        // pitch hid everyone.
        thrower = TSMatch.ballOwner!;
        thrower.SceneObject.SetActive(true);
        Fixed nearestMate =
            pitch.Ours.playersOnField.Where(mate => mate != thrower).Min(mate => (mate.center - Ball.center).Length);
        pitch.Ours.SetButtonsPressStatus(1, 0, 0);
        Assert.True(thrower.SetBallState(BallAction.KickPass, Now, 90, 1, false));
        TSMatch.SetState(GameState.PlayState);
        RunUntil(() => !Ball.isGenericPosition, within: 0.4);

        AssertNear(-2.045, Ball.position3D.z);
        // Adding 34 turns y into metres from the touchline at -34.
        Assert.InRange(Ball.GetClosestHitGroundPoint().y.ToDouble() + 34, 10, 16);
        Assert.True(Ball.GetLatPoint().y + 34 > nearestMate);
    }

    [Fact]
    public void A_sprint_takes_about_a_second_to_build()
    {
        TSSoccerPlayer runner = BringOn(pitch.Ours, 0, 10, 0);
        // The condition also gives the order to run, so the order is renewed before each step
        // until he reaches his base speed.
        double seconds =
            RunUntil(() => runner.SetBallState(BallAction.None, Now, 0, 1, false) && runner.speed == runner.baseSpeed);
        Assert.InRange(seconds, 0.8, 1.3);
    }
}
