/*
 * Gives the ball a new course when it meets a goal. The net test ends in a drop that replaces the
 * ball's hit planes, while the frame test ends in a rebound that is added to them; both return
 * true only when they have changed the course. Either way the heading is reflected, scattered and
 * kept off the grass before the speed is limited. Heights are negative z throughout, so a larger z
 * is nearer the ground.
 */
namespace Kelparo.Game;

// What the woodwork and the nets do to the ball.
public sealed partial class Gate
{
    /// <summary>
    /// The most added to or taken from x and y of a unit direction, which turns it by about 8
    /// degrees at most.
    /// </summary>
    private static readonly Fixed ScatterRange = 0.1;
    private static readonly Fixed SlowestRebound = 3.5;
    private static readonly Fixed FastestRebound = 6;

    /// <summary>Seconds by which a drop from the net is backdated, so that it is under way in this very step.</summary>
    private static readonly Fixed NetDropHeadStart = 0.02;

    /// <summary>The net test: a ball that meets the roof, a side net or the back net drops from where it was.</summary>
    /// <param name="xabs">The ball's distance from the halfway line.</param>
    /// <param name="xbc">The goal line's distance from the halfway line.</param>
    public bool OnGateSideHitCheck(
        Fixed xabs, Fixed xbc, TSBall ball, FixedVector3 o3d, bool zCross, bool yCross, FixedVector3 prev)
    {
        // With the goal line at 50, a depth of 2 and a ball radius of 0.1, only distances above
        // 49.9 and up to 52.1 go on.
        if (xabs <= xbc - ball.radius || xabs > xbc + Depth + ball.radius)
        {
            return false;
        }

        // The sign carries the depth away from the halfway line at either end: a boxCenter of -50
        // and a depth of 2 give -52.
        Fixed backNet = boxCenter + Fixed.Sign(boxCenter) * Depth;
        if (!zCross && !yCross && !Crossed(backNet, prev.x, o3d.x))
        {
            return false;
        }

        // The roof wins over a side net when both are crossed in one step.
        FixedVector3 normal = zCross ? new(0, 0, 1) : yCross ? new(0, 1, 0) : new(1, 0, 0);
        DropFromNet(ball, o3d, prev, normal);
        return true;
    }

    private void DropFromNet(TSBall ball, FixedVector3 position, FixedVector3 origin, FixedVector3 netNormal)
    {
        FixedVector3 velocity = ball.GetVelocityAt(TSMatch.totalTime);
        FixedVector3 outward = Scatter(TSMathHelper.Reflect(velocity.Normalized, netNormal));
        // A reflected unit vector stays far longer than 0.1 after the scatter, so this catches a
        // ball with no direction of travel.
        if (outward.LengthSquared < 0.01)
        {
            outward = (position - new FixedVector3(boxCenter, 0, 0)).Normalized;
        }

        KeepAboveGrass(ref origin, ref outward, ball.radius);

        // The net takes all horizontal motion.
        var drop = new FixedVector3(0, 0, outward.z);
        // Half the speed, capped: 8 gives 4, and 20 gives 6.
        Fixed speed = Fixed.Min(velocity.Length * Fixed.Half, FastestRebound);
        ball.ReplaceHitPlanesBy(new TSHitPlane(origin, drop, TSMatch.totalTime - NetDropHeadStart, drop * speed, false));
    }

    /// <summary>
    /// Only the inner edges are tested, so a ball far wide or high also counts as a hit; call this
    /// only for a ball already near the frame.
    /// </summary>
    private bool TryReboundOffFrame(TSBall ball, FixedVector3 prev, Fixed ballRadius)
    {
        FixedVector3 position = ball.position3D;
        Fixed contactRadius = gateLineRadius + ballRadius;
        Fixed offCentre = Fixed.Abs(position.y);
        bool isUnderBar = -position.z < BarHeight - contactRadius;
        bool hitsPost = offCentre >= HalfWidth || (isUnderBar && offCentre >= HalfWidth - contactRadius);
        if (!hitsPost && isUnderBar)
        {
            return false;
        }

        FixedVector3 heading = (position - prev).Normalized;
        if (hitsPost)
        {
            var post = new FixedVector2(boxCenter, position.y > 0 ? HalfWidth : -HalfWidth);
            FixedVector2 normal = ContactNormal(prev.XY, position.XY, heading.XY, post, ballRadius);
            Rebound(ball, (post + normal * contactRadius).WithZ(position.z), heading, normal.OnGround(), ballRadius);
        }
        else
        {
            // The bar runs along y, so it is a circle in the x-z view, where the second coordinate
            // is z.
            var bar = new FixedVector2(boxCenter, -BarHeight);
            FixedVector2 normal = ContactNormal(SideView(prev), SideView(position), SideView(heading), bar, ballRadius);
            FixedVector2 contact = bar + normal * contactRadius;
            Rebound(ball, new FixedVector3(contact.x, position.y, contact.y), heading, new(normal.x, 0, normal.y), ballRadius);
        }

        return true;
    }

    /// <summary>The direction from a post's or the bar's axis to the ball as it strikes, seen along that axis.</summary>
    private FixedVector2 ContactNormal(
        FixedVector2 from, FixedVector2 to, FixedVector2 heading, FixedVector2 axis, Fixed ballRadius)
    {
        Fixed contactRadius = gateLineRadius + ballRadius;
        TSMathHelper.LineSegmentClosestIntersectCircleWithABDirect(from, to, axis, contactRadius, out FixedVector2 contact);
        // Stepping back against the heading tilts the normal toward the side the ball came from.
        return (contact - heading * ballRadius - axis).Normalized;
    }

    private static void Rebound(TSBall ball, FixedVector3 origin, FixedVector3 heading, FixedVector3 normal, Fixed ballRadius)
    {
        FixedVector3 outward = Scatter(TSMathHelper.Reflect(heading, normal));
        KeepAboveGrass(ref origin, ref outward, ballRadius);
        // A speed of 1 becomes 4; below 0.875 the floor of 3.5 holds, and from 1.5 up the cap of
        // 6.
        Fixed speed = Fixed.Clamp(ball.GetVelocityAt(TSMatch.totalTime).Length * 4, SlowestRebound, FastestRebound);
        var course = new TSHitPlane(origin, outward, TSMatch.totalTime, outward * speed, false);
        ball.AddHitPlane(course with { soundID = SoundPlayType.Border });
    }

    private static FixedVector3 Scatter(FixedVector3 direction)
    {
        direction.x += SyncRandom.Range(-ScatterRange, ScatterRange);
        direction.y += SyncRandom.Range(-ScatterRange, ScatterRange);
        return direction;
    }

    private static void KeepAboveGrass(ref FixedVector3 origin, ref FixedVector3 direction, Fixed ballRadius)
    {
        // The centre is lower than one radius above the ground, so it is raised to rest there and
        // loses its vertical motion.
        if (origin.z > -ballRadius)
        {
            origin.z = -ballRadius;
            direction.z = Fixed.Zero;
        }
    }

    private static FixedVector2 SideView(FixedVector3 vector) => new(vector.x, vector.z);
}
