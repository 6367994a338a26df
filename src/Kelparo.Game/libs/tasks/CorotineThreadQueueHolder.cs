namespace MultiThreading;

/// <summary>Runs its tasks across frames, each starting in the frame in which the one before it finished.</summary>
public sealed class CorotineThreadQueueHolder : PerFrameHolder
{
    private readonly Queue<ThreadData> queue = new();

    public CorotineThreadQueueHolder() => isPoolFree = true;

    protected override bool Accept(ThreadData work) => Enqueue(queue, work);

    protected override IEnumerable<Wait> Run()
    {
        while (isActive)
        {
            yield return Wait.Frame;
            while (TakeNext(queue))
            {
                foreach (var wait in RunTask(threadData))
                {
                    yield return wait;
                }
            }
        }

        LogEnd();
    }
}
