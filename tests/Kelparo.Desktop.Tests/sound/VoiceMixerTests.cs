/*
 * Plays sounds through the game's audio sources and reads the mixed samples straight back from the
 * mixer. The constructor makes that mixer the device that AudioSource shares, and Dispose clears
 * it again. Tests wait for mixer.Decoding before they mix. From then on the sound moves forward
 * only as Peak asks for frames, so the order of the Peak calls is the timeline.
 */
using Kelparo.Game;

namespace Kelparo.Desktop.Tests;

public sealed class VoiceMixerTests : IDisposable
{
    private const float Audible = 0.02f;

    private readonly HeadlessHost host = new();
    private readonly VoiceMixer mixer = new();
    private readonly SceneObject stage = SceneObject.Build("Stage", null, root => root.Add<AudioListener>()).SceneObject;

    public VoiceMixerTests() => AudioSource.Device = mixer;

    public void Dispose()
    {
        AudioSource.Device = null;
        host.Dispose();
    }

    [Fact]
    public async Task ADelayedSoundIsHeardOnTimeAndOnce()
    {
        stage.AddSound(Sounds.Kick).PlayDelayed(0.5f);
        await mixer.Decoding;

        // The first half second uses up the delay exactly, so the kick must begin within the next
        // 0.02 seconds. Mixing the clip's full length runs it out, and the last second shows that
        // it does not start again.
        Assert.Equal(0, Peak(0.5f));
        Assert.InRange(Peak(0.02f), 0.4f, 0.8f);
        Peak(Sounds.Kick!.Length);
        Assert.Equal(0, Peak(1));
    }

    [Fact]
    public async Task ALoopRunsOnUntilItIsMutedUnheardOrStopped()
    {
        var source = stage.AddSound(Sounds.Click);
        source.Loop = true;
        source.Play();
        await mixer.Decoding;
        Assert.True(SettledPeak() > Audible);

        Sounds.Mixer.SetVolume(Sounds.SoundVolume, -80);
        Assert.Equal(0, SettledPeak());

        Sounds.Mixer.SetVolume(Sounds.SoundVolume, 0);
        stage.Get<AudioListener>()!.Enabled = false;
        Assert.Equal(0, SettledPeak());

        stage.Get<AudioListener>()!.Enabled = true;
        Assert.True(SettledPeak() > Audible);

        source.Stop();
        Assert.Equal(0, SettledPeak());
    }

    [Fact]
    public async Task APileOfLoudSoundsDoesNotClip()
    {
        var source = stage.AddSound();
        for (var count = 0; count < 100; count++)
        {
            // One source plays a hundred overlapping copies, whose plain sum would go far over the
            // ceiling; the peak must lie on the ceiling to within 0.0001.
            source.PlayOneShot(Sounds.Post);
        }

        await mixer.Decoding;
        Assert.Equal(VoiceMixer.Ceiling, Peak(1), 1e-4f);
    }

    [Fact]
    public async Task AClipThatCannotBeDecodedIsSilent()
    {
        var damaged = Sounds.Whistle!.ReadOgg();
        damaged.AsSpan(200, 2000).Fill(0xFF);
        stage.AddSound(AudioClip.FromOgg("damaged", damaged)).Play();
        await mixer.Decoding;
        host.RunFrame();

        Assert.Equal(0, Peak(1));
        Assert.Contains(host.LogLines, line => line.StartsWith("Could not decode the sound [damaged]"));
    }

    /// <summary>
    /// The first 0.2 seconds are thrown away, so that the tail of a change just made is not
    /// measured and silence can be asserted as exactly zero.
    /// </summary>
    private float SettledPeak()
    {
        Peak(0.2f);
        return Peak(0.2f);
    }

    /// <summary>
    /// Each call uses up that much sound, so two calls never measure the same stretch. The result
    /// is the largest absolute sample of either channel. A time too short for a single frame makes
    /// Max throw.
    /// </summary>
    private float Peak(float seconds)
    {
        var frames = new Vector2[(int)(seconds * VoiceMixer.SampleRate)];
        mixer.Mix(frames);
        return frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
    }
}
