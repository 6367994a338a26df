/*
 * Translates a key once after each assignment and keeps the result as the label's text.
 */
namespace Kelparo.Game;

/// <summary>A label that is given a key and shows its text.</summary>
public sealed class LocalText : Label
{
    private bool isLocalCheck;
    private string cachedTxt = "";

    public override string Text
    {
        get
        {
            LookUp();
            return base.Text;
        }
        set
        {
            (cachedTxt, isLocalCheck) = (value, false);
            LookUp();
        }
    }

    private void LookUp()
    {
        // While no LocalizationController exists the key stays pending, and each read of Text
        // tries again.
        if (!isLocalCheck && cachedTxt is { Length: > 0 } && LocalizationController.IsExist)
        {
            isLocalCheck = true;
            base.Text = LocalizationController.GetStr(cachedTxt);
        }
    }
}
