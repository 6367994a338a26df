namespace Kelparo.Game;

/// <summary>Shifts the following camera toward a goal as the ball nears it, so that a player sees what he shoots at.</summary>
public sealed class GoalwardLook : Component
{
    public PlayerCamera playerCamera = null!;

    /// <summary>Metres of shift, which grows as the ball goes from one distance beyond the halfway line to the other.</summary>
    public float lead, from, to;

    protected override void OnFixedStep()
    {
        var x = TSMatch.Instance?._ball?.center.x.ToFloat() ?? 0;
        playerCamera.shift.X = MathF.CopySign(lead * Maths.InverseLerp(from, to, MathF.Abs(x)), x);
    }
}
