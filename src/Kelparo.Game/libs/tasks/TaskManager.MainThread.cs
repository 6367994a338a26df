/*
 * Carries calls from other threads to the main thread and lets those threads wait for a frame.
 * Submit queues a call, OnFrame runs the queue through RunQueuedCalls, and the caller blocks in
 * AwaitResult until its call completes. AwaitFrame instead waits on a signal shared by the threads
 * waiting for the same frame. The queue, that signal and the shutdown check are guarded by
 * lockObject, and ReleaseWaiters ends both kinds of wait.
 */
namespace MultiThreading;

public sealed partial class TaskManager
{
    private static readonly Lock lockObject = new();

    private readonly CancellationTokenSource shutdown = new();
    private List<ThreadCallBackData> mainThreadCallBacks = new(100);
    private List<ThreadCallBackData> mainThreadCallBacks_cached = new(100);

    /// <summary>The signal of the coming frame, made when the first thread waits for it.</summary>
    private ManualResetEventSlim? manualResetEvent;

    /// <summary>Runs the call on the main thread and waits for it. What it throws is thrown here.</summary>
    public static object? RunInMainThread(ThreadCallBack threadCallBack, object? data) => Required.Call(threadCallBack, data);

    /// <summary>
    /// The callback gets a single array with data in front: data 7 and additional [8, 9] arrive as
    /// [7, 8, 9].
    /// </summary>
    public static object? RunInMainThread(ThreadCallBack threadCallBack, object? data, object?[] additional) =>
        RunInMainThread(threadCallBack, (object?[])[data, .. additional]);

    public static object? RunInMainThread(SimpleCallBack callBack) => RunInMainThread(Simple_mainThread, callBack);

    public static object? RunInMainThread(NoDataCallBack callBack) => RunInMainThread(Null_mainThread, callBack);

    /// <summary>Runs the call on the main thread without waiting. With nobody to throw to, a failure is logged.</summary>
    public static void RunInMainThreadAsync(ThreadCallBack threadCallBack, object? data) =>
        Required.Submit(new ThreadCallBackData(Null_mainThread, new NoDataCallBack(() => Log.Guard(() => threadCallBack(data)))));

    public static void RunInMainThreadAsync(SimpleCallBack callBack) => RunInMainThreadAsync(Simple_mainThread, callBack);

    public static void RunInMainThreadAsync(NoDataCallBack callBack) => RunInMainThreadAsync(Null_mainThread, callBack);

    public static SceneObject? InstantiateByMainThread(ITemplate<SceneObject> template, ThreadCallBack? instantCallBack = null) =>
        (SceneObject?)RunInMainThread(InstantiateGO_mainThread, new InstantinateData(template, instantCallBack));

    public static T? InstantiateByMainThread<T>(ITemplate<T> template, ThreadCallBack? instantCallBack = null)
        where T : Component => (T?)RunInMainThread(Instantiate_mainThread, new InstantinateData(template, instantCallBack));

    public static SceneObject? InstantiateByMainThread(SimpleCallBack callBack) => (SceneObject?)RunInMainThread(callBack);

    /// <summary>Blocks the calling thread until the main thread has been through its next frame.</summary>
    public static void WaitOne() => Required.AwaitFrame();

    private static object? Simple_mainThread(object? data) => ((SimpleCallBack)data!)();

    private static object? Null_mainThread(object? data)
    {
        ((NoDataCallBack)data!)();
        return null;
    }

    private static object? InstantiateGO_mainThread(object? data)
    {
        var (template, callBack) = (InstantinateData)data!;
        // A given callback replaces the instantiation: it receives the template, and what it
        // returns becomes the result.
        return callBack is null ? ((ITemplate<object>)template).Instantiate() : callBack(template);
    }

    private static Component? Instantiate_mainThread(object? data) => (Component?)InstantiateGO_mainThread(data);

    /// <summary>
    /// If the calling worker's holder is destroyed during the wait, this throws
    /// OperationCanceledException, but the queued call stays in the list and can still run.
    /// </summary>
    private object? Call(ThreadCallBack threadCallBack, object? data) =>
        Submit(new ThreadCallBackData(threadCallBack, data)).AwaitResult(WorkerThreadHolder.CurrentStop);

    private ThreadCallBackData Submit(ThreadCallBackData call)
    {
        // Queueing here and then waiting would block the main thread on itself, so the call runs
        // at once, ahead of those already queued.
        if (IsOnMainThread)
        {
            call.Run();
            return call;
        }

        lock (lockObject)
        {
            // Checked under the same lock that ReleaseWaiters holds, so no call can slip into the
            // list after shutdown has failed the others and leave its caller blocked.
            shutdown.Token.ThrowIfCancellationRequested();
            mainThreadCallBacks.Add(call);
            return call;
        }
    }

    private void AwaitFrame()
    {
        if (IsOnMainThread)
        {
            throw new InvalidOperationException("The main thread cannot wait for its own next frame.");
        }

        ManualResetEventSlim frameSignal;
        lock (lockObject)
        {
            // The local copy is needed because TakeFrameSignal clears the field, possibly before
            // the wait below begins.
            frameSignal = manualResetEvent ??= new();
        }

        using var stop = CancellationTokenSource.CreateLinkedTokenSource(shutdown.Token, WorkerThreadHolder.CurrentStop);
        frameSignal.Wait(stop.Token);
    }

    private ManualResetEventSlim? TakeFrameSignal()
    {
        lock (lockObject)
        {
            var frameSignal = manualResetEvent;
            // Clearing the field makes later waiters create a new signal, which is set a frame
            // later.
            manualResetEvent = null;
            return frameSignal;
        }
    }

    private void RunQueuedCalls()
    {
        lock (lockObject)
        {
            (mainThreadCallBacks, mainThreadCallBacks_cached) = (mainThreadCallBacks_cached, mainThreadCallBacks);
        }

        // Runs outside the lock, so other threads can go on queueing; their calls land in the
        // other list and wait for the next frame. Run catches what a call throws, so the rest
        // still follow.
        mainThreadCallBacks_cached.ForEach(call => call.Run());
        mainThreadCallBacks_cached.Clear();
    }

    private void ReleaseWaiters()
    {
        lock (lockObject)
        {
            // Cancelling wakes the threads in AwaitFrame, while callers in AwaitResult do not
            // watch this token and are released by failing their calls.
            shutdown.Cancel();
            mainThreadCallBacks.ForEach(call => call.Fail(ShutDown()));
            mainThreadCallBacks.Clear();
        }
    }
}
