namespace MultiThreading;

/// <summary>Runs one task at a time across frames, and goes back to the manager after each.</summary>
public sealed class CorotineThreadHolder : PerFrameHolder
{
    private bool _isWaiting => !isDone;

    protected override IEnumerable<Wait> Run()
    {
        while (isActive)
        {
            yield return Wait.Until(() => _isWaiting);
            foreach (var wait in RunTask(TakeWork()))
            {
                yield return wait;
            }

            ReturnThreadToPool();
        }
    }
}
