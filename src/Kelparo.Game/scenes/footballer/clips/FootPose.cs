namespace Kelparo.Game;

/// <summary>Where an ankle is, in metres from the spot that the footballer stands on; the knee follows.</summary>
/// <param name="Point">Degrees by which the toes point down.</param>
/// <param name="Turn">Degrees by which foot and knee turn to the left.</param>
public readonly record struct FootPose(
    float Forward, float Left, float Up = Skeleton.AnkleHeight, float Point = 0, float Turn = 0)
{
    public FootPose Mirrored => this with { Left = -Left, Turn = -Turn };

    public static FootPose Lerp(FootPose from, FootPose to, float weight) => new(
        float.Lerp(from.Forward, to.Forward, weight),
        float.Lerp(from.Left, to.Left, weight),
        float.Lerp(from.Up, to.Up, weight),
        float.Lerp(from.Point, to.Point, weight),
        float.Lerp(from.Turn, to.Turn, weight));
}
