namespace Kelparo.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the routines' turn in the next frame.</summary>
/// <param name="Length">Seconds, for the timed kinds.</param>
public readonly record struct Wait(WaitKind Kind, float Length = 0, Func<bool>? Condition = null)
{
    public static Wait Frame => new(WaitKind.Frame);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep, Time.FixedStep);

    /// <summary>The clock that this wait is measured on.</summary>
    internal double Clock => Kind == WaitKind.RealTime ? Time.ExactRealNow : Time.ExactNow;

    /// <summary>Seconds of game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, Condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(BackgroundJob job) => Until(() => job.IsDone);

    public static Wait For(SceneChange change) => Until(() => change.IsDone);
}
