namespace Kelparo.Game;

/// <summary>Marks an object as part of a cinematic scene.</summary>
public sealed class SinematicScene : Component;

/// <summary>Marks an object as part of the opening screen.</summary>
public sealed class StartGameSS : Component;
