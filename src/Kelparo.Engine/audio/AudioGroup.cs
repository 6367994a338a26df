namespace Kelparo.Engine;

/// <summary>Sources that share one volume of a mixer.</summary>
public sealed class AudioGroup
{
    /// <summary>The level at and below which a group is off.</summary>
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
