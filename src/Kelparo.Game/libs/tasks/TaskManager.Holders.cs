/*
 * Lends out task holders and takes them back for reuse. The static start methods reach the
 * manager's StartOnAny, where HandOut takes a free holder or has one made and names it, and the
 * start callback gives it the task. ReturnToPool puts a finished holder back on its kind's list or
 * has it destroyed. The lists in freeTypedThreads are static and touched only under lockThread;
 * holders are made, started and destroyed outside that lock.
 */
using System.Collections;

namespace MultiThreading;

public sealed partial class TaskManager
{
    private static readonly Lock lockThread = new();

    /// <summary>The free holders of each kind; the last is handed out first.</summary>
    private static readonly Dictionary<Type, List<IThreadHolder>> freeTypedThreads = [];

    public static IThreadHolder StartTask(TaskCallback taskCallback, object? data, string? taskName = null) =>
        StartTypedTask<MultiThreadHolder>(taskCallback, data, taskName);

    public static IThreadHolder StartTask(IEnumerator routine, string? taskName = null) =>
        StartTypedTask<MultiThreadHolder>(routine, taskName);

    public static IThreadHolder StartTask(string? taskName = null) => StartTypedTask<MultiThreadHolder>(taskName);

    public static IThreadHolder StartQueueTask(TaskCallback taskCallback, object? data, string? taskName = null) =>
        StartTypedTask<MultiThreadQueueHolder>(taskCallback, data, taskName);

    public static IThreadHolder StartQueueTask(IEnumerator routine, string? taskName = null) =>
        StartTypedTask<MultiThreadQueueHolder>(routine, taskName);

    public static IThreadHolder StartQueueTask(string? taskName = null) => StartTypedTask<MultiThreadQueueHolder>(taskName);

    public static T StartTypedTask<T>(TaskCallback taskCallback, object? data, string? taskName = null)
        where T : Component, IThreadHolder, new() => Required.StartNewTypedTask<T>(taskCallback, data, taskName);

    public static T StartTypedTask<T>(IEnumerator routine, string? taskName = null)
        where T : Component, IThreadHolder, new() => Required.StartNewTypedTask<T>(routine, taskName);

    public static T StartTypedTask<T>(string? taskName = null)
        where T : Component, IThreadHolder, new() => Required.StartNewTypedTask<T>(null, taskName);

    public static IThreadHolder AllocateNewTask(string? taskName = null) => Required.Allocate(taskName);

    /// <summary>Whether the holder is among the free ones of its kind.</summary>
    public static bool IsThreadExist(IThreadHolder holder)
    {
        lock (lockThread)
        {
            return FreeHolders(holder)?.Contains(holder) == true;
        }
    }

    public static void DestroyTaskHolder<T>(T holder) where T : IThreadHolder => DestroyTypedTaskHolder(holder);

    public static void DestroyTypedTaskHolder<T>(T holder) where T : IThreadHolder
    {
        // Unlisted first, so that nobody can be handed the holder while its destruction waits for
        // the main thread.
        Forget(holder);
        RunInMainThread(DestroyTaskHolder_mainThread, holder);
    }

    public T StartNewTypedTask<T>(TaskCallback taskCallback, object? data, string? taskName)
        where T : Component, IThreadHolder, new() => StartOnAny<T>(holder => holder.StartTask(taskCallback, data), taskName);

    public T StartNewTypedTask<T>(IEnumerator? routine, string? taskName)
        where T : Component, IThreadHolder, new() => StartOnAny<T>(holder => holder.StartTask(routine), taskName);

    /// <summary>An idle worker holder, ready for a task.</summary>
    public IThreadHolder Allocate(string? taskName)
    {
        var holder = HandOut<MultiThreadHolder>(taskName);
        holder.Allocate();
        return holder;
    }

    /// <summary>
    /// Makes a new queue each time, whereas StartQueueTask first tries the free list.
    /// </summary>
    public IThreadHolder StartNewQueueTask(TaskCallback taskCallback, object? data, string? taskName)
    {
        var holder = NewQueue(taskName);
        holder.StartTask(taskCallback, data);
        return holder;
    }

    public IThreadHolder StartNewQueueTask(IEnumerator routine, string? taskName)
    {
        var holder = NewQueue(taskName);
        holder.StartTask(routine);
        return holder;
    }

