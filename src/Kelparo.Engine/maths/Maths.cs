namespace Kelparo.Engine;

/// <summary>Floating-point maths for what is seen and heard. Every interpolation clamps its fraction.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, Clamp01(fraction));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far <paramref name="value"/> lies along the range, from 0 to 1; 0 for an empty range.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>Eases a fraction in and out.</summary>
    public static float Smooth(float fraction)
    {
        var clamped = Clamp01(fraction);
        return clamped * clamped * (3 - 2 * clamped);
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shorter turn from one bearing to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float fraction) => from + DeltaAngle(from, to) * Clamp01(fraction);
}
