/*
 * Checks when a Transform settles a pose handed to PoseLater. CountedPose counts its Settle calls
 * and writes a known position, so a test can tell whether the pose is still pending, has been
 * written, or has wrongly replaced a later change.
 */
namespace Kelparo.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void APoseLeftForLaterIsWrittenBeforeAnyReadOrChangeAndNeverOverTheChange()
    {
        SceneObject root = SceneObject.Build("Root", null, root => root);
        var pose = new CountedPose(root.Transform, new Vector3(1, 2, 3));

        root.Transform.PoseLater(pose);
        Assert.Equal(0, pose.Settled);
        Assert.Equal(new Vector3(1, 2, 3), root.Transform.Position);

        root.Transform.PoseLater(pose);
        root.Transform.LocalPosition = new Vector3(7, 0, 0);
        // The pending pose is settled before the assignment, so 7 wins. Settling it at this read
        // instead would bring back (1, 2, 3).
        Assert.Equal(new Vector3(7, 0, 0), root.Transform.Position);
        Assert.Equal(2, pose.Settled);
    }

    [Fact]
    public void AChildIsPosedAtOnceAndAParentBeforeItsChildIsRead()
    {
        SceneObject parent = SceneObject.Build("Parent", null, root => root);
        SceneObject child = parent.AddChild("Child");
        var childPose = new CountedPose(child.Transform, new Vector3(0, 1, 0));
        child.Transform.PoseLater(childPose);
        // The count is 1 before anything has been read: a transform with a parent doesn't defer.
        Assert.Equal(1, childPose.Settled);

        parent.Transform.PoseLater(new CountedPose(parent.Transform, new Vector3(5, 0, 0)));
        Assert.Equal(new Vector3(5, 1, 0), child.Transform.Position);
    }

    private sealed class CountedPose(Transform transform, Vector3 place) : IPendingPose
    {
        public int Settled { get; private set; }

        public void Settle()
        {
            Settled++;
            // This is itself a change to the transform, so the pose must no longer count as
            // pending here, or Settle would be entered again.
            transform.Position = place;
        }
    }
}
