namespace Kelparo.Game;

/// <summary>What the clips tell the ball control about the body.</summary>
public sealed class AnimatorPlayerData : Component
{
    /// <summary>The leg he stands on: −1 left, 1 right, 0 not known yet. A touch is made with the other.</summary>
    public int anchorLegID;

    public void SetAnchorLeg(int legID) => anchorLegID = legID;
}
