namespace Kelparo.Game;

/// <summary>
/// Shows a ball that a keeper has dropped for a kick falling in front of his boot. In the match it falls straight down while
/// he runs on, and would be seen to fly off from two metres behind him.
/// </summary>
public sealed class DropKickCarry : Component
{
    /// <summary>Seconds into the kick at which the ball leaves his hand, lies before his boot, and is struck.</summary>
    private const float Dropped = 0.21f, InPlace = 0.4f, Struck = 0.66f;

    /// <summary>Rate a second at which the shown ball rejoins the real one in flight.</summary>
    private const float RejoinRate = 1.5f;

    private static readonly Vector3 BeforeHisBoot = Skeleton.At(0.7f, -0.2f, 0);

    protected override void OnAfterFrame()
    {
        var offset = Maths.Lerp(Transform.LocalPosition, Vector3.Zero, RejoinRate * Time.Delta);
        if (TSMatch.Exist && TSMatch.ballOwner is { } keeper
            && keeper.playerAnimator.IsInOrEnteringState(TSSoccerPlayerAnimator.dropKickState))
        {
            var elapsed = (TSMatch.totalTime - keeper.t0).ToFloat();
            var gap = (keeper.Transform.ToWorld(BeforeHisBoot) - Transform.Parent!.Position) with { Z = 0 };
            offset = elapsed < Struck ? gap * Maths.InverseLerp(Dropped, InPlace, elapsed) : offset;
        }

        Transform.LocalPosition = offset;
    }
}
