/*
 * Checks the match mathematics against values that can be worked out by hand: motion with a top
 * speed, angles in degrees, and lines, rays and circles. Where two helpers undo each other, the
 * tests convert there and back.
 */
using static Kelparo.Game.Tests.StagedMatch;
using static Kelparo.Game.TSMathHelper;

namespace Kelparo.Game.Tests;

public class TSMathHelperTests
{
    [Theory]
    [InlineData(2, 1, 3, 4)]
    [InlineData(2, 3, 14, 6)]
    public void A_mover_accelerates_and_then_cruises(double acceleration, double time, double distance, double speed)
    {
        // The mover starts at 2 with a top speed of 6. At acceleration 2 he reaches it after 2
        // seconds and 8 units, so a third second at 6 makes 14.
        AssertNear(speed, LinearVelocityAtTime(2, 6, acceleration, time));
        AssertNear(distance, LinearTimeAccelerationDistance(2, 6, acceleration, time));
        AssertNear(time, LinearVelocityTime(2, 6, acceleration, distance));
    }

    [Fact]
    public void A_tiny_acceleration_has_no_acceleration_phase()
    {
        // An acceleration of 0.05 counts as tiny, and the distance is 6 times 2, as if at top
        // speed throughout. With none at all it is 2 times 2.
        AssertNear(12, LinearTimeAccelerationDistance(2, 6, 0.05, 2));
        AssertNear(4, LinearTimeAccelerationDistance(2, 6, 0, 2));
        AssertNear(2, LinearVelocityAtTime(2, 6, 0.05, 100));
        AssertNear(0, LinearVelocityByInfinityAccel(2, 5, 0.09));
        AssertNear(6, LinearVelocityByInfinityAccel(2, 5, 1));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    [InlineData(359.5)]
    public void Angles_and_directions_convert_both_ways_within_one_turn(double angle)
    {
        AssertNear(angle, GetAngle(GetDirect(angle)));
        AssertNear(angle, Normalise(angle - 720, 0, 360));
        AssertNear(angle, Normalise(angle + 360, 0, 360));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(90, 0, 1)]
    [InlineData(180, -1, 0)]
    [InlineData(270, 0, -1)]
    public void The_four_axes_have_exact_directions(int angle, int x, int y) =>
        Assert.Equal(new FixedVector2(x, y), GetDirect(angle));

    /// <summary>
    /// The way is 1 for rising angles and -1 for falling ones, and is both read and written. From 0
    /// to 175 a way of 1 is kept, while 0 gives the long way down through 267.5. From 0 to 90 the
    /// passed -1 is overruled, because the short way is clear.
    /// </summary>
    [Theory]
    [InlineData(0, 175, 1, 87.5, 1)]
    [InlineData(0, 175, 0, 267.5, -1)]
    [InlineData(0, 90, -1, 45, 1)]
    [InlineData(350, 30, -1, 10, 1)]
    [InlineData(40, 40, 1, 40, -1)]
    public void A_turn_keeps_its_way_round_only_while_the_target_is_nearly_opposite(
        double from, double to, int way, double halfway, int wayTaken)
    {
        AssertNear(halfway, LerpSaveDirectAngle360Range(from, to, 0.5, ref way));
        Assert.Equal(wayTaken, way);
    }

    [Fact]
    public void Exactly_half_a_turn_goes_down() => AssertNear(270, LerpAngle360Range(0, 180, 0.5));

    /// <summary>
    /// The path runs from (0, 0) to (10, 0) and the circle has radius 1. A centre at (5, 0.6) is
    /// met at 5 - 0.8 = 4.2. With the centre at -0.5 the near crossing is at -1.5, behind the
    /// start, and at 11.5 it is at 10.5, past the end, so neither touches.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true, 4, 0, 4)]
    [InlineData(5, 0.6, true, 4.2, 0, 4.2)]
    [InlineData(5, 2, false, 5, 2, 10)]
    [InlineData(-0.5, 0, false, 0, 0, 0)]
    [InlineData(11.5, 0, false, 10, 0, 10)]
    public void A_mover_first_touches_a_circle_on_his_own_side(
        double x, double y, bool touches, double atX, double atY, double stopsAtX)
    {
        FixedVector2 from = new(0, 0), to = new(10, 0), centre = new(x, y);
        Assert.Equal(touches, IsLineSegmentIntersectCircleWithABDirect(from, to, centre, 1, out FixedVector2 point));
        Assert.Equal(touches, IsLineSegmentIntersectCircle(from, to, centre, 1));
        AssertNear(atX, atY, point);

        // This variant gives a place to stop even without a touch: the end of the path when the
        // circle lies off to the side.
        LineSegmentClosestIntersectCircleWithABDirect(from, to, centre, 1, out point);
        AssertNear(stopsAtX, 0, point);
    }

    [Fact]
    public void Lines_cross_and_a_ray_has_only_one_end()
    {
        // Each line is given as a point and a direction. The first reaches x = 4 after four steps,
        // at y = 5.
        LineUtils.IsIntersecting(new(0, 1), new(1, 1), new(4, 0), new(0, 2), out FixedVector2 crossing);
        AssertNear(4, 5, crossing);
        AssertNear(90, 0, LineUtils.GetClosestPointOnLineSegment(new(0, 0), new(1, 0), new(90, 3)));
        AssertNear(0, 0, LineUtils.GetClosestPointOnLineSegment(new(0, 0), new(1, 0), new(-9, 3)));
    }
}
