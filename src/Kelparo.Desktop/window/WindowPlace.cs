namespace Kelparo.Desktop;

/// <summary>Where the window stands on the desktop and how big it is, in pixels.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    public const int SmallestWidth = 640, SmallestHeight = 360;

    /// <summary>The size the game is drawn for, when the screen has room for it.</summary>
    public const int UsualWidth = 1280, UsualHeight = 720;

    /// <summary>Of the screen's width and height that a first window may take, leaving room for the desktop's own bars.</summary>
    private const double ScreenShare = 0.9;

    private const string XKey = "WindowX", YKey = "WindowY", WidthKey = "WindowWidth", HeightKey = "WindowHeight";

    public bool Holds(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    /// <summary>
    /// The place remembered from the last run, when it is still on a screen and fits it; otherwise the first window's size,
    /// in the middle of the screen it opens on.
    /// </summary>
    public static WindowPlace Choose(WindowPlace? remembered, IReadOnlyList<WindowPlace> screens, WindowPlace screen)
    {
        if (remembered is { } last && screens.Any(other => other.Fits(last)))
        {
            return last;
        }

        var (width, height) = FirstSize(screen.Width, screen.Height);
        return new WindowPlace(screen.X + (screen.Width - width) / 2, screen.Y + (screen.Height - height) / 2, width, height);
    }

    /// <summary>1280×720 where that fits within nine tenths of the screen, else the largest 16:9 size that does.</summary>
    public static (int Width, int Height) FirstSize(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
        {
            // A desktop that does not say how big its screen is.
            return (UsualWidth, UsualHeight);
        }

        var width = (int)Math.Min(ScreenShare * screenWidth, ScreenShare * screenHeight * 16 / 9);
        width = Math.Clamp(width, SmallestWidth, UsualWidth);
        return (width, width * 9 / 16);
    }

    /// <summary>The place stored by <see cref="Remember"/>, or null when there is none or it is not a window's.</summary>
    public static WindowPlace? Recall()
    {
        const int Missing = int.MinValue;
        var place = new WindowPlace(
            Prefs.GetInt(XKey, Missing), Prefs.GetInt(YKey, Missing), Prefs.GetInt(WidthKey), Prefs.GetInt(HeightKey));
        return place is { X: > Missing, Y: > Missing, Width: >= SmallestWidth, Height: >= SmallestHeight } ? place : null;
    }

    public void Remember()
    {
        Prefs.SetInt(XKey, X);
        Prefs.SetInt(YKey, Y);
        Prefs.SetInt(WidthKey, Width);
        Prefs.SetInt(HeightKey, Height);
    }

    /// <summary>A window that has its middle on this screen and is no bigger than it can be worked there.</summary>
    private bool Fits(WindowPlace window) =>
        Holds(window.X + window.Width / 2, window.Y + window.Height / 2) && window.Width <= Width && window.Height <= Height;
}
