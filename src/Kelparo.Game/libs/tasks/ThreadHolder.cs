using System.Collections;

namespace MultiThreading;

/// <summary>The base of every task holder: its name, its flags and the hand-over of work between threads.</summary>
public abstract class ThreadHolder : Component, IThreadHolder
{
    private static int threadCounter;

    /// <summary>Held only to hand work over, never while a task runs or waits.</summary>
    protected readonly Lock lockThread = new();

    protected ThreadData threadData;
    protected bool _isStarted;

    private volatile bool _isDone = true;
    private volatile bool threadActive = true;
    private volatile string? _taskName;

    static ThreadHolder() => App.OnReset(() => threadCounter = 0);

    public string? taskName
    {
        get => _taskName;
        set => SetTaskName(value);
    }

    public bool isDone => _isDone;

    public bool isActive => threadActive;

    public bool isPoolFree { get; set; }

    public bool isTyped { get; set; }

    public bool StartTask(TaskCallback? taskCallback, object? data) => Accept(new ThreadData(taskCallback, data, null));

    public bool StartTask(IEnumerator? routine) => Accept(new ThreadData(null, null, routine));

    public virtual bool StartTask()
    {
        lock (lockThread)
        {
            return threadData != default && Accept(threadData);
        }
    }

    public abstract void Allocate();

    public virtual IEnumerator WaitFor()
    {
        while (!isDone)
        {
            yield return new WaitForSecondsFast(0);
        }
    }

    public virtual void SetTaskName(string? taskName) =>
        _taskName = taskName ?? $"Thread_{Interlocked.Increment(ref threadCounter)}";

    public virtual void Log(string text, bool wait) => TaskManager.Adopted?.Report(taskName, text, wait);

    /// <summary>The component lasts until the frame ends, but takes no more work: that would be lost with it.</summary>
    public virtual void DestroyMe()
    {
        lock (lockThread)
        {
            threadActive = false;
        }

        TaskManager.Forget(this);
        RemoveFromObject();
    }

    /// <summary>Stops the holder, unless somebody has just given it more work.</summary>
    internal bool RetireIfIdle()
    {
        lock (lockThread)
        {
            threadActive &= !isDone;
            return isDone;
        }
    }

    protected internal virtual void OnDestroyMe()
    {
        lock (lockThread)
        {
            (threadActive, _isDone, _isStarted) = (false, true, false);
        }
    }

    /// <summary>Takes the work if the holder is idle. Queue holders take it whenever they are active.</summary>
    protected virtual bool Accept(ThreadData work)
    {
        lock (lockThread)
        {
            if (!isDone || !isActive)
            {
                return false;
            }

            (threadData, _isDone) = (work, false);

            // Its last user may start it again after it has gone back; a busy holder must not be handed out.
            TaskManager.Forget(this);
            Allocate();
            return true;
        }
    }

    protected bool Enqueue(Queue<ThreadData> queue, ThreadData work)
    {
        lock (lockThread)
        {
            if (isActive)
            {
                queue.Enqueue(work);
                _isDone = false;
                Allocate();
            }

            return isActive;
        }
    }

    /// <summary>Makes the oldest queued task the current one; with none left the holder is done.</summary>
    protected bool TakeNext(Queue<ThreadData> queue)
    {
        lock (lockThread)
        {
            _isDone = !(isActive && queue.TryDequeue(out threadData));
            return !_isDone;
        }
    }

    protected ThreadData TakeWork()
    {
        lock (lockThread)
        {
            var work = threadData;
            threadData = default;
            return work;
        }
    }

    protected void ReturnThreadToPool()
    {
        _isDone = true;
        if (TaskManager.Adopted?.ReturnToPool(this) == true)
        {
            OnDestroyMe();
        }
    }

    protected void LogFailure(Exception failure) => Log($"Error: {failure}", wait: false);

    protected void LogAnnouncement(WaitForSecondsFast wait)
    {
        if (wait.log is not null)
        {
            Log(wait.log, wait: false);
        }
    }

    protected void LogEnd()
    {
        Log("Thread End", wait: false);
        if (TaskManager.IsThreadExist(this))
        {
            Log("Error: Thread End, but its not disable!", wait: false);
        }
    }

    protected override void OnCreate() => Allocate();

    protected override void OnDestroy()
    {
        TaskManager.Forget(this);
        OnDestroyMe();
    }
}
