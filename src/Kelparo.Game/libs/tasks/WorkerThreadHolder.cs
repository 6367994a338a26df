using System.Collections;

namespace MultiThreading;

/// <summary>A holder with a background thread of its own. Every wait on that thread ends when the holder is destroyed.</summary>
public abstract class WorkerThreadHolder : ThreadHolder
{
    private static readonly Func<Wait, float> field_m_Seconds = wait => wait.Length;

    [ThreadStatic]
    private static CancellationToken currentStop;

    protected readonly ManualResetEventSlim manualResetEvent = new();

    private readonly CancellationTokenSource stop = new();
    private Thread? m_Thread;

    /// <summary>Cancelled when the holder of the calling thread is destroyed; never, on other threads.</summary>
    internal static CancellationToken CurrentStop => currentStop;

    public override void Allocate()
    {
        lock (lockThread)
        {
            if (isActive && !_isStarted)
            {
                _isStarted = true;
                m_Thread = new Thread(Live) { IsBackground = true };
                m_Thread.Start();
            }

            manualResetEvent.Set();
        }
    }

    internal void Join(TimeSpan patience) => m_Thread?.Join(patience);

    protected internal override void OnDestroyMe()
    {
        base.OnDestroyMe();
        stop.Cancel();
    }

    /// <summary>The thread's loop, for as long as the holder is active.</summary>
    protected abstract void Run(TaskManager manager);

    protected void RunTask(ThreadData work, TaskManager manager)
    {
        try
        {
            MoveNext(work.Begin(), manager);
        }
        catch (Exception failure)
        {
            LogFailure(failure);
        }
    }

    protected static void Sleep(float seconds)
    {
        var milliseconds = MathF.Truncate(seconds * 1000);
        if (milliseconds is not (>= 0 and < int.MaxValue))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A task cannot sleep for that long.");
        }

        // A wait of no length would keep the core, and a task that polls with it would starve the one it waits for.
        Thread.Yield();
        CurrentStop.WaitHandle.WaitOne((int)milliseconds);
        CurrentStop.ThrowIfCancellationRequested();
    }

    private void Live()
    {
        currentStop = stop.Token;
        try
        {
            if (TaskManager.Adopted is { } manager)
            {
                Run(manager);
            }
        }
        catch (OperationCanceledException)
        {
            // The holder or its manager was destroyed while the thread waited: this is the usual way out.
        }
        catch (Exception failure)
        {
            LogFailure(failure);
        }

        LogEnd();
    }

    /// <summary>Drives a routine to its end, turning each thing it yields into a sleep or a wait for the next frame.</summary>
    private void MoveNext(IEnumerator? routine, TaskManager manager)
    {
        while (routine?.MoveNext() == true)
        {
            switch (routine.Current)
            {
                case null or Wait { Kind: WaitKind.Frame or WaitKind.EndOfFrame }:
                    TaskManager.WaitOne();
                    break;
                case WaitForSecondsFast wait:
                    LogAnnouncement(wait);
                    Sleep(wait.seconds);
                    break;
                case IEnumerator nested:
                    MoveNext(nested, manager);
                    break;
                case Wait { Kind: WaitKind.GameTime } wait:
                    Sleep(field_m_Seconds(wait));
                    break;
                case Wait { Kind: WaitKind.FixedStep }:
                    Sleep(manager.lastFixedDeltaTime);
                    break;
                case WaitForSecondsRealtime wait:
                    Sleep(wait.seconds / manager.lastTimeScale);
                    break;
                default:
                    Log($"ERROR: Can't find valid WaitFor: {routine.Current}. Using WaitOne instead!", wait: false);
                    TaskManager.WaitOne();
                    break;
            }
        }
    }
}
