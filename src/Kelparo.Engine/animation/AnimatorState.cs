namespace Kelparo.Engine;

/// <summary>One state of an animator's layer.</summary>
/// <param name="motion">What it plays; with none the layers below show through.</param>
/// <param name="duration">Seconds of one play at normal speed.</param>
public sealed class AnimatorState(string name, Motion? motion = null, float duration = 1)
{
    public string Name => name;

    public Motion? Motion => motion;

    public float Duration => duration;

    /// <summary>The hash of "layer name.state name".</summary>
    public int FullPathHash { get; internal set; }

    public bool Loops { get; init; }

    /// <summary>Only a transition that names it can leave it early; whatever else is triggered meanwhile is dropped.</summary>
    public bool IsUninterruptible { get; init; }

    /// <summary>The hash of the float parameter that multiplies the playing speed, or 0.</summary>
    public int SpeedParameter { get; init; }

    /// <summary>Seconds over which a state that does not loop fades back to its layer's first, ending with its own end.</summary>
    public float ReturnFade { get; init; } = 0.2f;

    public StateBehaviour[] Behaviours { get; init; } = [];

    public AnimationEvent[] Events { get; init; } = [];
}
