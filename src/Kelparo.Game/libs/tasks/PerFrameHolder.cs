using System.Collections;

namespace MultiThreading;

/// <summary>A holder whose tasks run on the main thread, as a routine of the engine. It never blocks.</summary>
public abstract class PerFrameHolder : ThreadHolder
{
    public override void Allocate()
    {
        lock (lockThread)
        {
            if (isActive && !_isStarted)
            {
                _isStarted = true;
                StartRoutine(Run().GetEnumerator());
            }
        }
    }

    /// <summary>The engine's waits for a routine that was written for any kind of holder.</summary>
    /// <param name="announce">Told of each library wait, which may carry a line to log.</param>
    public static IEnumerable<Wait> MoveNext(IEnumerator? routine, Action<WaitForSecondsFast>? announce = null)
    {
        while (routine?.MoveNext() == true)
        {
            if (routine.Current is WaitForSecondsFast announced)
            {
                announce?.Invoke(announced);
            }

            var waits = routine.Current switch
            {
                WaitForSecondsFast wait => [Wait.Seconds(wait.seconds)],
                WaitForSecondsRealtime wait => [Wait.RealSeconds(wait.seconds)],
                IEnumerator nested => MoveNext(nested, announce),
                Wait { Condition: { } isOver } => FramesUntil(isOver),
                Wait wait => [wait],
                _ => [Wait.Frame],
            };
            foreach (var wait in waits)
            {
                yield return wait;
            }
        }
    }

    protected abstract IEnumerable<Wait> Run();

    /// <summary>The waits of one task. A failure is logged and ends only that task.</summary>
    protected IEnumerable<Wait> RunTask(ThreadData work)
    {
        using var waits = MoveNext(Deferred(work), LogAnnouncement).GetEnumerator();
        while (TryStep(waits))
        {
            yield return waits.Current;
        }
    }

    /// <summary>Asked here rather than by the engine, a condition that throws fails its task and not the holder.</summary>
    private static IEnumerable<Wait> FramesUntil(Func<bool> isOver)
    {
        do
        {
            yield return Wait.Frame;
        }
        while (!isOver());
    }

    private static IEnumerator Deferred(ThreadData work)
    {
        if (work.Begin() is { } routine)
        {
            yield return routine;
        }
    }

    private bool TryStep(IEnumerator waits)
    {
        try
        {
            return waits.MoveNext();
        }
        catch (Exception failure)
        {
            LogFailure(failure);
            return false;
        }
    }
}
