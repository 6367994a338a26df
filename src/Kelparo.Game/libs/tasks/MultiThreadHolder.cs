namespace MultiThreading;

/// <summary>Runs one task at a time on its own thread, and goes back to the manager after each.</summary>
public sealed class MultiThreadHolder : WorkerThreadHolder
{
    protected override void Run(TaskManager manager)
    {
        while (isActive)
        {
            manualResetEvent.Wait(CurrentStop);
            manualResetEvent.Reset();
            if (!isDone)
            {
                RunTask(TakeWork(), manager);
                ReturnThreadToPool();
            }
        }
    }
}
