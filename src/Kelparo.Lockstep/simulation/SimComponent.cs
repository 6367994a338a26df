namespace Kelparo.Lockstep;

/// <summary>
/// A component that lives in the simulation. It takes part once it has joined: by standing in the scene when the simulation
/// begins, by being made with <see cref="Simulation.Spawn{T}"/>, or through <see cref="Simulation.Join"/>.
/// Components are called in the order in which they joined; one that is hidden or disabled starts, but sits the steps out.
/// </summary>
public abstract class SimComponent : Component
{
    /// <summary>The simulation's lists keep whether each member runs, so that a step passes over the idle ones unread.</summary>
    static SimComponent() => RunningChanges.Changed += Simulation.NoteRunning;

    /// <summary>The player whose input record this component writes and reads; the local one unless set otherwise.</summary>
    public SimPlayer Owner { get; set; } = Simulation.LocalPlayer;

    public bool IsLocal => Owner == Simulation.LocalPlayer;

    internal bool HasJoined { get; set; }

    /// <summary>For a test scene with no simulation, whose components are started and stepped by hand.</summary>
    public void StartByHand() => OnSimulationStart();

    /// <summary>Once, before the component's first step, and only after whoever spawned it has finished setting it up.</summary>
    protected internal virtual void OnSimulationStart()
    {
    }

    /// <summary>Before each step, on the owner's machine only: the time to write to <see cref="StepInput"/>.</summary>
    protected internal virtual void OnGatherInput()
    {
    }

    protected internal virtual void OnStep()
    {
    }

    /// <summary>
    /// After each step: adds the values on which every copy of the simulation must agree, and returns the digest. It travels
    /// by value, so that a component's values fold into it without a trip through memory for each.
    /// </summary>
    protected internal virtual StateHasher TrackState(StateHasher state) => state;
}
