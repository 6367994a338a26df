/*
 * Edits a label's text from the keyboard while the box has focus. A press gives focus, and each
 * frame OnFrame applies the typed characters before it looks for Enter or a press outside the
 * rectangle. OnAfterFrame then shows the placeholder or the blinking caret to match. Focus changes
 * only through SetFocus, which raises FocusChanged and, on loss, Finished with the text.
 */
namespace Kelparo.Engine;

/// <summary>A line to type in. A click gives it the keyboard; Enter or a click elsewhere takes it away.</summary>
public sealed class TextBox : UiComponent, IPressHandler
{
    private const float BlinksPerSecond = 1;

    private float lastTypedAt;

    public Label Label = null!;

    /// <summary>Shown while the box is empty.</summary>
    public Label? Placeholder;

    public Picture? Caret;
    /// <summary>
    /// Limits typing only: a longer text set from code stays, and only backspace can then change
    /// it.
    /// </summary>
    public int MaxLength = 64;

    /// <summary>Which characters may be typed; any printable one when null.</summary>
    public Func<char, bool>? Accepts;

    /// <summary>Raised when the box gives up the keyboard.</summary>
    public event Action<string>? Finished;

    public event Action<bool>? FocusChanged;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool HasFocus { get; private set; }

    void IPressHandler.OnPress(Vector2 point) => SetFocus(true);

    protected override void OnFrame()
    {
        if (!HasFocus)
        {
            return;
        }

        // Typing comes first, so characters that arrive in the same frame as Enter still reach
        // Finished.
        TakeTyping();
        if (Input.WasPressed(Key.Enter) || (Input.WasPressed(Key.Pointer) && !Rect.Contains(Pointer.Position)))
        {
            SetFocus(false);
        }
    }

    protected override void OnAfterFrame()
    {
        Placeholder?.Enabled = Text.Length == 0 && !HasFocus;
        // Lit for the first 0.6 of each second: 1.7 seconds after typing the remainder is 0.7, so
        // the caret is hidden.
        Caret?.Enabled = HasFocus && (Time.RealNow - lastTypedAt) * BlinksPerSecond % 1 < 0.6f;
        if (Caret is { Enabled: true })
        {
            Caret.Rect.Position.X = EndOfText();
        }
    }

    protected override void OnDisable() => SetFocus(false);

    private void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        (HasFocus, lastTypedAt) = (hasFocus, Time.RealNow);
        FocusChanged?.Invoke(hasFocus);
        if (!hasFocus)
        {
            Finished?.Invoke(Text);
        }
    }

    private void TakeTyping()
    {
        var text = Text;
        foreach (var character in Input.TypedText)
        {
            if (character == '\b')
            {
                text = text[..Math.Max(0, text.Length - 1)];
            }
            else if (text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character))
            {
                text += Accepts?.Invoke(character) == false ? "" : character;
            }
        }

        if (text != Text)
        {
            (Text, lastTypedAt) = (text, Time.RealNow);
        }
    }

    /// <summary>Measured from the label's centre; Arabic grows to the left.</summary>
    private float EndOfText()
    {
        var width = Label.TextWidth;
        // Start, Centre and End become -1, 0 and 1, mirrored for right-to-left. A text 60 wide at
        // the start of a left-to-right label 200 wide has its centre at -70.
        var towardsEnd = ((int)Label.Alignment - 1) * (Label.Rect.ReadsRightToLeft ? -1 : 1);
        var centre = towardsEnd * (Label.Rect.Extent.X - width) / 2;
        return centre + (Bidi.StartsRightToLeft(Text) ? -1 : 1) * (width / 2 + Caret!.Rect.Size.X);
    }
}
