namespace Kelparo.Lockstep;

/// <summary>
/// Runs the <see cref="Simulation"/> for as long as its scene lives: one step for each of the engine's fixed steps, which
/// follow the time scale and catch up only so far after a long frame.
/// </summary>
public sealed class SimulationRunner : Component
{
    /// <summary>Spawned for the local player as the simulation begins, after the components that stand in the scene.</summary>
    public List<ITemplate<Component>> PlayerTemplates { get; } = [];

    /// <summary>The low byte of the local player's id in the room.</summary>
    public byte LocalPlayerId { get; set; } = 1;

    /// <summary>Seeds <see cref="SyncRandom"/>; drawn from the engine's generator when not given.</summary>
    public int? Seed { get; set; }

    protected override void OnStart()
    {
        Simulation.Begin(Seed ?? Rng.Range(0, int.MaxValue), LocalPlayerId);
        Scenes.FindAll<SimComponent>().ForEach(Simulation.Join);
        PlayerTemplates.ForEach(template => Simulation.Spawn(template));
        Simulation.StartNewcomers();
    }

    protected override void OnFixedStep() => Simulation.Step();

    protected override void OnDestroy() => Simulation.Reset();
}
