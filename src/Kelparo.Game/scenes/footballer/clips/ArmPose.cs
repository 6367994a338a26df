namespace Kelparo.Game;

/// <summary>Degrees by which a hanging arm swings forward, is raised to the side, bends at the elbow and turns inward.</summary>
public readonly record struct ArmPose(float Swing, float Raise, float Elbow, float Inward = 10)
{
    public static ArmPose Lerp(ArmPose from, ArmPose to, float weight) => new(
        float.Lerp(from.Swing, to.Swing, weight),
        float.Lerp(from.Raise, to.Raise, weight),
        float.Lerp(from.Elbow, to.Elbow, weight),
        float.Lerp(from.Inward, to.Inward, weight));
}
