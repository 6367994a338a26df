namespace Kelparo.Engine;

/// <summary>A value that runs through keys, which stand in order of time.</summary>
public readonly record struct FloatCurve(params (float Time, float Value)[] Keys)
{
    /// <summary>Straight between two keys, and level before the first and after the last.</summary>
    public float Evaluate(float time)
    {
        var next = Array.FindIndex(Keys, key => key.Time > time);
        if (next <= 0)
        {
            return Keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
