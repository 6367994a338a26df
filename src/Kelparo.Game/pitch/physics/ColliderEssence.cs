namespace Kelparo.Game;

/// <summary>The kind of a circle; contact handlers switch on it.</summary>
public enum ColliderEssence
{
    Player,
    Ball,
    BallTrigger,
    Gate,
    Border,
    Tackle,
}
