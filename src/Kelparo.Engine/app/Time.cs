namespace Kelparo.Engine;

/// <summary>The clocks, in seconds. They move once a frame, by what the host says has passed.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame slows the game down rather than making it catch up without end.</summary>
    private const double LongestFrame = 0.2;

    private const double ExactFixedStep = 0.02;

    private static double now;
    private static double realNow;
    private static double unspent;
    private static float frameDelta;
    private static DateTime startedUtc;

    /// <summary>How fast game time runs: 0 pauses it, fixed steps included.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time of this frame, or of this fixed step while one runs.</summary>
    public static float Delta { get; private set; }

    /// <summary>The length of this frame, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Time since the start, whatever the scale.</summary>
    public static float RealNow => (float)realNow;

    public static DateTime UtcNow => startedUtc.AddSeconds(realNow);

    public static int FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last fixed step (0) and the next (1).</summary>
    /// <remarks>Worked out whenever the unspent time changes, as every moving object asks for it each frame.</remarks>
    public static float StepFraction { get; private set; }

    internal static double ExactNow => now;
    internal static double ExactRealNow => realNow;

    internal static void Start(DateTime utcNow)
    {
        (now, realNow, unspent, startedUtc) = (0, 0, 0, utcNow);
        StepFraction = 0;
        (Scale, Delta, RealDelta, FrameCount) = (1, 0, 0, 0);
    }

    internal static void BeginFrame(double realSeconds)
    {
        var length = Math.Min(realSeconds, LongestFrame);
        realNow += realSeconds;
        now += length * Scale;
        unspent += length * Scale;
        StepFraction = (float)(unspent / ExactFixedStep);
        RealDelta = (float)length;
        Delta = frameDelta = (float)(length * Scale);
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        var isDue = Scale > 0 && unspent >= ExactFixedStep;
        unspent -= isDue ? ExactFixedStep : 0;
        StepFraction = (float)(unspent / ExactFixedStep);
        Delta = isDue ? FixedStep : frameDelta;
        return isDue;
    }
}
