namespace Kelparo.Game;

/// <summary>
/// A label that is given a name as the records hold it and shows it in the letters of the player's language.
/// </summary>
public sealed class NameText : Label
{
    private string? written;

    public override string Text
    {
        get => base.Text;
        set
        {
            if (value != written)
            {
                (written, base.Text) = (value, LocalizationController.Spell(value ?? ""));
            }
        }
    }
}
