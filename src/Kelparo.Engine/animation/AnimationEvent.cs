namespace Kelparo.Engine;

/// <summary>A call made whenever a state's play passes <paramref name="Progress"/>, above 0 and up to 1.</summary>
public readonly record struct AnimationEvent(float Progress, Action<Animator> Call);
