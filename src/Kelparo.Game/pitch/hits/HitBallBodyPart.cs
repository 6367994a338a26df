namespace Kelparo.Game;

/// <summary>The part of the body that meets the ball.</summary>
public enum HitBallBodyPart : byte
{
    Leg,
    Knee,
    Torso,
    Head,
    Hand,
}
