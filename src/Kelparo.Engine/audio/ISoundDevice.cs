namespace Kelparo.Engine;

/// <summary>Makes sources heard. A game without one behaves exactly the same, in silence.</summary>
public interface ISoundDevice
{
    /// <summary>Gets a clip ready that will soon be played. Must not block.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Sounds the voice until it ends or is stopped. Must not block.</summary>
    void Play(Voice voice);
}
