namespace Kelparo.Game;

/// <summary>The on-screen action buttons. The simulation sees them only through the input that <c>TSInput</c> records.</summary>
public sealed partial class GameMenuBtnInput
{
    /// <summary>The shot button is held. Without the ball it slides in.</summary>
    public static bool shootKick;

    /// <summary>The pass button is held. Without the ball it tackles.</summary>
    public static bool passKick;

    /// <summary>The cross button is held. Without the ball it switches to another footballer.</summary>
    public static bool upperKick;

    /// <summary>The player has closed the half-time popup. Cleared by the input that acts on it.</summary>
    public static bool skipHalfTime;

    static GameMenuBtnInput() => App.OnReset(() => shootKick = passKick = upperKick = skipHalfTime = false);
}
