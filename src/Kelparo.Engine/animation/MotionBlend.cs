/*
 * Samples the last stop at or below the parameter's value and blends in the next one by how far
 * the value lies between them, so a value beyond either end plays that end's motion alone.
 */
namespace Kelparo.Engine;

/// <summary>Mixes the two motions nearest to a parameter's value. The stops stand in ascending order.</summary>
public sealed class MotionBlend(int parameter, params (float Value, Motion Motion)[] stops) : Motion
{
    public override void Sample(Animator animator, float progress, Span<BonePose> pose)
    {
        var value = animator.GetFloat(parameter);
        var below = 0;
        while (below + 1 < stops.Length && stops[below + 1].Value <= value)
        {
            below++;
        }

        stops[below].Motion.Sample(animator, progress, pose);
        if (below + 1 == stops.Length || value <= stops[below].Value)
        {
            return;
        }

        Span<BonePose> above = stackalloc BonePose[pose.Length];
        stops[below + 1].Motion.Sample(animator, progress, above);
        // With stops at 2 and 6, a value of 3 gives a weight of 0.25.
        BonePose.Blend(pose, above, (value - stops[below].Value) / (stops[below + 1].Value - stops[below].Value));
    }
}
