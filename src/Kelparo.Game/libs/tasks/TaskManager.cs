using System.Diagnostics;

namespace MultiThreading;

/// <summary>Runs tasks on worker threads or across frames, and lets them call back into the main thread.</summary>
public sealed partial class TaskManager : Singleton<TaskManager>
{
    /// <summary>How long shutdown waits in all for tasks that never look up from their work.</summary>
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(2);

    /// <summary>The most free holders kept of each kind.</summary>
    public int maxThreadCounter = 10;

    /// <summary>Worker holders made at creation.</summary>
    public int minThreadCounter = 4;

    private volatile Thread? mainThread;

    public float lastDeltaTime { get; set; }

    public float lastFixedDeltaTime { get; set; }

    public float lastTimeScale { get; set; }

    private static TaskManager Required => Instance ?? throw ShutDown();

    private bool IsOnMainThread => Thread.CurrentThread == mainThread;

    /// <summary>Records the engine's times for the worker threads, which may not ask the engine themselves.</summary>
    public void UpdateTime() => (lastDeltaTime, lastFixedDeltaTime, lastTimeScale) = (Time.Delta, Time.FixedStep, Time.Scale);

    protected override void OnAwake()
    {
        UpdateTime();
        mainThread = Thread.CurrentThread;
        AllocateThreads();
    }

    protected override void OnFrame()
    {
        // Taken first: whoever starts waiting from here on has queued something that only the next frame will see.
        var frameSignal = TakeFrameSignal();
        PrintQueuedLines();
        CheckMainThread();
        RunQueuedCalls();
        frameSignal?.Set();
    }

    protected override void OnDestroyEnd()
    {
        var holders = SceneObject.Components.OfType<ThreadHolder>().ToList();
        holders.ForEach(holder => holder.OnDestroyMe());
        ReleaseWaiters();
        JoinAll(holders.OfType<WorkerThreadHolder>());
        PrintQueuedLines();
        holders.ForEach(holder => holder.DestroyMe());

        lock (lockThread)
        {
            freeTypedThreads.Clear();
        }
    }

    private static OperationCanceledException ShutDown() => new("The task manager has shut down.");

    private static void JoinAll(IEnumerable<WorkerThreadHolder> workers)
    {
        var waited = Stopwatch.StartNew();
        foreach (var worker in workers)
        {
            worker.Join(TimeSpan.FromTicks(Math.Max(0, (ShutdownPatience - waited.Elapsed).Ticks)));
        }
    }

    private void CheckMainThread()
    {
        if (!IsOnMainThread)
        {
            var previous = mainThread?.ToString() ?? "null";
            mainThread = Thread.CurrentThread;
            Log.Error($"TaskManager: CachedMainThread[{previous}] != VerdaneMainThread[{mainThread}]");
        }
    }
}
