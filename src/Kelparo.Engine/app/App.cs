using System.Collections.Concurrent;

namespace Kelparo.Engine;

/// <summary>The running application, one at a time in a process. A host starts it, ticks it each frame and stops it.</summary>
public static class App
{
    private static readonly ConcurrentQueue<Action> Resets = new();
    private static ConcurrentQueue<Action> posted = new();
    private static AppOptions? options;
    private static Action? stopped;
    private static int mainThreadId;

    /// <summary>The packaged, read-only files.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string DataFolder => Options.DataFolder;

    public static AppOptions Options => options ?? throw new InvalidOperationException("The application is not running.");

    public static bool IsRunning => options is not null;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>True from <see cref="Quit"/> on: the host stops after the current frame.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Frames a second that the host should not exceed; 0 leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; }

    public static void Start(AppOptions startOptions)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("The application is already running.");
        }

        Directory.CreateDirectory(startOptions.DataFolder);
        (options, IsQuitting, TargetFrameRate, posted) = (startOptions, false, 0, new());
        mainThreadId = Environment.CurrentManagedThreadId;
        Time.Start(startOptions.UtcNow);
        Rng.Seed(startOptions.Seed);
        Log.Open(DataFolder);
        Prefs.Load(DataFolder);
    }

    /// <summary>One frame. This is the order in which everything in the game happens.</summary>
    public static void Tick(double realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        RunPosted();
        BackgroundJob.DeliverFinished();
        DiskWriter.DeliverFinished();
        Scenes.ApplyChanges();
        Lifecycle.StartNewcomers();
        Pointer.Update();

        while (Time.TakeFixedStep())
        {
            Lifecycle.Run(Callback.FixedStep);
        }

        Lifecycle.Run(Callback.Frame);
        DelayedCalls.RunDue();
        Routine.ResumeAll();
        Lifecycle.StartNewcomers();
        Stage.PoseVisibleBodies();
        Lifecycle.Run(Callback.AfterFrame);
        Lifecycle.DestroyDoomed();

        // Whatever this frame is about to show the player is on its way to the disk, and the host waits for it to land
        // before it shows the frame.
        Prefs.SaveWhenDue();
        Log.Flush();
    }

    public static void Quit() => IsQuitting = true;

    /// <summary>Runs the quit callbacks, destroys every object and leaves the process ready for another run.</summary>
    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsQuitting = true;
        Lifecycle.Run(Callback.Quit);
        Scenes.DestroyEverything();
        Prefs.Save();

        // Nothing handed over is lost by quitting, and a refusal is logged as in any frame.
        DiskWriter.WaitForAll();
        Log.Guard(DiskWriter.DeliverFinished);
        foreach (var reset in Resets)
        {
            Log.Guard(reset);
        }

        Log.Close();
        var farewell = stopped;
        (options, stopped) = (null, null);
        farewell?.Invoke();
    }

    /// <summary>Hands work from any thread to the main thread, which does it at the start of the next frame.</summary>
    public static void Post(Action work) => posted.Enqueue(work);

    /// <summary>Registers, for the life of the process, how some static state is cleared whenever a run stops.</summary>
    public static void OnReset(Action reset) => Resets.Enqueue(reset);

    /// <summary>Calls back once, when the current run has stopped.</summary>
    public static void WhenStopped(Action callback) => stopped += callback;

    private static void RunPosted()
    {
        for (var left = posted.IsEmpty ? 0 : posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            Log.Guard(work);
        }
    }
}
