namespace Kelparo.Engine;

/// <summary>Curves from 0 to 1 that make a motion feel weighted.</summary>
public static class Ease
{
    private const float Overshoot = 1.4f;

    public static float In(float progress) => progress * progress * progress;

    public static float Out(float progress) => 1 - In(1 - progress);

    /// <summary>Goes a little too far and settles back.</summary>
    public static float OutBack(float progress)
    {
        var left = 1 - progress;
        return 1 - left * left * ((Overshoot + 1) * left - Overshoot);
    }
}
