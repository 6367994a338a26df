namespace Kelparo.Engine;

/// <summary>
/// Scraps of colour thrown from anywhere in its rectangle, tumbling as they fall. Each scrap's flight follows from its number
/// and the time, so nothing is stored or stepped and no generator is drawn from.
/// </summary>
public sealed class Particles : Graphic
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Radians a second, at most.</summary>
    private const float Tumble = 9;

    private float started = float.PositiveInfinity, stopped;

    public Color[] Colors = [Color.White];
    public float PerSecond = 30;
    public float LifeSeconds = 4;

    /// <summary>Canvas units.</summary>
    public Vector2 ScrapSize = new(20, 12);

    /// <summary>Canvas units a second: a scrap starts with the velocity, give or take the scatter.</summary>
    public Vector2 Velocity, Scatter;

    /// <summary>Canvas units a second at which a scrap sinks once the air has stopped it.</summary>
    public float SinkSpeed = 220;

    /// <summary>Rate a second at which the air slows a scrap.</summary>
    public float Drag = 1.6f;

    public bool IsPlaying => started <= Time.RealNow && Time.RealNow < stopped;

    public void Play() => (started, stopped) = (Time.RealNow, float.PositiveInfinity);

    /// <summary>Throws no more; what is in the air flies on.</summary>
    public void Stop() => stopped = IsPlaying ? Time.RealNow : stopped;

    internal override void Draw(DrawList list, float alpha)
    {
        var elapsed = Time.RealNow - started;
        var thrown = MathF.Min(elapsed, stopped - started) * PerSecond;
        list.Texture = null;
        for (var scrap = (int)MathF.Max(0, MathF.Ceiling((elapsed - LifeSeconds) * PerSecond)); scrap < thrown; scrap++)
        {
            DrawScrap(list, scrap, age: elapsed - scrap / PerSecond, alpha);
        }
    }

    /// <summary>A pair of numbers from 0 to 1 that is always the same for one trait of one scrap.</summary>
    private static Vector2 Luck(int scrap, Trait trait)
    {
        var bits = (uint)(scrap * 3 + (int)trait + 1) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return new Vector2(bits >> 16, (ushort)(bits ^ (bits >> 16))) / ushort.MaxValue;
    }

    private void DrawScrap(DrawList list, int scrap, float age, float alpha)
    {
        var sink = new Vector2(0, -SinkSpeed);
        var launch = Velocity + Scatter * (2 * Luck(scrap, Trait.Throw) - Vector2.One);
        var place = Rect.Extent * Luck(scrap, Trait.Origin) + sink * age + (launch - sink) * (1 - MathF.Exp(-Drag * age)) / Drag;
        var turn = (Luck(scrap, Trait.Spin) - new Vector2(0.5f)) * 2 * Tumble * (age + 1);
        var toScreen = Matrix3x2.CreateScale(ScrapSize * new Vector2(1, MathF.Abs(MathF.Cos(turn.Y))) / 2)
            * Matrix3x2.CreateRotation(turn.X) * Matrix3x2.CreateTranslation(place) * Rect.ToScreen;
        var fading = Maths.Clamp01((LifeSeconds - age) / FadeSeconds);
        var colour = DrawList.Premultiplied(Colors[scrap % Colors.Length], alpha * fading);
        list.AddQuad(Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1));

        DrawList.Vertex Corner(float x, float y) => new(Vector2.Transform(new Vector2(x, y), toScreen), Vector2.Zero, colour);
    }

    private enum Trait { Origin, Throw, Spin }
}
