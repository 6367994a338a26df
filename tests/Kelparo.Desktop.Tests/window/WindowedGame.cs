using System.Diagnostics;
using SkiaSharp;

namespace Kelparo.Desktop.Tests;

/// <summary>
/// The game in its real window, worked by real mouse and key events. Its clock is virtual and stands still until each
/// event has arrived, so a busy machine changes nothing.
/// </summary>
public sealed class WindowedGame : IDisposable
{
    private const int StepsOfADrag = 6;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly VirtualScreen screen;
    private readonly GameWindow window = new();
    private readonly string windowId;

    public WindowedGame(VirtualScreen screen)
    {
        this.screen = screen;
        windowId = screen.FindWindow();
        Game.BeforeFrame += window.ReadInput;
    }

    public HeadlessGame Game { get; } = new();

    /// <summary>As quick as a tap on a touchpad: the button is up again before the game looks.</summary>
    public void Click(string textOrName)
    {
        MoveTo(Game.WaitFor(textOrName).ScreenCentre);
        Send(() => Input.WasReleased(Key.Pointer), "click", 1);
    }

    public void Drag(UiRect from, UiRect to)
    {
        var (start, end) = (from.ScreenCentre, to.ScreenCentre);
        MoveTo(start);
        SetButton(isDown: true);
        Game.RunFor(0.5f);
        for (var step = 1; step <= StepsOfADrag; step++)
        {
            MoveTo(Vector2.Lerp(start, end, (float)step / StepsOfADrag));
        }

        SetButton(isDown: false);
    }

    /// <param name="name">The key's name in X, such as "Escape" or "Right".</param>
    public void SetKey(string name, Key key, bool isDown) =>
        Send(() => Input.IsHeld(key) == isDown, isDown ? "keydown" : "keyup", name);

    public void Tap(string name, Key key)
    {
        SetKey(name, key, isDown: true);
        SetKey(name, key, isDown: false);
    }

    public void Resize(int width, int height) =>
        Send(() => Screen.Size == new Vector2(width, height), "windowsize", windowId, width, height);

    /// <summary>Runs xdotool and waits, with the clock stopped, for what it should bring about.</summary>
    public void Send(Func<bool> hasArrived, params IEnumerable<object> command)
    {
        screen.Xdotool(command);
        var waiting = Stopwatch.StartNew();
        for (Game.RunFrame(); !hasArrived(); Game.RunFrame(seconds: 0))
        {
            Assert.True(waiting.Elapsed < Patience, $"Nothing came of: xdotool {string.Join(' ', command)}");
            Thread.Sleep(2);
        }
    }

    /// <summary>What the window shows. The caller disposes of the bitmap.</summary>
    public SKBitmap Capture()
    {
        // After a resize the window's buffer takes on the new size with the next frame.
        window.Draw();
        return window.Capture();
    }

    public void Dispose()
    {
        window.Dispose();
        Game.Dispose();
    }

    private void MoveTo(Vector2 point)
    {
        var pixel = Vector2.Round(Pointer.Flip(point));
        Send(() => Input.Pointer == pixel, "mousemove", "--window", windowId, pixel.X, pixel.Y);
    }

    private void SetButton(bool isDown) => Send(() => Input.IsHeld(Key.Pointer) == isDown, isDown ? "mousedown" : "mouseup", 1);
}
