namespace Kelparo.Services;

/// <param name="LobbyProperties">The keys of the properties that can be seen without joining.</param>
public sealed record RoomOptions(int MaxPlayers, IReadOnlyDictionary<string, object> Properties, string[] LobbyProperties);
