namespace Kelparo.Engine;

/// <summary>The picture that the host shows.</summary>
public static class Screen
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    static Screen() => App.OnReset(() => (Size, NeverSleeps) = (DefaultSize, false));

    /// <summary>Width and height in pixels, kept up to date by the host.</summary>
    public static Vector2 Size { get; set; } = DefaultSize;

    /// <summary>Asks the host to keep the display from going dark for want of input.</summary>
    public static bool NeverSleeps { get; set; }

    public static float Aspect => Size.X / Size.Y;
}
