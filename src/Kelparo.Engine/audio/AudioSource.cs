namespace Kelparo.Engine;

/// <summary>
/// Plays one clip at a time. Its position is worked out from real time when asked for, so it runs on through a pause of the
/// game, needs no device and costs nothing from frame to frame.
/// </summary>
public sealed class AudioSource : Component
{
    private bool isStarted;
    private Voice? voice;

    // Playback is at anchorPosition at the real time anchorTime, which lies ahead during a delayed start.
    private float anchorPosition;
    private double anchorTime;

    /// <summary>Set by the program that owns the speakers.</summary>
    public static ISoundDevice? Device { get; set; }

    /// <summary>Choosing another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            Stop();
            field = value;
            if (value is not null)
            {
                Device?.Prepare(value);
            }
        }
    }

    public AudioGroup? Group { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback; 1 is as recorded.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (IsPlaying)
            {
                Anchor(Position, DelayLeft);
            }

            field = Math.Max(value, 0);
        }
    } = 1;

    /// <summary>True during a delayed start too.</summary>
    public bool IsPlaying => isStarted && (Loop || Travelled < Clip!.Length);

    /// <summary>Seconds into the clip. Setting it seeks; on a silent source it chooses where the next play begins.</summary>
    public float Position
    {
        get => !isStarted ? anchorPosition : IsPlaying ? (float)(Travelled % Clip!.Length) : 0;
        set
        {
            var position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (IsPlaying)
            {
                Begin(position, DelayLeft);
                return;
            }

            (isStarted, anchorPosition) = (false, position);
        }
    }

    private double Travelled => anchorPosition + Math.Max(Time.ExactRealNow - anchorTime, 0) * Pitch;

    private float DelayLeft => (float)Math.Max(anchorTime - Time.ExactRealNow, 0);

    /// <summary>Starts the clip; a source that is already playing starts again.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds) => Begin(isStarted ? 0 : anchorPosition, seconds);

    /// <summary>Sounds a clip to its end beside whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null)
        {
            Device?.Play(new Voice(this, clip, start: 0, delay: 0, mayLoop: false));
        }
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        (isStarted, anchorPosition) = (false, 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void Begin(float position, float delay)
    {
        if (Clip is null)
        {
            return;
        }

        voice?.Stop();
        isStarted = true;
        Anchor(position, delay);
        Device?.Play(voice = new Voice(this, Clip, position, delay, mayLoop: true));
    }

    private void Anchor(float position, float delay)
    {
        anchorPosition = position;
        anchorTime = Time.ExactRealNow + delay;
    }
}
