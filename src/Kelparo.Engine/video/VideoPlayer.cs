/*
 * Advances a clip by real elapsed time, so a slow frame skips pictures rather than slowing the
 * film. OnFrame moves Position and ShowFrame picks the picture from it, while the speaker is only
 * given its position in Play. Pause keeps Position; Stop, the clip's end and disabling rewind it.
 */
namespace Kelparo.Engine;

/// <summary>Plays a clip in real time into a picture, with its track on an audio source.</summary>
public class VideoPlayer : Component
{
    /// <summary>
    /// Index last put into Picture, so that each is decoded once; -1 matches no frame and forces a
    /// redraw.
    /// </summary>
    private int shownFrame = -1;

    public VideoClip? Clip { get; set; }

    public Picture? Picture { get; set; }

    public AudioSource? Speaker { get; set; }

    public bool PlaysAtStart { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Starts the clip, or goes on from where it was paused.</summary>
    public void Play()
    {
        if (Clip is null || IsPlaying)
        {
            return;
        }

        IsPlaying = true;
        ShowFrame(Clip);
        if (Speaker is not null)
        {
            Speaker.Clip = Clip.Sound;
            Speaker.Position = Position;
            Speaker.Play();
        }
    }

    public void Pause()
    {
        IsPlaying = false;
        Speaker?.Stop();
    }

    public void Stop()
    {
        Pause();
        (Position, shownFrame) = (0, -1);
    }

    protected override void OnStart()
    {
        if (PlaysAtStart)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        Position += Time.RealDelta;
        // With Clip null the comparison is false, so playback stops.
        if (Position < Clip?.Length)
        {
            ShowFrame(Clip);
        }
        else
        {
            Stop();
        }
    }

    protected override void OnDisable() => Stop();

    private void ShowFrame(VideoClip clip)
    {
        var frame = clip.FrameIndexAt(Position);
        // At 15 pictures a second, 0.5 seconds gives index 7.
        if (frame != shownFrame && Picture is not null)
        {
            shownFrame = frame;
            // A null texture leaves the former picture up, and this index is not retried.
            Picture.Texture = clip.DecodeFrame(frame) ?? Picture.Texture;
        }
    }
}
