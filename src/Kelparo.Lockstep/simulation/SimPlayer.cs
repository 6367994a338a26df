namespace Kelparo.Lockstep;

/// <summary>A participant of the simulation, with the input it gave for the current step.</summary>
public sealed class SimPlayer(byte id)
{
    /// <summary>The low byte of the player's id in the room.</summary>
    public byte Id { get; internal set; } = id;

    internal InputRecord Input { get; } = new();
}
