/*
 * Checks the flight and roll formulas of a ball's course against values worked out by hand,
 * without a match. Each plane has a start time, and the times asked for and returned are on that
 * same clock, not counted from the kick.
 */
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

public class TSHitPlaneTests
{
    private const double Friction = -5.2, Gravity = -9.8, Radius = 0.11;

    [Fact]
    public void A_roll_slows_evenly_and_stays_where_it_stops()
    {
        var roll = new TSHitPlane(new(1, 2, -0.05), PitchSpace.Up, 3, new(10, 0, 0), true);

        // The roll starts at 3 with speed 10 and loses 5.2 a second: it stops after 10 / 5.2 =
        // 1.923 seconds and 100 / 10.4 = 9.615 metres, so x ends at 10.615.
        AssertNear(4.923, roll.GetStopTime(Friction, Gravity, Radius));
        AssertNear(10.615, 2, roll.GetBallPositionAt(99, Friction, Gravity, 100).XY);
        AssertNear(-Radius, roll.GetBallPositionAt(99, Friction, Gravity, 100).z);
        AssertNear(4.8, 0, roll.GetForceAt(4, Friction, Gravity).XY);
        Assert.Equal(FixedVector3.Zero, roll.GetForceAt(5, Friction, Gravity));
        AssertNear(4, roll.GetBallTimeAt(7.4, Friction, Gravity, 100));
        AssertNear(4.923, roll.GetBallTimeAt(50, Friction, Gravity, 100));
    }

    [Theory]
    [InlineData(20, -20, 14.14, -14.14)]
    [InlineData(0, -10, 0, -10)]
    [InlineData(0, 5, 0, 5)]
    public void A_flight_leaves_with_each_part_of_its_force_scaled_by_its_own_cosine(
        double x, double z, double speedX, double speedZ)
    {
        // For 20 and -20 the length is 28.28, each cosine is 0.707, and so each part becomes
        // 14.14.
        FixedVector3 velocity = TSHitPlane.Flight(new(0, 0, -1), 0, new(x, 0, z)).GetForceAt(0, Friction, Gravity);
        AssertNear(speedX, velocity.x);
        AssertNear(speedZ, velocity.z);
    }

    [Fact]
    public void A_height_is_met_on_the_way_down_by_the_bottom_of_the_ball()
    {
        TSHitPlane lob = TSHitPlane.Flight(FixedVector3.Zero, 1, new(0, 0, -9.8));

        AssertNear(3, lob.GetHitGroundTime(Gravity, Radius));
        // The ball passes 3.675 metres 0.5 and 1.5 seconds after its start at 1, and the later
        // time is wanted. It peaks at 4.9, so 5 is never met.
        Assert.True(lob.GetHitHeightTime(3.675, Gravity, Radius, out Fixed time));
        AssertNear(2.5, time);
        Assert.False(lob.GetHitHeightTime(5, Gravity, Radius, out _));
    }

    [Theory]
    [InlineData(20, -5, -9.8)]
    [InlineData(30, -2, -9.8)]
    [InlineData(30, -5, -9.822)]
    public void Only_hard_rising_kicks_feel_more_gravity(double x, double z, double gravity) =>
        AssertNear(gravity, TSHitPlane.Flight(FixedVector3.Zero, 0, new(x, 0, z)).FixYForce(Gravity), within: 0.001);
}
