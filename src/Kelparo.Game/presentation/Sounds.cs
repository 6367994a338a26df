namespace Kelparo.Game;

/// <summary>The game's mixer and its packaged sounds, which <c>./dev content</c> makes.</summary>
public static class Sounds
{
    public const string MusicVolume = "musicVolume";
    public const string SoundVolume = "soundVolume";

    static Sounds() => App.OnReset(() => Mixer = new AudioMixer(MusicVolume, SoundVolume));

    public static AudioMixer Mixer { get; private set; } = new(MusicVolume, SoundVolume);

    public static AudioGroup Music => Mixer[MusicVolume];

    /// <summary>Everything that is not music: the match, its commentary and the menus' clicks.</summary>
    public static AudioGroup Effects => Mixer[SoundVolume];

    public static AudioClip? MenuTheme => AudioClip.Find("menu-theme");

    public static AudioClip? WinMusic => AudioClip.Find("win-music");

    public static AudioClip? Click => AudioClip.Find("click");

    public static AudioClip? Award => AudioClip.Find("award");

    public static AudioClip? Whistle => AudioClip.Find("whistle");

    public static AudioClip? Kick => AudioClip.Find("kick");

    public static AudioClip? Post => AudioClip.Find("post");

    public static AudioClip? Grass => AudioClip.Find("grass");

    public static AudioClip? CrowdBed => AudioClip.Find("crowd-bed");

    public static AudioClip? CrowdReactions => AudioClip.Find("crowd-reactions");

    /// <summary>Gives the object a source in the effects group.</summary>
    public static AudioSource AddSound(this SceneObject owner, AudioClip? clip = null, float volume = 1)
    {
        var source = owner.Add<AudioSource>();
        source.Group = Effects;
        source.Clip = clip;
        source.Volume = volume;
        return source;
    }
}
