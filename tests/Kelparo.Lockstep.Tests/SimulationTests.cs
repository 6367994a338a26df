/*
 * Runs the lockstep simulation on a headless host and checks its order of calls, input, clock,
 * routines, random draws, state hash, drawn poses and allocations. Begin builds a scene with a
 * runner and the given components, and one frame of zero seconds starts them without taking a
 * step. After that a test either calls Simulation.Step itself or lets host frames of a chosen
 * length drive the steps. Probes stand in for game components and forward each callback to a
 * delegate, usually one that writes to the shared call list.
 */
using System.Numerics;
using Kelparo.Engine;

namespace Kelparo.Lockstep.Tests;

public sealed class SimulationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The template adds this very probe, so the test keeps hold of the delegates of what it
    /// spawns.
    /// </summary>
    private static Template<Probe> TemplateOf(Probe probe) => new("Probe", root => root.Add(probe));

    /// <summary>
    /// Components join in the order given, which is also the order in which they start and step.
    /// The seed is set before the first frame, when the simulation starts.
    /// </summary>
    private SceneObject Begin(int seed, params Component[] components)
    {
        SceneObject scene = SceneObject.Build("Simulation", null, root =>
        {
            root.Add<SimulationRunner>().Seed = seed;
            Array.ForEach(components, component => root.Add(component));
            return root;
        });
        host.RunFrame(0);
        return scene;
    }

    private Probe Recorder(string name) => new()
    {
        Started = () => calls.Add($"start {name}"),
        Gathered = () => calls.Add($"input {name}"),
        Stepped = () => calls.Add($"step {name}"),
    };

    [Fact]
    public void SpawnedComponentsStartAfterTheirMakerAndStepInJoiningOrder()
    {
        Probe maker = Recorder("maker");
        // Replaces the recorder's own delegate, so that the start is logged after both spawns; a
        // spawned component that started at once would come before it in the list.
        maker.Started = () =>
        {
            Simulation.Spawn(TemplateOf(Recorder("remote")), new SimPlayer(2));
            Simulation.Spawn(TemplateOf(Recorder("hidden"))).SceneObject.SetActive(false);
            calls.Add("start maker");
        };
        Begin(1, maker, Recorder("neighbour"));
        Simulation.Step();

        // Remote belongs to player 2, so it steps but is not asked for input. Hidden was
        // deactivated after spawning: it still starts, but neither gathers nor steps.
        Assert.Equal(
            "start maker, start neighbour, start remote, start hidden, input maker, input neighbour, "
            + "step maker, step neighbour, step remote",
            string.Join(", ", calls));
    }

    [Fact]
    public void InputLastsOneStepAndBelongsToItsOwner()
    {
        // Unset bytes read as null, which prints as nothing; hence the trailing space in the
        // expected lines.
        void Read() => calls.Add($"{StepInput.GetBool(1)} {StepInput.GetFixed(101)} {StepInput.GetBytes(4)?[1]}");
        var writer = new Probe { Stepped = Read };
        writer.Gathered = () =>
        {
            StepInput.SetBool(1, true);
            StepInput.SetFixed(101, 2.5);
            StepInput.SetBytes(4, [0, 9]);
            // Input is written for the first step only, so the second shows whether it was carried
            // over.
            writer.Gathered = null;
        };
        Begin(1, writer, new Probe { Stepped = Read, Owner = new SimPlayer(2) });
        Simulation.Step();
        Simulation.Step();

        // Two readers over two steps give four lines. Player 2's reader sees defaults even in the
        // first step, when the writer's values are set.
        Assert.Equal(["True 2.5 9", "False 0 ", "False 0 ", "False 0 "], calls);
    }

    [Fact]
    public void TimeIsTheSumOfTheStepsAndObeysPauseAndEnd()
    {
        Fixed ownClock = 0;
        // Time already includes the step being run, and must equal the running sum exactly,
        // without rounding drift.
        Begin(1, new Probe { Stepped = () => Assert.Equal(ownClock += Simulation.StepLength, Simulation.Time) });
        host.RunFor(2.01f);
        Assert.Equal(101, Simulation.StepCount);

        Simulation.Pause();
        host.RunFor(1);
        Simulation.Run();
        host.RunFrame(seconds: 60);
        // The paused second adds nothing, and one frame of 60 seconds catches up by only ten
        // steps, from 101 to 111.
        Assert.Equal(111, Simulation.StepCount);

        Simulation.End();
        // An ended simulation cannot be set going again with Run.
        Simulation.Run();
        host.RunFor(1);
        Assert.Equal(111, Simulation.StepCount);
    }

    [Fact]
    public void RoutinesWaitSimulatedSeconds()
    {
        IEnumerator<Fixed> Routine()
        {
            foreach (Fixed wait in new Fixed[] { 0, 1.3, 5 })
            {
                calls.Add($"{Simulation.StepCount}");
                yield return wait;
            }
        }

        Begin(1, new Probe { Started = () => Simulation.StartRoutine(Routine()) });
        host.RunFor(2);
        // A wait of 0 resumes at the next step. At 0.02 seconds a step, 1.3 seconds are 65 steps,
        // so the third entry falls on step 1 + 65 = 66.
        Assert.Equal(["0", "1", "66"], calls);
    }

    [Fact]
    public void AFaultInOneStepDoesNotStopTheOthers()
    {
        host.ExpectError("boom");
        // The faulty probe joins first, so the recorder is reached only if the step goes on after
        // the exception.
        Begin(1, new Probe { Stepped = () => throw new InvalidOperationException("boom") }, Recorder("next"));
        host.RunFrame();

        Assert.Contains("step next", calls);
        Assert.Single(host.Errors);
    }

    [Fact]
    public void TheHashFollowsTheSeedAndTheTrackedStateAlone()
    {
        ulong Play(int seed, int stride)
        {
            var walker = new Probe();
            // The stride changes the tracked number but not how many draws are made, so two runs
            // with one seed differ in tracked state alone.
            walker.Stepped = () => walker.Tracked += SyncRandom.Range(0, 10) * stride;
            SceneObject scene = Begin(seed, walker);
            Enumerable.Range(0, 50).ToList().ForEach(_ => Simulation.Step());
            ulong hash = Simulation.StateHash;
            scene.Destroy();
            // A zero-second frame lets the destruction take effect before the next run begins its
            // own simulation.
            host.RunFrame(0);
            return hash;
        }

        ulong first = Play(seed: 1, stride: 1);
        Assert.NotEqual(first, Play(seed: 2, stride: 1));
        Assert.NotEqual(first, Play(seed: 1, stride: 2));
        // Repeated after two other runs, the first must give the same hash, so nothing of theirs
        // may linger.
        Assert.Equal(first, Play(seed: 1, stride: 1));
    }

    [Theory]
    [InlineData(1, 0.5f, 355)]
    [InlineData(30, 30, 350)]
    public void DrawnPosesGlideBetweenStepsButSnapOnATeleport(int stride, float drawnX, float drawnYaw)
    {
        var body = new SimTransform();
        Begin(1, body, new Probe { Stepped = () => (body.Position, body.Yaw) = (new(stride, 0, 0), -10) });
        // The frame holds one step of 0.02 seconds and half of the next, so x is drawn halfway
        // from 0 to 1 and yaw at -5, which is 355. A move of 30 counts as a teleport and is drawn
        // at its end.
        host.RunFrame(0.03);

        Vector3 facing = Vector3.Transform(Vector3.UnitX, body.Transform.Rotation);
        Assert.Equal(drawnX, body.Transform.Position.X, 1e-4);
        // Comparing the sine of the turned x axis avoids the question of whether an angle reads -5
        // or 355.
        Assert.Equal(MathF.Sin(drawnYaw * Maths.DegToRad), facing.Y, 1e-4);
    }

    /// <summary>
    /// A pose is written only when something asks for it, so one that nobody reads for many frames must come out as it would
    /// have had it been written every frame: turned away and back, gliding and jumping, and from a rotation of its own.
    /// </summary>
    [Fact]
    public void ADrawnPoseReadLateIsThePoseReadEveryFrame()
    {
        Quaternion ownTurn = Rotations.Euler(10, 0, 45);
        SimTransform Body() => SceneObject.Build("Body", null, root =>
        {
            root.Transform.Rotation = ownTurn;
            return root.Add(new SimTransform());
        });

        (SimTransform watched, SimTransform unwatched) = (Body(), Body());
        (Fixed Yaw, Fixed X)[] course = [(0, 0.1), (0, 0.2), (90, 0.3), (0, 0.4), (0, 0.4), (0, 5), (170, 5.1), (170, 5.2)];
        int step = 0;
        Begin(1, new Probe
        {
            Stepped = () =>
            {
                // Once the course is used up the bodies get no new pose, so the later frames also
                // cover coming to rest.
                if (step < course.Length)
                {
                    foreach (SimTransform body in new[] { watched, unwatched })
                    {
                        (body.Yaw, body.Position) = (course[step].Yaw, new FixedVector3(course[step].X, 0, 0));
                    }
                }

                step++;
            },
        });

        var seen = new List<(Vector3, Quaternion)>();
        for (int frame = 0; frame < 12; frame++)
        {
            // Uneven frames end at varying points between steps, so poses are drawn at different
            // fractions of a glide.
            host.RunFrame(frame % 3 == 0 ? 0.013 : 0.03);
            seen.Add((watched.Transform.Position, watched.Transform.Rotation));
            // The unwatched body is read only here, after four and then six unread frames; reading
            // it more often would defeat the test.
            if (frame is 4 or 11)
            {
                Assert.Equal(Bits(watched.Transform), Bits(unwatched.Transform));
            }
        }

        // Guards against a pass in which neither body ever turned.
        Assert.NotEqual(Bits(seen[0].Item2), Bits(seen[^1].Item2));
    }

    /// <summary>
    /// Bit patterns demand exact equality, and unlike a float comparison they tell 0 from -0.
    /// </summary>
    private static int[] Bits(Transform transform) => [.. Bits(transform.Position), .. Bits(transform.Rotation)];

    private static int[] Bits(Vector3 value) => [.. new[] { value.X, value.Y, value.Z }.Select(BitConverter.SingleToInt32Bits)];

    private static int[] Bits(Quaternion value) =>
        [.. new[] { value.X, value.Y, value.Z, value.W }.Select(BitConverter.SingleToInt32Bits)];

    [Fact]
    public void AStepAllocatesNothing()
    {
        // Made outside the callback, so that the test itself allocates nothing during the measured
        // step.
        byte[] bytes = [1, 2];
        Begin(1, new Probe { Gathered = () => StepInput.SetBytes(4, bytes), Stepped = () => SyncRandom.Range(0.1, 0.9) });
        // The first step bears one-time costs such as compiling the methods, and is left out of
        // the measurement.
        Simulation.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Simulation.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ManyRoutinesFallingAsleepInOneStepAllocateNothing()
    {
        static IEnumerator<Fixed> Sleeper()
        {
            yield return 1;
        }

        // Calling an iterator method allocates its enumerator, so all forty are made before
        // counting begins.
        IEnumerator<Fixed>[] sleepers = [.. Enumerable.Range(0, 40).Select(_ => Sleeper())];
        // Off during the warm-up step, then on for the measured one, which starts all the routines
        // together.
        bool isDue = false;
        Begin(1, new Probe
        {
            Stepped = () =>
            {
                for (int index = 0; isDue && index < sleepers.Length; index++)
                {
                    Simulation.StartRoutine(sleepers[index]);
                }

                isDue = false;
            },
        });
        Simulation.Step();

        isDue = true;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Simulation.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The flag is cleared only after the loop, so this proves that the routines were really
        // started.
        Assert.False(isDue);
    }

    /// <summary>
    /// Delegates are looked up at each call, so a test may replace or clear them midway; a null one
    /// does nothing. Tracked is the only state that it adds to the hash.
    /// </summary>
    private sealed class Probe : SimComponent
    {
        public Action? Started;
        public Action? Gathered;
        public Action? Stepped;
        public int Tracked;

        protected override void OnSimulationStart() => Started?.Invoke();

        protected override void OnGatherInput() => Gathered?.Invoke();

        protected override void OnStep() => Stepped?.Invoke();

        protected override StateHasher TrackState(StateHasher state)
        {
            state.Add(Tracked);
            return state;
        }
    }
}
