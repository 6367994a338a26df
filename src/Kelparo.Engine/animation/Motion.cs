namespace Kelparo.Engine;

/// <summary>What a state of an animator plays: a clip, or a blend of clips. Shared by every animator that uses it.</summary>
public abstract class Motion
{
    /// <summary>Writes every bone's pose at <paramref name="progress"/>, which runs from 0 to 1.</summary>
    public abstract void Sample(Animator animator, float progress, Span<BonePose> pose);
}
