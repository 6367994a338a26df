/*
 * Passes one frame's window events on to the engine. Each Poll pumps the library's events once,
 * forwards the mouse, the keys and the typed text in that order, and last compares the window's
 * focus with that of the poll before. The fields remember what was last sent, so that a position
 * or a button state goes on only when it changes.
 */
using Raylib_cs;

namespace Kelparo.Desktop;

/// <summary>Feeds the engine what happened at the keyboard and the mouse.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Each engine key but Pointer must be spelled as in KeyboardKey, because Enum.Parse throws on
    /// a name it does not find. KpEnter is added by hand as a second key for Enter.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.Pointer)
        .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))
        .Append((KeyboardKey.KpEnter, Key.Enter))
        .ToDictionary();

    private readonly HashSet<KeyboardKey> held = [];
    private Vector2 pointer;
    private bool isButtonDown, hadFocus, showsHand;

    /// <summary>
    /// The window must be open by now: Listen finds the X connection through the current GL
    /// context.
    /// </summary>
    public WindowInput() => X11Clicks.Listen();

    public void Poll()
    {
        Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose())
        {
            App.Quit();
        }

        ReadMouse();
        ReadKeys();
        ReadTyping();

        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
        {
            Input.ReleaseAll();
        }

        hadFocus = hasFocus;
    }

    private void ReadMouse()
    {
        // Queued clicks go first, in order. For a tap within one frame they feed down and then up,
        // after which the library's state, also up, changes nothing.
        while (X11Clicks.Heard.TryDequeue(out var click))
        {
            FeedMouse(click.Position, click.IsDown);
        }

        FeedMouse(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            Input.FeedWheel(notches);
        }

        if (Pointer.IsOverControl != showsHand)
        {
            showsHand = !showsHand;
            Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    private void FeedMouse(Vector2 position, bool isDown)
    {
        if (position != pointer)
        {
            Input.FeedPointer(pointer = position);
        }

        if (isDown != isButtonDown)
        {
            Input.Feed(Key.Pointer, isButtonDown = isDown);
        }
    }

    /// <summary>Presses come from the library's queue, which keeps even a key that is already up again.</summary>
    private void ReadKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (Keys.TryGetValue(pressed, out var key))
            {
                Input.Feed(key, isDown: true);
                held.Add(pressed);
            }

            // Backspace yields no character, so its first press is sent as text here and its
            // repeats in ReadTyping.
            if (pressed == KeyboardKey.Backspace)
            {
                Input.FeedText("\b");
            }
        }

        // A key pressed and released within one frame was fed as down just above and is fed as up
        // here, in the same poll. Removing from a HashSet while enumerating it is allowed; adding
        // would throw.
        foreach (var key in held)
        {
            if (Raylib.IsKeyUp(key))
            {
                Input.Feed(Keys[key], isDown: false);
                held.Remove(key);
            }
        }
    }

    private static void ReadTyping()
    {
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
        {
            Input.FeedText(char.ConvertFromUtf32(codePoint));
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Input.FeedText("\b");
        }
    }
}
