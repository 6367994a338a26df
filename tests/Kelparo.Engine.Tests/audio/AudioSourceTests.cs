/*
 * Checks AudioSource's timing and AudioClip's parsing without any real sound. Ogg builds just
 * enough of a file for FromOgg to find a two-second length, and After runs one frame of the given
 * duration and returns the playing flag with the position, so each assertion goes on from the time
 * the previous one reached.
 */
namespace Kelparo.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AudioSource source;

    public AudioSourceTests() =>
        source = SceneObject.Build("Radio", null, root => root.Add(new AudioSource { Clip = AudioClip.FromOgg("two", Ogg(2)) }));

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADelayedClipPlaysToItsEndInRealTimeEvenWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        source.PlayDelayed(1);

        Assert.Equal((true, 0), After(0.5));
        // 2.5 s have passed in all, less the 1 s delay. One more second would make 2.5 s of a 2 s
        // clip, so playback ends and the position returns to 0.
        Assert.Equal((true, 1.5f), After(2));
        Assert.Equal((false, 0), After(1));

        source.Play();
        Assert.Equal((true, 0.25f), After(0.25));
    }

    [Fact]
    public void ALoopFollowsSeeksAndPitchUntilItsObjectIsSwitchedOff()
    {
        source.Loop = true;
        source.Position = 1;
        source.Play();
        Assert.Equal((true, 1.5f), After(0.5));

        source.Pitch = 2;
        // Half a second at double pitch covers 1 s of sound: 1.5 + 1 = 2.5, which wraps to 0.5 in
        // the 2 s loop.
        Assert.Equal((true, 0.5f), After(0.5));

        source.SceneObject.SetActive(false);
        Assert.Equal((false, 0), After(0.25));
    }

    [Fact]
    public void CutShortForeignAndEndlessSoundsAreRefused()
    {
        var whole = Ogg(2);
        // Holds each proper prefix of a good file, from no bytes up to all but the last, then
        // bytes without an Ogg header, then a sound of 100,000 s.
        byte[][] refused = [.. Enumerable.Range(0, whole.Length).Select(length => whole[..length]), new byte[200], Ogg(100_000)];

        Assert.All(refused, bytes => Assert.Throws<InvalidDataException>(() => AudioClip.FromOgg("bad", bytes)));
    }

    /// <summary>The first and last page of a mono sound, which is all that tells its length.</summary>
    private static byte[] Ogg(long seconds)
    {
        const int Rate = 16_000;
        // The body length goes into one segment entry, so a body must stay below 255 bytes. The
        // serial number, sequence number and checksum are left at zero.
        static byte[] Page(byte flags, long samples, byte[] body) =>
            [.. "OggS\0"u8, flags, .. BitConverter.GetBytes(samples), .. new byte[12], 1, (byte)body.Length, .. body];

        byte[] identification = [1, .. "vorbis"u8, 0, 0, 0, 0, 1, .. BitConverter.GetBytes(Rate), .. new byte[14]];
        // The last page's sample count divided by the rate gives the length: 32,000 / 16,000 = 2
        // s.
        return [.. Page(flags: 2, 0, identification), .. Page(flags: 4, seconds * Rate, [0])];
    }

    private (bool IsPlaying, float Position) After(double seconds)
    {
        host.RunFrame(seconds);
        return (source.IsPlaying, source.Position);
    }
}
