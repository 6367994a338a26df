using Kelparo.Game;

namespace GameCore;

public sealed partial class GameController
{
    public const string MusicKey = "isMusic";
    public const string SoundKey = "isSound";

    private const float MusicDecibels = -10;
    private const float SoundDecibels = 0;
    private const float MutedDecibels = -80;

    /// <summary>The share of the way to its target that the music's volume covers in a second, at its starting pace.</summary>
    private const float MusicFadeRate = 10;

    public AudioSource soundSource = null!;

    /// <summary>Its clip at creation is the main theme.</summary>
    public AudioSource musicSource = null!;

    public AudioClip? clickSource;
    public AudioMixer audioMixer = null!;
    public float musicTargetVolume = 1;
    public AudioClip? mainTheme;

    public void ApplySoundSettings()
    {
        audioMixer.SetVolume(Sounds.MusicVolume, Prefs.GetInt(MusicKey, 1) == 1 ? MusicDecibels : MutedDecibels);
        audioMixer.SetVolume(Sounds.SoundVolume, Prefs.GetInt(SoundKey, 1) == 1 ? SoundDecibels : MutedDecibels);
    }

    public void FadeInMusic() => musicTargetVolume = 1;

    public void FadeOutMusic() => musicTargetVolume = 0;

    public void PlaySound(AudioClip? clip) => Play(soundSource, clip);

    public void PlayClick() => PlaySound(clickSource);

    public void PlayMusic(AudioClip? clip) => Play(musicSource, clip);

    /// <summary>Switches to a club's tune unless it is on already. Without one the main theme starts over.</summary>
    public void SetClubMusic(AudioClip? clip)
    {
        if (clip is null || clip != musicSource.Clip)
        {
            PlayMusic(clip ?? mainTheme);
        }
    }

    protected override void OnStart() => ApplySoundSettings();

    protected override void OnFrame() =>
        musicSource.Volume = Maths.Lerp(musicSource.Volume, musicTargetVolume, MusicFadeRate * Time.Delta);

    private static void Play(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
