namespace MUtils;

/// <summary>Calls that any thread adds and the owner runs one at a time, oldest first.</summary>
public sealed class ThreadAsyncQueue
{
    /// <summary>Shared by all queues and held while a call runs, so a call must not wait for another user of a queue.</summary>
    private static readonly Lock sync = new();

    private readonly LinkedList<ThreadLegacyData> threadActionsLegacyQueue = new();

    public int Count
    {
        get
        {
            lock (sync)
            {
                return threadActionsLegacyQueue.Count;
            }
        }
    }

    public void Add(ThreadLegacyData threadLegacyData)
    {
        lock (sync)
        {
            threadActionsLegacyQueue.AddLast(threadLegacyData);
        }
    }

    public void Add<T>(ThreadLegacyTemplate<T>.CallBack callBack, T data) => Add(new ThreadLegacyTemplate<T>(callBack, data));

    /// <summary>Runs the oldest call, if there is one.</summary>
    public void Execute()
    {
        lock (sync)
        {
            if (threadActionsLegacyQueue.First?.Value is { } oldest)
            {
                threadActionsLegacyQueue.RemoveFirst();
                oldest.Execute();
            }
        }
    }

    public void Clear()
    {
        lock (sync)
        {
            threadActionsLegacyQueue.Clear();
        }
    }
}
