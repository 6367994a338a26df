namespace Kelparo.Engine;

/// <summary>
/// Plays named transitions of a screen, popup or banner. A trigger starts the motion of its name at the next advance.
/// It runs on real time, so a paused game does not freeze its own pause menu.
/// </summary>
public sealed class UiAnimator : UiComponent
{
    /// <summary>A slow frame, such as the one that builds a screen, must not swallow the motion that shows it.</summary>
    private const float LongestAdvance = 0.05f;

    private readonly Dictionary<string, Motion> motions = [];
    private readonly List<string> triggers = [];
    private Motion? playing;
    private float elapsed;

    private sealed record Motion(float Seconds, Action<float> Pose, Action? Ended);

    /// <summary>The motion that is playing or played last.</summary>
    public string? State { get; private set; }

    public bool IsPlaying => playing is not null || triggers.Count > 0;

    /// <summary>Adds a motion; its pose is given the progress from 0 to 1.</summary>
    public UiAnimator On(string trigger, float seconds, Action<float> pose, Action? ended = null)
    {
        motions[trigger] = new Motion(seconds, pose, ended);
        return this;
    }

    public void SetTrigger(string trigger)
    {
        triggers.Remove(trigger);
        triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public void Advance(float seconds)
    {
        if (triggers.Count > 0)
        {
            State = triggers[^1];
            playing = motions[State];
            elapsed = 0;
            triggers.Clear();
        }

        if (playing is not { } motion)
        {
            return;
        }

        elapsed += MathF.Min(seconds, LongestAdvance);
        var isOver = elapsed >= motion.Seconds;
        motion.Pose(isOver ? 1 : elapsed / motion.Seconds);
        if (isOver)
        {
            playing = null;
            motion.Ended?.Invoke();
        }
    }

    protected override void OnAfterFrame() => Advance(Time.RealDelta);
}
