/*
 * Drives the circle collision world with probe colliders that only count what they are told. A
 * probe registers itself with the running match as it is made, so the practice pitch has to exist
 * first. Each test then steps the simulation twice, since a pair is told once in two steps, and
 * reads the counts.
 */
using static Kelparo.Game.Tests.PracticePitch;

namespace Kelparo.Game.Tests;

public sealed class CircleWorldTests : IDisposable
{
    private readonly PracticePitch pitch = new();

    public void Dispose() => pitch.Dispose();

    [Theory]
    [InlineData(11, 11, 11.5, 11, 1, 0)]
    [InlineData(10.2, 11, 9.8, 11, 0, 1)]
    [InlineData(9.8, 10.2, 10.2, 9.8, 0, 1)]
    [InlineData(-4.8, -5.2, -5.2, -4.8, 1, 0)]
    [InlineData(11, 11, 12, 11, 0, 0)]
    [InlineData(41, 11, 41.5, 11, 0, 0)]
    [InlineData(900, -900, 900, -900, 0, 0)]
    public void An_overlap_near_the_ball_is_told_to_one_of_the_pair_every_second_step(
        double firstX, double firstY, double secondX, double secondY, int toldFirst, int toldSecond)
    {
        // The two radii add up to one metre, so centres at 11 and 12 merely touch and count
        // nothing. Those at 41 and 41.5 overlap, but too far from the ball at the origin.
        Probe first = new(firstX, firstY), second = new(secondX, secondY);
        Simulation.Step();
        Simulation.Step();
        Assert.Equal((toldFirst, toldSecond), (first.Contacts, second.Contacts));
    }

    [Fact]
    public void A_full_zone_leaves_latecomers_out()
    {
        // All 27 share one spot, so without a limit the first would count 26 others.
        Probe[] crowd = [.. Enumerable.Range(0, 27).Select(_ => new Probe(11, 11))];
        Simulation.Step();
        Simulation.Step();
        Assert.Equal(24, crowd[0].Contacts);
    }

    /// <summary>A circle of one metre across that counts what it is told.</summary>
    private sealed class Probe : TSSimpleCircleCollider
    {
        public Probe(double x, double y)
        {
            center = new(x, y);
            TSMatch.simplePhysics.RegisterCollider(new SceneObject("Probe").Add(this));
        }

        public int Contacts { get; private set; }

        public override FixedVector2 center { get; set; }

        public override FixedVector3 position3D => center.OnGround();

        public override ColliderEssence colliderEssence => ColliderEssence.Border;

        public override Fixed radius => 0.5;

        public override VectorInt2 zoneID { get; set; }

        public override void OnCollide(ISimpleCircleCollider other, Fixed sqrCollideDst) => Contacts++;
    }
}
