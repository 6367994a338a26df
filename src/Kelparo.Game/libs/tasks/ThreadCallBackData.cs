using System.Runtime.ExceptionServices;

namespace MultiThreading;

/// <summary>One call handed to the main thread, with its own signal of completion.</summary>
public sealed class ThreadCallBackData(ThreadCallBack call, object? argument)
{
    public readonly ThreadCallBack threadCallBack = call;
    public readonly object? data = argument;
    public object? returnData;

    private readonly ManualResetEventSlim completed = new();
    private ExceptionDispatchInfo? failure;

    internal void Run()
    {
        try
        {
            returnData = threadCallBack(data);
            completed.Set();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Fail(Exception exception)
    {
        failure = ExceptionDispatchInfo.Capture(exception);
        completed.Set();
    }

    /// <summary>Blocks until the call has run, and gives its result or throws what it threw.</summary>
    internal object? AwaitResult(CancellationToken stop)
    {
        completed.Wait(stop);
        failure?.Throw();
        return returnData;
    }
}
