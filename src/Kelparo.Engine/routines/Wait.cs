namespace Kelparo.Engine;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);

    public static Wait Frame => default;

    internal bool IsOver => Time.ExactNow >= gameTime && Time.ExactRealNow >= realTime && (condition?.Invoke() ?? true);

    /// <summary>Seconds of game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Time.ExactNow + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.ExactRealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(SceneChange change) => Until(() => change.IsDone);
}
