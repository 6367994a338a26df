namespace Kelparo.Game;

/// <summary>A question. The back key closes it without giving either answer.</summary>
public sealed class PopUpMesseageYesNo : PopUpMesseage
{
    public OnPressCallBack? OnOk, OnCancell;

    public delegate void OnPressCallBack();

    public override bool Open()
    {
        if (!base.Open())
        {
            return false;
        }

        // A kept popup must not answer the new question with the last one's callbacks.
        (OnOk, OnCancell) = (null, null);
        return true;
    }

    public void OnOkPress()
    {
        OnOk?.Invoke();
        Close();
    }

    public void OnCancellPress()
    {
        OnCancell?.Invoke();
        Close();
    }
}
