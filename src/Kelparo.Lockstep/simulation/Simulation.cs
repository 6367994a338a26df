using System.Runtime.CompilerServices;

namespace Kelparo.Lockstep;

/// <summary>
/// The deterministic simulation: the same seed and the same inputs give the same state, step for step, on any machine.
/// A <see cref="SimulationRunner"/> in the scene begins it and feeds it time.
/// </summary>
public static partial class Simulation
{
    private static readonly SyncRoutines Routines = new();
    private static StateHasher hasher;

    /// <summary>Seconds in one step.</summary>
    public static Fixed StepLength => 0.02;

    /// <summary>Simulated seconds: exactly the sum of the steps, the one under way included.</summary>
    public static Fixed Time
    {
        [MethodImpl(Fixed.Inline)]
        get;
        private set;
    }

    public static int StepCount { get; private set; }

    public static SimulationState State { get; private set; }

    public static bool Exists => State != SimulationState.Absent;

    public static bool IsRunning => State == SimulationState.Running;

    /// <summary>A digest of the tracked state after every step so far.</summary>
    public static ulong StateHash => hasher.Value;

    public static SimPlayer LocalPlayer { get; } = new(id: 1);

    /// <summary>Raised just before and just after each step, for a tool that watches what steps cost; never by the game.</summary>
    public static event Action? StepStarting, Stepped;

    public static void Pause() => State = IsRunning ? SimulationState.Paused : State;

    public static void Run() => State = State == SimulationState.Paused ? SimulationState.Running : State;

    public static void End()
    {
        State = Exists ? SimulationState.Ended : State;
        Routines.Clear();
    }

    /// <summary>
    /// Runs a routine up to its first wait at once. It yields simulated seconds, and wakes at the head of the first later step
    /// by which they have passed.
    /// </summary>
    public static void StartRoutine(IEnumerator<Fixed> routine) => Routines.Run(routine);

    /// <summary>Advances by one step, if running. The runner calls this as time passes; tests may call it directly.</summary>
    public static void Step()
    {
        if (!IsRunning)
        {
            return;
        }

        StepStarting?.Invoke();
        StartNewcomers();
        Time += StepLength;
        StepCount++;
        GatherInput();
        Routines.WakeDue();
        StepComponents();
        TrackState();
        Stepped?.Invoke();
    }

    internal static void Begin(int seed, byte localPlayerId)
    {
        Reset();
        SyncRandom.Seed(seed);
        LocalPlayer.Id = localPlayerId;
        State = SimulationState.Running;
    }

    internal static void Reset()
    {
        State = SimulationState.Absent;
        Time = Fixed.Zero;
        StepCount = 0;
        hasher = default;
        SyncRandom.Seed(0);
        Routines.Clear();
        LocalPlayer.Input.Clear();
        DismissMembers();
    }
}
