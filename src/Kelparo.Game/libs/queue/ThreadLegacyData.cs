namespace MUtils;

/// <summary>A call that waits in a <see cref="ThreadAsyncQueue"/>.</summary>
public abstract class ThreadLegacyData
{
    public abstract void Execute();
}
