/*
 * Steps an Animator by hand and reads its blended pose as one number. Its single layer has three
 * states whose motions each write a constant Z to the only bone: 0 for Stand, 10 for Jump and -10
 * for Trip, so the bone's Z shows how far a cross-fade has got. Tests set parameters, then call
 * HeightAfter, which advances the clock and applies the pose. Motions, Stand's event and Jump's
 * behaviour all write to the shared calls list.
 */
namespace Kelparo.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly int Jump = Animator.Hash("Jump"), Trip = Animator.Hash("Trip"), Tired = Animator.Hash("Tired");

    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];
    private readonly Animator animator;

    public AnimatorTests()
    {
        var stand =
            new AnimatorState("Stand", new Height(0, calls)) { Loops = true, Events = [new(0.5f, _ => calls.Add("breathe"))] };
        var jump = new AnimatorState("Jump", new Height(10, calls)) { Behaviours = [new Herald(calls)] };
        var trip = new AnimatorState("Trip", new Height(-10, calls)) { IsUninterruptible = true };
        var layer = new AnimatorLayer("Body", stand, jump, trip)
        {
            Transitions = [new(trip, 0.2f) { When = [Trip] }, new(jump, 0.2f) { When = [Jump], Unless = [Tired] }],
        };
        var body = new SceneObject("Body");
        animator = body.Add(new Animator { Controller = new([], [Tired], [Jump, Trip], layer), Bones = [body.Transform] });
    }

    [Fact]
    public void ATriggerWaitsForItsConditionsThenCrossFadesThereAndBackOnce()
    {
        animator.SetBool(Tired, true);
        // The trigger is set while Tired blocks its transition. It has to stay pending rather than
        // be lost, because the fade below starts from this one SetTrigger.
        animator.SetTrigger(Jump);
        Assert.Equal(0, HeightAfter(0.1f));

        animator.SetBool(Tired, false);
        // Half of the 0.2 s fade has passed, so Z lies midway between 0 and 10.
        Assert.Equal(5, HeightAfter(0.1f), precision: 3);
        Assert.Equal(Animator.Hash("Body.Jump"), animator.NextState(0)!.FullPathHash);
        Assert.Equal(10, HeightAfter(0.2f));
        // Jump began 0.1 + 0.2 + 0.6 = 0.9 s ago and its fade back to Stand is half done; 0.3 s
        // later it is over.
        Assert.Equal(5, HeightAfter(0.6f), precision: 2);
        Assert.Equal(0, HeightAfter(0.3f));
        Assert.Equal(["enter", "exit"], calls.Where(call => call is "enter" or "exit"));
    }

    [Fact]
    public void AnInterruptedFadeGoesOnFromThePoseItHadReached()
    {
        animator.SetTrigger(Jump);
        var reached = HeightAfter(0.1f);
        animator.SetTrigger(Trip);

        // Advancing by zero shows the very start of the new fade, which would jump to 0 or 10 if
        // it set out from a whole state.
        Assert.Equal(reached, HeightAfter(0), precision: 3);
        Assert.Equal(-10, HeightAfter(0.25f));
    }

    [Fact]
    public void AnUninterruptibleStateDropsWhatIsTriggeredMeanwhile()
    {
        animator.SetTrigger(Trip);
        animator.Advance(0.3f);
        animator.SetTrigger(Jump);

        Assert.Equal(-10, HeightAfter(0.3f));
        Assert.Equal(0, HeightAfter(1));
        // Had the Jump trigger been kept, its 0.2 s fade would be complete by now and Z would be
        // 10.
        Assert.Equal(0, HeightAfter(0.3f));
    }

    [Fact]
    public void AdvancingRaisesEventsEveryLoopButSamplesNothing()
    {
        for (var step = 0; step < 30; step++)
        {
            animator.Advance(0.1f);
        }

        // Three seconds pass Stand's halfway event three times. The whole list is compared, so a
        // single "sample" entry would fail the test; only ApplyPose may cause one.
        Assert.Equal(["breathe", "breathe", "breathe"], calls);
    }

    public void Dispose() => host.Dispose();

    private float HeightAfter(float seconds)
    {
        animator.Advance(seconds);
        animator.ApplyPose();
        return animator.Transform.LocalPosition.Z;
    }

    private sealed class Height(float z, List<string> calls) : Motion
    {
        public override void Sample(Animator animator, float progress, Span<BonePose> pose)
        {
            calls.Add("sample");
            pose[0].Position = z * Vector3.UnitZ;
        }
    }

    private sealed class Herald(List<string> calls) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, int layer) => calls.Add("enter");

        public override void OnStateExit(Animator animator, int layer) => calls.Add("exit");
    }
}
