/*
 * Counts a state's plays and samples its motion from that count: Advance adds the time, calls the
 * events it passed and then updates the behaviours, while Sample steps back by the lag at the
 * speed of the last advance.
 */
namespace Kelparo.Engine;

/// <summary>How far one animator has played one state.</summary>
internal struct Playhead(AnimatorState? state)
{
    public readonly AnimatorState? State = state;

    /// <summary>Times played through.</summary>
    public float Time;

    private float playsPerSecond;

    public void Advance(Animator animator, int layer, float seconds)
    {
        var state = State!;
        var speed = state.SpeedParameter == 0 ? 1 : animator.GetFloat(state.SpeedParameter);
        var before = Time;
        playsPerSecond = speed / state.Duration;
        Time += seconds * playsPerSecond;

        foreach (var (progress, call) in state.Events)
        {
            // For a loop's event at 0.5, going from 1.4 to 1.6 lifts the floor from 0 to 1, so it
            // is called; a step across several rounds still calls it once.
            var isPassed = state.Loops
                ? MathF.Floor(Time - progress) > MathF.Floor(before - progress)
                : before < progress && progress <= Time;
            if (isPassed)
            {
                call(animator);
            }
        }

        foreach (var behaviour in state.Behaviours)
        {
            behaviour.OnStateUpdate(animator, layer, Time);
        }
    }

    /// <summary>Overwrites the pose with the state's, unless the state has no motion.</summary>
    public readonly void Sample(Animator animator, float lag, Span<BonePose> pose)
    {
        var time = Time - lag * playsPerSecond;
        // Subtracting the floor also wraps a negative time: -0.1 becomes 0.9.
        State!.Motion?.Sample(animator, State.Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1), pose);
    }
}
