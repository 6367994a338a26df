namespace Kelparo.Game;

/// <summary>Texts. Each takes the key of what it says, or hands out its label for the screen's component to fill.</summary>
public static partial class Widgets
{
    public static UiRect Title(string key) => Styled(new LocalText { Text = key }, Theme.TitleSize, Theme.Ink).Bold();

    public static UiRect Title(out Label label) => Styled(label = new Label(), Theme.TitleSize, Theme.Ink).Bold();

    public static UiRect Heading(string key) => Styled(new LocalText { Text = key }, Theme.HeadingSize, Theme.Ink).Bold();

    public static UiRect Heading(out Label label) => Styled(label = new Label(), Theme.HeadingSize, Theme.Ink).Bold();

    /// <summary>The small gold capitals above a title.</summary>
    public static UiRect Caption(string key) =>
        Styled(new LocalText { Text = key, IsInCapitals = true }, Theme.CaptionSize, Theme.Gold).Bold();

    public static UiRect Caption(out Label label) =>
        Styled(label = new Label { IsInCapitals = true }, Theme.CaptionSize, Theme.Gold).Bold();

    public static UiRect Body(string key) => Styled(new LocalText { Text = key }, Theme.BodySize, Theme.Ink);

    public static UiRect Body(out Label label) => Styled(label = new Label(), Theme.BodySize, Theme.Ink);

    /// <summary>Small and muted.</summary>
    public static UiRect Note(string key) => Styled(new LocalText { Text = key }, Theme.NoteSize, Theme.Muted);

    public static UiRect Note(out Label label) => Styled(label = new Label(), Theme.NoteSize, Theme.Muted);

    /// <summary>The name of a club, a footballer or a position, in the letters of the player's language.</summary>
    public static UiRect ProperName(out Label label, float size = Theme.HeadingSize) =>
        Styled(label = new NameText(), size, Theme.Ink).Bold();

    /// <summary>Centred lines that wrap.</summary>
    public static UiRect Paragraph(string key) =>
        Styled(new LocalText { Text = key, Wraps = true }, Theme.BodySize, Theme.Ink).Centred();

    public static UiRect Paragraph(out Label label) =>
        Styled(label = new Label { Wraps = true }, Theme.BodySize, Theme.Ink).Centred();

    /// <summary>Bold and centred, and the same in every language: a name, a number or a key cap.</summary>
    public static UiRect Literal(string text, float size = Theme.BodySize) =>
        Styled(new Label { Text = text }, size, Theme.Ink).Bold().Centred();

    private static UiRect Styled(Label label, float size, Color colour)
    {
        (label.FontSize, label.Color, label.Alignment) = (size, colour, Align.Start);
        return UiRect.Create("Text").With(label);
    }
}
