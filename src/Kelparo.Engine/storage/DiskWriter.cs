namespace Kelparo.Engine;

/// <summary>
/// Puts files on the disk on a thread of its own, one piece of work at a time and in the order handed over, so that no
/// frame waits for the disk to flush. The main thread hands over bytes that it no longer changes, and hears of each
/// outcome at the start of a frame.
/// </summary>
/// <remarks>
/// What is handed over after a write that failed was built on the belief that it had landed, so it is not done: it is
/// reported as refused too, until the main thread has heard of the failure and can hand over a sound state again.
/// </remarks>
public static class DiskWriter
{
    private static readonly object Gate = new();
    private static readonly Queue<Work> Waiting = new();
    private static readonly Queue<(Work Work, Exception? Failure)> Outcomes = new();

    /// <summary>The last piece of work that touches each path, by its number.</summary>
    private static readonly Dictionary<string, long> LastTouch = [];

    private static Thread? worker;
    private static long handedOver, done;

    /// <summary>
    /// The number of the last piece whose outcome the main thread has heard of. The writer hands outcomes over in order, as
    /// it counts them done, so the main thread has news exactly while this is short of <see cref="done"/>: most frames find
    /// that out without taking the gate.
    /// </summary>
    private static long heard;

    /// <summary>Raised by the main thread when it hears of a failure, and raised for every piece refused after it.</summary>
    private static long era, refusedEra = -1;

    static DiskWriter() => App.OnReset(() =>
    {
        WaitForAll();
        lock (Gate)
        {
            Outcomes.Clear();
            heard = done;
            LastTouch.Clear();
            refusedEra = era - 1;
        }
    });

    /// <summary>How long the writer waits between writing a file and flushing it, as a slow disk would; for drills.</summary>
    public static TimeSpan FlushLag { get; set; }

    /// <summary>True while anything handed over has not landed yet.</summary>
    public static bool IsBusy
    {
        get
        {
            lock (Gate)
            {
                return done < handedOver;
            }
        }
    }

    /// <summary>Writes a whole file as <see cref="SafeFile.Write"/> does.</summary>
    /// <param name="failed">Called on the main thread with the reason, if the file could not be written.</param>
    public static void Write(string path, byte[] bytes, bool isSecret = false, Action<Exception>? failed = null) =>
        Run([path], () => SafeFile.Write(path, bytes, isSecret), failure =>
        {
            if (failure is not null)
            {
                failed?.Invoke(failure);
            }
        });

    /// <summary>Hands over disk work that must be done in order with the rest.</summary>
    /// <param name="paths">Every file that the work may touch, so that a read of one of them can wait for it.</param>
    /// <param name="work">Runs on the writer's thread; it may touch only what it was given.</param>
    /// <param name="finished">Called on the main thread with null, or with the disk's refusal.</param>
    public static void Run(IEnumerable<string> paths, Action work, Action<Exception?> finished)
    {
        lock (Gate)
        {
            var number = ++handedOver;
            foreach (var path in paths)
            {
                LastTouch[Path.GetFullPath(path)] = number;
            }

            Waiting.Enqueue(new Work(number, era, work, finished));
            if (worker is null)
            {
                worker = new Thread(WorkThrough) { IsBackground = true, Name = "Disk writer" };
                worker.Start();
            }

            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Holds up the caller until the work that touches the file has landed, so that a read sees the new state.</summary>
    public static void WaitFor(string path)
    {
        long number;
        lock (Gate)
        {
            if (!LastTouch.TryGetValue(Path.GetFullPath(path), out number))
            {
                return;
            }
        }

        WaitUntilDone(number);
    }

    /// <summary>Holds up the caller until everything handed over so far has landed.</summary>
    public static void WaitForAll() => WaitUntilDone(number: null);

    /// <summary>Tells the main thread how its work went, in the order it was handed over.</summary>
    internal static void DeliverFinished()
    {
        while (HasNews && TakeOutcome() is var (work, failure))
        {
            heard = work.Number;
            if (failure is not null)
            {
                lock (Gate)
                {
                    // From here on the main thread knows, and what it hands over is built on what did land.
                    era++;
                }

                if (failure is UnwrittenFileException unwritten)
                {
                    SafeFile.NoteWriteFailure(unwritten.FilePath);
                }
                else if (!SafeFile.IsDiskFailure(failure))
                {
                    throw new InvalidOperationException("The disk writer failed", failure);
                }
            }

            work.Finished(failure);
        }
    }

    private static bool HasNews => heard < Volatile.Read(ref done);

    private static (Work, Exception?)? TakeOutcome()
    {
        lock (Gate)
        {
            return Outcomes.TryDequeue(out var outcome) ? outcome : null;
        }
    }

    private static void WaitUntilDone(long? number)
    {
        var awaited = number ?? Volatile.Read(ref handedOver);
        if (Volatile.Read(ref done) < awaited)
        {
            lock (Gate)
            {
                while (done < awaited)
                {
                    Monitor.Wait(Gate);
                }
            }
        }

        if (HasNews && App.IsMainThread)
        {
            // A read that waited may hang on whether the write it waited for failed.
            DeliverFinished();
        }
    }

    private static void WorkThrough()
    {
        while (true)
        {
            Work work;
            lock (Gate)
            {
                while (Waiting.Count == 0)
                {
                    Monitor.Wait(Gate);
                }

                work = Waiting.Dequeue();
            }

            Exception? failure = null;
            if (work.Era <= Volatile.Read(ref refusedEra))
            {
                failure = new IOException("Not written, as an earlier write was refused");
            }
            else
            {
                try
                {
                    work.Act();
                }
                catch (Exception exception)
                {
                    failure = exception;
                    Volatile.Write(ref refusedEra, work.Era);
                }
            }

            lock (Gate)
            {
                Outcomes.Enqueue((work, failure));
                done = work.Number;
                Monitor.PulseAll(Gate);
            }
        }
    }

    private sealed record Work(long Number, long Era, Action Act, Action<Exception?> Finished);
}

/// <summary>A file that the disk refused, by its path.</summary>
public sealed class UnwrittenFileException(string path, Exception reason) : IOException(reason.Message, reason)
{
    public string FilePath { get; } = path;
}
