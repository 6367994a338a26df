/*
 * Checks the footballer's animator, foot contact, ball reaching, shadows and rig copying on a
 * single keeper model. The constructor builds the model and runs one frame, so each test starts
 * from a rig that has already been through a frame. From there a test sets switches, speed or a
 * ball target on the driver, steps it by hand, and reads the result from animator states, bone
 * positions or objectives. Steps matter in order: bones show a new state only after the animator
 * has advanced and Pose has run.
 */
using static Kelparo.Game.TSSoccerPlayerAnimator;

namespace Kelparo.Game.Tests;

/// <summary>One footballer's model, worked by hand with no match around him.</summary>
public sealed class FootballerModelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TSSoccerPlayerAnimator driver;
    private readonly SkinnedMeshRenderer skin;

    public FootballerModelTests()
    {
        (driver, skin) = SceneObject.Build("Footballer", null, root => FootballerModel.Build(root, isKeeper: true));
        host.RunFrame();
    }

    /// <summary>
    /// Each row holds the switches to set together, the animator layer to watch and the state
    /// expected there. Extra switches select another state: PassKickHit alone plays PassKickHit on
    /// layer 0, with LockActionHash it becomes ThrowIn on layer 2, and with the goalkeeper switch
    /// as well UnderarmThrow.
    /// </summary>
    public static TheoryData<int[], int, string> Moves => new()
    {
        { [PassKickHit], 0, "PassKickHit" },
        { [towardKickHit], 0, "UpperKickHit" },
        { [GoalKeepActionHash], 0, "GoalKeep" },
        { [TackleHitHash], 0, "StandingTackle" },
        { [TackleHitHash, LockMovingHash], 0, "TakckleKickHit" },
        { [FallHitHash, ShootKickHit], 0, "FallHit" },
        { [ShootKickHit, LockActionHash, isGoalKepperActionHash], 0, "DropKick" },
        { [MoveHitHash], 1, "MoveHit" },
        { [PassKickHit, LockActionHash], 2, "ThrowIn" },
        { [PassKickHit, LockActionHash, isGoalKepperActionHash], 2, "UnderarmThrow" },
        { [UpperKickHit, LockActionHash, isGoalKepperActionHash], 2, "OverarmThrow" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void WhatTheMatchAsksForIsPlayedOnceAndThenHeIsFree(int[] switches, int layer, string state)
    {
        Array.ForEach(switches, name => driver.SetBool(name, true));
        var played = new List<string>();
        // 200 steps of 0.02 s give four seconds, within which the move must both start and return
        // to rest.
        for (var step = 0; step < 200; step++)
        {
            driver.UpdateAnimator(0.02);
            played.Add(driver.animator.CurrentState(layer).Name);
        }

        var resting = FootballerController.Keeper.Layers[layer].States[0].Name;
        // Repeated names are collapsed into one, so rest, rest, move, move, rest becomes rest,
        // move, rest. A move that played twice, or passed through another state, would lengthen
        // the list and fail.
        Assert.Equal([resting, state, resting], played.Where((name, step) => step == 0 || name != played[step - 1]));
        // Nothing in the test clears the lock, so the animator has to release it by the time the
        // move is over.
        Assert.False(driver.GetBool(LockActionHash));
    }

    [Theory]
    [InlineData(1.2f, 0)]
    [InlineData(3.5f, 0)]
    [InlineData(7.5f, 0)]
    [InlineData(3, 90)]
    [InlineData(3, 180)]
    public void APlantedFootStaysWhereItIs(float speed, float heading)
    {
        const float Frame = 1f / 120;
        driver.SetFloat(speedHash, speed);
        var direction = Vector3.Transform(Vector3.UnitX, Rotations.About(Vector3.UnitZ, heading));
        var toes = new List<Vector3>();
        for (var frame = 0; frame < 480; frame++)
        {
            // The root is moved by hand at the same speed the animator is told, so a planted toe
            // holds its world position only if the stride matches the travel. The toe is read
            // after Pose, when the bones belong to this frame.
            host.RunFrame(Frame);
            driver.Transform.Position += direction * speed * Frame;
            driver.animator.Advance(Frame);
            driver.Pose();
            toes.Add(skin.Bones[(int)Bone.LeftToe].Position);
        }

        // 480 frames give 479 pairs, and skipping 120 leaves out the first second, while the gait
        // settles. Both ends of a pair must pass the height test, so frames of lift-off and
        // landing don't count as slip.
        var slips = toes.Zip(toes.Skip(1)).Skip(120).Where(pair => pair is { First.Z: > -0.022f, Second.Z: > -0.022f })
            .Select(pair => Vector3.Distance(pair.First, pair.Second) / Frame).ToList();
        // Of the 359 pairs left, 50 to 250 must count as planted. This comes before the average
        // because a height test that matched nothing, or nearly everything, would make that
        // average meaningless.
        Assert.InRange(slips.Count, 50, 250);
        // Slip is distance over frame time, so it is a speed and can be held to 6% of the running
        // speed: at 3 it may average 0.18.
        Assert.InRange(slips.Average(), 0, 0.06 * speed);
    }

    [Theory]
    [InlineData(HitBallBodyPart.Leg, BodyPartSide.Right, 0.5f, -0.05f, 0.3f)]
    [InlineData(HitBallBodyPart.Leg, BodyPartSide.Left, 0.2f, 0.4f, 0.6f)]
    [InlineData(HitBallBodyPart.Knee, BodyPartSide.Left, 0.3f, 0.1f, 0.7f)]
    [InlineData(HitBallBodyPart.Head, BodyPartSide.Center, 0.3f, 0.12f, 1.6f)]
    [InlineData(HitBallBodyPart.Hand, BodyPartSide.None, 0.5f, 0.15f, 1.6f)]
    public void TheRigBringsTheBodyPartToTheBall(HitBallBodyPart part, BodyPartSide side, float forward, float left, float up)
    {
        var ball = new SceneObject("Ball").Transform;
        ball.Position = Skeleton.At(forward, left, up);
        driver.SetBallTargetToAll(ball);
        driver.LockByIK(part, side);
        driver.RefreshIK();
        driver.SetIKEnable(true);
        // Collected only after the rig is locked and enabled, because the filter keeps segments
        // whose single objective is a reach objective that is switched on.
        var reaching = driver.allSegments.Where(segment => segment.Objectives is [ReachObjective { Enabled: true }]).ToList();
        // Blend 1 leaves the pose to the animation and blend 0 gives it to the rig. The largest
        // gap is returned, so with two hands both have to arrive.
        float GapAt(Fixed blend)
        {
            driver.animationBlend = blend;
            driver.Pose();
            return reaching.Max(limb => Vector3.Distance(limb.Transform.ToWorld(limb.Objectives[0].Point), ball.Position));
        }

        Assert.Equal(part == HitBallBodyPart.Hand ? 2 : 1, reaching.Count);
        // The animation alone must miss by more than 0.1, otherwise the next check could pass
        // without the rig doing anything.
        Assert.True(GapAt(1) > 0.1f);
        Assert.InRange(GapAt(0), 0, 0.06f);
    }

    [Fact]
    public void AMismatchedContactLeavesOnlyTheToes()
    {
        driver.EnableAllSegments();
        // The head is paired with Center in the reaching cases, so Left fits no limb. Everything
        // is enabled beforehand to show that the lock switches the rest off.
        driver.LockByIK(HitBallBodyPart.Head, BodyPartSide.Left);
        driver.SetGroundWeight(0.3);

        // Two objectives stay enabled, and a ground weight of 0.3 reaches each as 1.5, five times
        // as much.
        Assert.Equal([1.5f, 1.5f], driver.allObjectives.Where(aim => aim.Enabled).Select(aim => MathF.Round(aim.Weight, 3)));
        Assert.DoesNotContain(driver.allSegments, segment => segment.Joint is { Enabled: true });
    }

    [Fact]
    public void ANewContactCallsOffWaitingKicksButNotATackle()
    {
        Array.ForEach([ShootKickHit, TackleHitHash, LockMovingHash], name => driver.SetBool(name, true));
        // The trigger clears the waiting shot and the movement lock, but leaves the tackle and its
        // own switch set.
        driver.SetTrigger(towardKickHit);

        int[] switches = [ShootKickHit, TackleHitHash, LockMovingHash, towardKickHit];
        Assert.Equal([false, true, false, true], switches.Select(driver.GetBool));
    }

    [Fact]
    public void HisShadowsAreDarkestUnderHimAndFadeToNothingBeforeTheEdgesOfTheirSquares()
    {
        // Only a watched match has them, so one is laid here as the model lays them.
        var shadow = driver.SceneObject.AddBlobShadow(skin.Bones[(int)Bone.Pelvis], radius: 0.6f, darkness: 0.36f);
        using var blob = shadow.SceneObject.Get<MeshRenderer>()!.Material.MainTexture!.Render();
        var (middle, last) = (blob.Width / 2, blob.Width - 1);
        byte Alpha(int x, int y) => blob.GetPixel(x, y).Alpha;

        Assert.InRange(Alpha(middle, middle), 250, 255);
        // A quarter of the width from the middle is halfway to the edge, where the shadow must
        // still be strong. The middle is almost opaque although darkness is 0.36, so the texture
        // carries the shape of the fade and not its strength.
        Assert.InRange(Alpha(middle + blob.Width / 4, middle), 200, 235);
        Assert.All([Alpha(0, 0), Alpha(last, last), Alpha(middle, 0), Alpha(0, middle)], alpha => Assert.InRange(alpha, 0, 8));
    }

    [Fact]
    public void ACopiedRigHasTheBonesPosesAndJointsOfItsSource()
    {
        driver.Pose();
        var model = new SceneObject(driver.Name);
        var copier = model.Add(new CopyRig { copyFrom = driver.SceneObject, copySkinnedMesh = skin, copy = true });
        var copied = copier.destinationSkinnedMesh = model.Add<SkinnedMeshRenderer>();
        host.RunFrame();
        // The frame before this runs with only copy set; joints are requested afterwards and
        // brought over by the direct call to CopyAll.
        copier.segmentsOnly = copier.jointCopy = true;
        copier.CopyAll();

        Assert.Equal(skin.Bones.Select(bone => bone.Position), copied.Bones.Select(bone => bone.Position));
        // Matching positions alone would also hold if the copy borrowed the source's bones, so
        // each bone must hang under the new model.
        Assert.All(copied.Bones, bone => Assert.Same(model.Transform, bone.Root));
        Assert.Equal(-Vector3.UnitY, copied.Bones[(int)Bone.LeftShin].SceneObject.Get<IkJoint>()!.HingeAxis);
        Assert.Null(model.Get<Animator>());
    }

    public void Dispose() => host.Dispose();
}
