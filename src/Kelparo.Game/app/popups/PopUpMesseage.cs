namespace Kelparo.Game;

/// <summary>A message with a button that closes it.</summary>
public class PopUpMesseage : PopUpWindow
{
    public Label messeage = null!;
}
