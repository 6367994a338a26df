/*
 * Steps an enumerator through the waits it yields. Start runs it to its first wait, and ResumeAll
 * then gives each entry of Running at most one step a frame. Stopping only sets IsDone; SweepEnded
 * removes the routine and disposes its enumerator afterwards, so a stop takes nothing out of the
 * list while ResumeAll walks it.
 */
namespace Kelparo.Engine;

/// <summary>Work spread over frames. It ends with its last step, on an exception, or when its object is switched off.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double wakeTime;
    private int lastFrame;

    static Routine() => App.OnReset(() =>
    {
        Running.ForEach(routine => routine.Stop());
        SweepEnded();
    });

    private Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        // With a dead or inactive owner no step runs, yet the routine joins Running so that the
        // sweep disposes its enumerator.
        var routine = new Routine(owner, steps) { IsDone = !owner.IsAlive || !owner.SceneObject.IsActive };
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            routine.IsDone |= routine.owner == owner;
        }
    }

    internal static void ResumeAll()
    {
        for (var index = 0; index < Running.Count; index++)
        {
            // Passes over a routine started in this frame, such as one that an earlier routine has
            // just added to the list's end.
            if (Running[index].lastFrame != Time.FrameCount)
            {
                Running[index].Resume();
            }
        }

        SweepEnded();
    }

    /// <summary>A routine that was cut short still lets go of what it was using, such as a request under way.</summary>
    private static void SweepEnded()
    {
        for (var index = Running.Count - 1; index >= 0; index--)
        {
            if (Running[index] is { IsDone: true } ended)
            {
                Running.RemoveAt(index);
                Log.Guard(ended.steps.Dispose);
            }
        }
    }

    private void Resume()
    {
        lastFrame = Time.FrameCount;
        try
        {
            // Without a condition the comparison is null with false, which does not hold the
            // routine back.
            if (IsDone || wait.Clock < wakeTime || wait.Condition?.Invoke() == false)
            {
                return;
            }

            if (steps.MoveNext())
            {
                wait = steps.Current;
                // Seconds(2) yielded at 10 wakes at 12; a wait of length 0 is held only by the
                // check in ResumeAll.
                wakeTime = wait.Clock + wait.Length;
            }
            else
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
