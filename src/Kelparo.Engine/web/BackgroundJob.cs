using System.Diagnostics;

namespace Kelparo.Engine;

/// <summary>Work done off the main thread. Unless it is waited for, it finishes at the start of a frame.</summary>
public abstract class BackgroundJob : IDisposable
{
    /// <summary>For this long a virtual clock stands still for a job, so that quick ones always take exactly one frame.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private static readonly List<BackgroundJob> Running = [];

    private readonly CancellationTokenSource cancellation = new();
    private Task work = Task.CompletedTask;
    private long startedAt;
    private float dueAt;

    static BackgroundJob() => App.OnReset(() =>
    {
        Array.ForEach(Running.ToArray(), job => job.Dispose());
        Lag = 0;
    });

    /// <summary>Raised once, on the main thread, unless the job is disposed of first.</summary>
    public event Action? Finished;

    public bool IsDone { get; private set; }

    /// <summary>Why the job failed; null when it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected set; }

    /// <summary>The least time that a job takes on the application's clock, in seconds.</summary>
    internal static float Lag { get; set; }

    /// <summary>Gives up on a job that is still running.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (Running.Remove(this))
        {
            (IsDone, Error) = (true, "Cancelled");
            cancellation.Cancel();
        }
    }

    /// <summary>Holds up the main thread until the job is done, for what the first frame cannot do without.</summary>
    public void Block(TimeSpan pollInterval)
    {
        while (!work.IsCompleted)
        {
            Thread.Sleep(pollInterval);
        }

        Deliver();
    }

    internal static void DeliverFinished()
    {
        if (Running.Count > 0)
        {
            Running.FindAll(job => job.work.IsCompleted && Time.RealNow >= job.dueAt).ForEach(job => job.Deliver());
        }
    }

    /// <summary>Keeps a virtual clock from running ahead of real work: while any is left, a frame takes its real time.</summary>
    internal static void KeepPace(double frameSeconds)
    {
        if (Running.Count > 0)
        {
            var wait = Math.Max(frameSeconds, (Patience - Stopwatch.GetElapsedTime(Running[^1].startedAt)).TotalSeconds);
            Task.WaitAny([Task.WhenAll(Running.Select(job => job.work))], TimeSpan.FromSeconds(wait));
        }
    }

    protected void Start(Func<CancellationToken, Task> run, TimeSpan timeout)
    {
        (startedAt, dueAt) = (Stopwatch.GetTimestamp(), Time.RealNow + Lag);
        cancellation.CancelAfter(timeout);
        work = Task.Run(() => run(cancellation.Token));
        Running.Add(this);
    }

    private void Deliver()
    {
        if (Running.Remove(this))
        {
            IsDone = true;
            Error = work.IsCanceled ? "Timed out" : work.Exception?.InnerException?.Message;
            Log.Guard(() => Finished?.Invoke());
        }
    }
}
