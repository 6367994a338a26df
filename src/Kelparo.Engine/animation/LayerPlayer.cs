/*
 * Runs a layer's state machine with up to three playheads: the current state, the one fading in,
 * and a frozen one left by an interrupted fade. Advance takes a transition if the flags open one,
 * moves the playheads and the fade, and then sends a finished state back to the first. Sample only
 * reads these fields and mixes the playheads over the given pose. A playhead whose State is null
 * is not in use.
 */
namespace Kelparo.Engine;

/// <summary>One animator's run through one layer's states.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer, int index)
{
    private Playhead current = new(layer.States[0]);
    private Playhead next;
    private float fadeElapsed;
    private float fadeDuration;

    /// <summary>What an interrupted cross-fade was leaving, held still so that the body does not jump.</summary>
    private Playhead interrupted;
    private float interruptedWeight;

    /// <summary>Flags under which no transition leaves the newest state, so that most updates need test none.</summary>
    private uint? settledFlags;

    public float Weight { get; set; } = layer.Weight;

    public AnimatorState Current => current.State!;

    public AnimatorState? Next => next.State;

    public void Advance(float seconds)
    {
        // BeginFade sets settledFlags to null, which equals no flags, so the next advance tests
        // the transitions again from the new state.
        if (settledFlags != animator.Flags)
        {
            TakeFirstOpenTransition();
        }

        // A state without a motion stands still once no fade is running: its time, events and
        // behaviours do not run, and only a transition leaves it.
        if (next.State is null && Current.Motion is null)
        {
            return;
        }

        current.Advance(animator, index, seconds);
        if (next.State is not null)
        {
            AdvanceFade(seconds);
        }

        if (next.State is null && !Current.Loops)
        {
            ReturnWhenPlayed();
        }
    }

    /// <summary>Lays the layer over <paramref name="pose"/> as it stood <paramref name="lag"/> seconds ago.</summary>
    public void Sample(float lag, Span<BonePose> pose)
    {
        if (next.State is null && Current.Motion is null)
        {
            return;
        }

        Span<BonePose> mixed = stackalloc BonePose[pose.Length];
        // Starting from the pose below lets a state without a motion show the lower layers.
        pose.CopyTo(mixed);
        current.Sample(animator, lag, mixed);
        // The lag is 0 because this playhead is no longer advanced.
        MixIn(interrupted, 0, interruptedWeight, pose, mixed);
        MixIn(next, lag, FadeWeight(lag), pose, mixed);

        if (layer.Mask is null)
        {
            BonePose.Blend(pose, mixed, Weight);
            return;
        }

        foreach (var bone in layer.Mask)
        {
            pose[bone] = BonePose.Lerp(pose[bone], mixed[bone], Weight);
        }
    }

    private void MixIn(in Playhead playhead, float lag, float weight, ReadOnlySpan<BonePose> below, Span<BonePose> mixed)
    {
        if (playhead.State is null)
        {
            return;
        }

        Span<BonePose> sampled = stackalloc BonePose[below.Length];
        below.CopyTo(sampled);
        playhead.Sample(animator, lag, sampled);
        BonePose.Blend(mixed, sampled, weight);
    }

    /// <summary>
    /// A fade of 0 seconds counts as complete, which also avoids a division by zero.
    /// </summary>
    private float FadeWeight(float lag) => fadeDuration > 0 ? Maths.Smooth((fadeElapsed - lag) / fadeDuration) : 1;

    private void TakeFirstOpenTransition()
    {
        var newest = next.State ?? Current;
        settledFlags = animator.Flags;
        foreach (var transition in layer.Transitions)
        {
            if (!transition.AppliesTo(newest, animator.Flags))
            {
                continue;
            }

            // Triggers are used up even if an uninterruptible state then refuses the transition,
            // so they cannot fire later. The loop goes on with the flags that remain.
            animator.UseUpTriggers(transition.WhenBits);
            if (transition.From is not null || !newest.IsUninterruptible)
            {
                BeginFade(transition.To, transition.Fade);
                return;
            }
        }
    }

    private void ReturnWhenPlayed()
    {
        // Seconds by which the return fade should already have begun. With a duration of 2, a fade
        // of 0.2 and Time at 0.95, 0.1 seconds of play are left, so the fade starts 0.1 seconds
        // in.
        var overdue = (current.Time - 1) * Current.Duration + Current.ReturnFade;
        if (overdue >= 0 && Current != layer.States[0])
        {
            BeginFade(layer.States[0], Current.ReturnFade);
            AdvanceFade(overdue);
        }
    }

    private void BeginFade(AnimatorState state, float seconds)
    {
        if (next.State is not null)
        {
            // Taken before EndFade overwrites both. If A was fading to B with B at 0.3, A is
            // frozen at weight 0.7 and B becomes current, so the mix looks the same when the new
            // fade starts from 0.
            var (left, weight) = (current, 1 - FadeWeight(0));
            EndFade();
            (interrupted, interruptedWeight) = (left, weight);
        }

        (next, fadeElapsed, fadeDuration, settledFlags) = (new Playhead(state), 0, seconds, null);
        foreach (var behaviour in state.Behaviours)
        {
            behaviour.OnStateEnter(animator, index);
        }
    }

    private void AdvanceFade(float seconds)
    {
        next.Advance(animator, index, seconds);
        fadeElapsed += seconds;
        if (fadeElapsed >= fadeDuration)
        {
            EndFade();
        }
    }

    private void EndFade()
    {
        var left = Current;
        (current, next, interrupted) = (next, default, default);
        // The exit calls come after the swap, so a behaviour that asks for the current state gets
        // the new one.
        foreach (var behaviour in left.Behaviours)
        {
            behaviour.OnStateExit(animator, index);
        }
    }
}
