namespace Kelparo.Engine;

/// <summary>A state machine whose pose is laid over those of the layers before it. It starts in its first state.</summary>
public sealed class AnimatorLayer(string name, params AnimatorState[] states)
{
    public string Name => name;

    public AnimatorState[] States => states;

    /// <summary>In order of priority.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    /// <summary>The weight that an animator starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The indices of the bones it moves; with none it moves them all.</summary>
    public int[]? Mask { get; init; }
}
