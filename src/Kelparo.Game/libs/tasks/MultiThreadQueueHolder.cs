namespace MultiThreading;

/// <summary>Runs its tasks on its own thread, one after another in the order they came.</summary>
public sealed class MultiThreadQueueHolder : WorkerThreadHolder
{
    private readonly Queue<ThreadData> queue = new();

    public MultiThreadQueueHolder() => isPoolFree = true;

    protected override bool Accept(ThreadData work) => Enqueue(queue, work);

    protected override void Run(TaskManager manager)
    {
        while (isActive)
        {
            if (TakeNext(queue))
            {
                RunTask(threadData, manager);
            }
            else
            {
                Sleep(manager.lastFixedDeltaTime);
            }
        }
    }
}
