namespace Kelparo.Engine;

/// <summary>
/// Runs the application with no window, on a virtual clock. An error line that nobody expected fails the run at the end of
/// its frame.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const int FramesPerSecond = 45;

    private static readonly DateTime Noon = new(2026, 6, 15, 12, 0, 0, DateTimeKind.Utc);

    private readonly List<string> lines = [];
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private readonly bool ownsDataFolder;
    private int errorsJudged;

    /// <param name="seed">Seeds the engine's generator, so that a run can be replayed.</param>
    /// <param name="dataFolder">The data folder; by default a temporary one that goes with the host.</param>
    public HeadlessHost(int seed = 1, string? dataFolder = null)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("kelparo-").FullName;
        App.Stop();
        Log.Written += Record;
        App.Start(new AppOptions(DataFolder, seed, Noon));
        App.WhenStopped(() => Log.Written -= Record);
    }

    public string DataFolder { get; }

    /// <summary>Tools that count errors instead of stopping at the first turn this off.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>Virtual seconds that a web request takes, as over a slow line; without any it takes one frame.</summary>
    public float ReplyLag
    {
        get => BackgroundJob.Lag;
        set => BackgroundJob.Lag = value;
    }

    /// <summary>Every line logged so far, errors included.</summary>
    public IReadOnlyList<string> LogLines => lines;

    public IReadOnlyList<string> Errors => errors;

    public string ActiveScene => Scenes.Active.Name;

    /// <summary>Raised before each frame: the moment to work the controls.</summary>
    public event Action? BeforeFrame;

    /// <summary>Allows error lines that contain the given text.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    public void RunFrame(double seconds = 1.0 / FramesPerSecond)
    {
        BeforeFrame?.Invoke();
        BackgroundJob.KeepPace(seconds);
        App.Tick(seconds);

        // As a window does before it shows the frame.
        DiskWriter.WaitForAll();
        JudgeErrors();
    }

    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            RunFrame();
        }
    }

    public void RunFor(float seconds) => RunFrames((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <summary>Runs until the condition holds, and fails when that takes more than the given virtual time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float timeoutSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        var deadline = Time.RealNow + timeoutSeconds;
        while (!condition())
        {
            if (Time.RealNow > deadline)
            {
                throw new TimeoutException($"Waited {timeoutSeconds} s for {awaited}");
            }

            RunFrame();
        }
    }

    /// <summary>Presses a key for one frame and lets it go in the next.</summary>
    public void Tap(Key key)
    {
        Input.Feed(key, isDown: true);
        Input.Feed(key, isDown: false);
        RunFrames(2);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        if (App.IsRunning && App.DataFolder == DataFolder)
        {
            App.Stop();
        }

        if (ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        JudgeErrors();
    }

    private void Record(LogLevel level, string message)
    {
        lines.Add(message);
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }

    private void JudgeErrors()
    {
        if (!FailsOnError || errorsJudged == errors.Count)
        {
            return;
        }

        var fresh = errors[errorsJudged..];
        errorsJudged += fresh.Count;
        if (fresh.Find(IsUnexpected) is { } error)
        {
            throw new InvalidOperationException($"Unexpected error at {Time.RealNow:F2} s: {error}");
        }
    }

    private bool IsUnexpected(string error) => !expectedErrors.Exists(error.Contains);
}
