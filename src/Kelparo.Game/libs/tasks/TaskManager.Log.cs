/*
 * Gathers log lines from other threads for the main thread to print: Report prints directly when
 * already there and queues otherwise, and PrintQueuedLines empties the queue each frame and at
 * shutdown.
 */
namespace MultiThreading;

public sealed partial class TaskManager
{
    private static readonly Lock lockLog = new();

    private List<string> log = [];
    private List<string> log_cached = [];

    public static void LogByMainThread(string text, bool wait) => LogByMainThread(Thread.CurrentThread.Name, text, wait);

    /// <summary>Logs a line from any thread; with <paramref name="wait"/>, returns only once it has been printed.</summary>
    public static void LogByMainThread(string? threadName, string text, bool wait) => Required.Report(threadName, text, wait);

    internal void Report(string? threadName, string text, bool wait)
    {
        var line = $"Thread [{threadName ?? "NULL"}] log: {text}";
        if (IsOnMainThread)
        {
            Log.Info(line);
            return;
        }

        lock (lockLog)
        {
            log.Add(line);
        }

        // The line is queued before this wait, and OnFrame takes the frame signal before it
        // prints, so the signal joined here is set only after the line is out.
        if (wait)
        {
            AwaitFrame();
        }
    }

    private void PrintQueuedLines()
    {
        lock (lockLog)
        {
            (log, log_cached) = (log_cached, log);
        }

        log_cached.ForEach(Log.Info);
        log_cached.Clear();
    }
}
