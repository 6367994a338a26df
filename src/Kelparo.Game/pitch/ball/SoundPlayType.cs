namespace Kelparo.Game;

/// <summary>The sound played when the ball enters a segment of its course.</summary>
public enum SoundPlayType : byte
{
    None,
    Hit,
    Grass,
    Border,
}
