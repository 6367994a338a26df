namespace Kelparo.Lockstep;

public enum SimulationState
{
    /// <summary>No simulation has begun in the loaded scenes.</summary>
    Absent,
    Running,
    Paused,

    /// <summary>Over for good. The clock and the hash keep their last values.</summary>
    Ended,
}
