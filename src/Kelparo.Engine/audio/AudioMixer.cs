namespace Kelparo.Engine;

/// <summary>Named volumes, each of which scales the sources of its group.</summary>
public sealed class AudioMixer(params string[] volumeNames)
{
    private readonly Dictionary<string, AudioGroup> groups = volumeNames.ToDictionary(name => name, _ => new AudioGroup());

    public AudioGroup this[string volumeName] => groups[volumeName];

    public void SetVolume(string volumeName, float decibels) => groups[volumeName].Decibels = decibels;
}
