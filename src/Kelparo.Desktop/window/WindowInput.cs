using Raylib_cs;

namespace Kelparo.Desktop;

/// <summary>Feeds the engine what happened at the keyboard and the mouse.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.Pointer)
        .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))
        .Append((KeyboardKey.KpEnter, Key.Enter))
        .ToDictionary();

    private readonly HashSet<KeyboardKey> held = [];
    private Vector2 pointer;
    private bool hadFocus, showsHand;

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
        if (Raylib.GetMousePosition() != pointer)
        {
            Input.FeedPointer(pointer = Raylib.GetMousePosition());
        }

        if (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            Input.Feed(Key.Pointer, Raylib.IsMouseButtonDown(MouseButton.Left));
        }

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

            if (pressed == KeyboardKey.Backspace)
            {
                Input.FeedText("\b");
            }
        }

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