    /// <summary>Takes back a holder whose task has finished.</summary>
    /// <returns>True when the holder was destroyed instead, as enough of its kind are free.</returns>
    public bool ReturnToPool<T>(T holder) where T : IThreadHolder
    {
        lock (lockThread)
        {
            // A holder is not listed when it is stopped, busy again, of a kind with no list, or
            // listed already; a second entry would lend one holder to two users.
            if (!holder.isActive || !holder.isDone || FreeHolders(holder) is not { } free || free.Contains(holder))
            {
                return false;
            }

            // With a maxThreadCounter of 4, a holder joins three free ones but is surplus to four.
            // Queue holders set isPoolFree and are not added here.
            if (free.Count < maxThreadCounter && !holder.isPoolFree)
            {
                free.Add(holder);
                return false;
            }
        }

        // The lock is released by now and the last user may have given new work, so idleness is
        // checked again; a holder that is not idle lives on.
        if (holder is ThreadHolder surplus && !surplus.RetireIfIdle())
        {
            return false;
        }

        DestroyTaskHolder(holder);
        return true;
    }

    public void AllocateThreads()
    {
        lock (lockThread)
        {
            // A key of any kind, even with an empty list, counts as allocated; TakeFree adds one,
            // so a task started earlier makes this call do nothing.
            if (freeTypedThreads.Count > 0)
            {
                return;
            }
        }

        // The collection expression makes every worker here, before the lock is taken again.
        List<IThreadHolder> workers = [.. Enumerable.Range(0, minThreadCounter).Select(_ => NewHolder<MultiThreadHolder>())];
        var queue = NewHolder<MultiThreadQueueHolder>();
        lock (lockThread)
        {
            freeTypedThreads[typeof(MultiThreadHolder)] = workers;
            freeTypedThreads[typeof(MultiThreadQueueHolder)] = [queue];
        }
    }

    internal static void Forget(IThreadHolder holder)
    {
        lock (lockThread)
        {
            FreeHolders(holder)?.Remove(holder);
        }
    }

    /// <summary>
    /// Call with lockThread held. The runtime type is the key because a caller's T may be just
    /// IThreadHolder.
    /// </summary>
    private static List<IThreadHolder>? FreeHolders(IThreadHolder kin) => freeTypedThreads.GetValueOrDefault(kin.GetType());

    private static object? DestroyTaskHolder_mainThread(object? holder)
    {
        ((IThreadHolder)holder!).DestroyMe();
        return null;
    }

    private T? TakeFree<T>() where T : class
    {
        lock (lockThread)
        {
            // Throws OperationCanceledException after shutdown, which also ends the loop in
            // StartOnAny.
            shutdown.Token.ThrowIfCancellationRequested();
            // Registers the kind on its first request; without a list ReturnToPool would ignore
            // its holders.
            freeTypedThreads.TryAdd(typeof(T), []);
            if (freeTypedThreads[typeof(T)] is not [.., var last] free)
            {
                return null;
            }

            free.Remove(last);
            return (T)last;
        }
    }

    /// <summary>A free holder may refuse, since its last user can still give it work; then another takes the task.</summary>
    private T StartOnAny<T>(Func<T, bool> start, string? taskName) where T : Component, IThreadHolder, new()
    {
        while (true)
        {
            // HandOut has already unlisted a holder that refuses, so the next round tries another,
            // and a new one once the list is empty.
            var holder = HandOut<T>(taskName);
            if (start(holder))
            {
                return holder;
            }
        }
    }

    private T HandOut<T>(string? taskName) where T : Component, IThreadHolder, new()
    {
        var holder = TakeFree<T>() ?? NewHolder<T>();
        // Set on reused holders too, so the name from the last task does not stay; null gives the
        // next numbered name.
        holder.taskName = taskName;
        holder.isTyped = true;
        return holder;
    }

    private MultiThreadQueueHolder NewQueue(string? taskName)
    {
        var holder = NewHolder<MultiThreadQueueHolder>();
        holder.taskName = taskName;
        return holder;
    }

    private T NewHolder<T>() where T : Component, new() => (T)Call(_ => SceneObject.Add<T>(), null)!;
}
