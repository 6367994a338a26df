namespace Kelparo.Engine;

/// <summary>A cross-fade of <paramref name="fade"/> seconds to <paramref name="to"/>, taken when its conditions hold.</summary>
public sealed class AnimatorTransition(AnimatorState to, float fade)
{
    public AnimatorState To => to;

    public float Fade => fade;

    /// <summary>The only state it leaves; with none it leaves any, though its own destination only for a trigger.</summary>
    public AnimatorState? From { get; init; }

    /// <summary>Bools and triggers that must be set. Taking the transition uses the triggers up.</summary>
    public int[] When { get; init; } = [];

    /// <summary>Bools that must be clear.</summary>
    public int[] Unless { get; init; } = [];

    internal uint WhenBits { get; set; }

    internal uint UnlessBits { get; set; }

    internal bool IsTriggered { get; set; }

    internal bool AppliesTo(AnimatorState state, uint flags) =>
        (flags & WhenBits) == WhenBits && (flags & UnlessBits) == 0
        && (From is null ? state != to || IsTriggered : state == From);
}
