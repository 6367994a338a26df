namespace Kelparo.Game;

/// <summary>Where a footballer stands to meet the ball at a moment, and the run that takes him there.</summary>
/// <param name="ContactOffset">Metres ahead of the body at which the foot meets the ball.</param>
/// <param name="Direction">The unit direction of the run; zero when he already stands there.</param>
/// <param name="Heading">The direction's angle in degrees.</param>
internal readonly record struct Approach(FixedVector3 StandPoint, Fixed ContactOffset, FixedVector2 Direction, Fixed Heading);

/// <summary>
/// The approaches that a footballer's searches have worked out. He plans touch after touch, often several in one step and
/// from the same spot while the ball keeps its course, and each search tries many of the moments that the last one did. An
/// approach depends on nothing but the ball's course, his spot and the stance of the touch (and the ball's settings, which
/// play never changes), so it is kept until one of them changes.
/// </summary>
internal sealed class ApproachMemory
{
    private const int MomentBits = 7;

    private readonly Kept[] kept = new Kept[1 << MomentBits];

    /// <summary>What the kept approaches hold for. Each new basis starts a new generation, which forgets them all.</summary>
    private (TSBall? Ball, int Course, FixedVector3 Spot, FixedVector3 Stance) basis;

    /// <summary>From then on the ball lies still, so that every later moment has the same approach.</summary>
    private Fixed ballRestsAt;

    /// <summary>Counts the bases from 1, so that the blank slots belong to none of them.</summary>
    private int generation;

    /// <summary>Forgets the kept approaches unless they hold for the ball's present course, this spot and this stance.</summary>
    public void HoldFor(TSBall ball, FixedVector3 spot, FixedVector3 stance)
    {
        var wanted = (ball, ball.CourseVersion, spot, stance);
        if (basis != wanted)
        {
            basis = wanted;
            ballRestsAt = ball.GetRestTime();
            generation++;
        }
    }

    /// <summary>The place for the approach at a moment. Unless it holds that approach already, the caller fills it in.</summary>
    public ref Approach At(Fixed time, out bool isKept)
    {
        Fixed moment = Fixed.Min(time, ballRestsAt);
        ref Kept slot = ref kept[TSBall.MomentSlot(moment, MomentBits)];
        isKept = slot.generation == generation && slot.moment == moment;
        (slot.generation, slot.moment) = (generation, moment);
        return ref slot.approach;
    }

    private struct Kept
    {
        public int generation;
        public Fixed moment;
        public Approach approach;
    }
}
