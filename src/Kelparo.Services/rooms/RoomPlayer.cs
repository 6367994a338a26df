namespace Kelparo.Services;

/// <param name="id">The player's number in a room, counted from 1.</param>
public sealed class RoomPlayer(int id)
{
    /// <summary>The key under which the room layer itself keeps a player's user id.</summary>
    public const byte UserIdKey = 253;

    public int Id => id;

    public string UserId { get; set; } = "";

    public string NickName { get; set; } = "";

    /// <summary>The game's keys are texts; the layer's own are bytes.</summary>
    public Dictionary<object, object> Properties { get; } = [];
}
