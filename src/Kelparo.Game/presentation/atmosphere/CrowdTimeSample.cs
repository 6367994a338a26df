namespace Kelparo.Game;

/// <summary>A passage of the crowd recording, in seconds, and the reaction that it holds.</summary>
public readonly record struct CrowdTimeSample(CrowdReactionType type, (float Start, float End) sample);
