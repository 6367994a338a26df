/*
 * Keeps a room's name, its creator as sole player, and properties copied from the options.
 */
namespace Kelparo.Services;

public sealed class Room(string name, RoomOptions options, RoomPlayer creator)
{
    public string Name => name;

    public Dictionary<string, object> Properties { get; } = new(options.Properties);

    public IReadOnlyList<RoomPlayer> Players { get; } = [creator];
}
