namespace Kelparo.Engine;

/// <summary>
/// Keyboard and pointer as they are in this frame. The host feeds events in at any time; a key changes at most once a frame
/// and later events wait their turn, so even the shortest tap is seen down for one frame, and where it happened.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Events = new();
    private static ulong held;
    private static ulong changed;

    static Input() => App.OnReset(() =>
    {
        Events.Clear();
        (held, changed, Pointer, Wheel, TypedText) = (0, 0, Vector2.Zero, 0, "");
    });

    /// <summary>Pixels from the top left corner of the screen.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; away from the user is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Some key went down or came up in this frame.</summary>
    public static bool HasAnyKeyChanged => changed != 0;

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (held & changed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (~held & changed & Bit(key)) != 0;

    public static void Feed(Key key, bool isDown) => Events.Enqueue(new(isDown ? Kind.Down : Kind.Up, Bit(key)));

    public static void FeedPointer(Vector2 position) => Events.Enqueue(new(Kind.Move, Amount: position));

    public static void FeedWheel(float notches) => Events.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public static void FeedText(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public static void ReleaseAll() => Events.Enqueue(new(Kind.Up, ulong.MaxValue));

    internal static void BeginFrame()
    {
        (changed, Wheel, TypedText) = (0, 0, "");
        while (Events.TryPeek(out var next) && !MustWait(next))
        {
            Apply(Events.Dequeue());
        }
    }

    private static bool MustWait(InputEvent next) => (changed & (next.Kind == Kind.Move ? Bit(Key.Pointer) : next.Keys)) != 0;

    private static void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Down or Kind.Up:
                var nowHeld = next.Kind == Kind.Down ? held | next.Keys : held & ~next.Keys;
                changed |= held ^ nowHeld;
                held = nowHeld;
                break;
            case Kind.Move:
                Pointer = next.Amount;
                break;
            case Kind.Wheel:
                Wheel += next.Amount.Y;
                break;
            case Kind.Text:
                TypedText += next.Text;
                break;
        }
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private enum Kind { Down, Up, Move, Wheel, Text }

    private readonly record struct InputEvent(Kind Kind, ulong Keys = 0, Vector2 Amount = default, string Text = "");
}
