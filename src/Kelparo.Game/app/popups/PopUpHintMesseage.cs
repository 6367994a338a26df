namespace Kelparo.Game;

/// <summary>A line that slides up from the bottom of the screen, stays a while and slides away, blocking nothing.</summary>
public sealed class PopUpHintMesseage : PopUpWindow
{
    private const float EaseRate = 8;
    private const float SnapDistance = 2;

    private static readonly Vector2 Drop = new(0, -200);

    public Label message = null!;

    /// <summary>What slides; the message's parent unless another is given.</summary>
    public UiRect? placeHolder;

    public Vector2 placeHolderPos;
    public bool isShow = true;

    private FadeGroup _canvasGroup = null!;

    public string text => message.Text;

    /// <param name="duration">Seconds until it hides itself; never when negative.</param>
    public void Show(string text, float duration)
    {
        CancelCall(nameof(Hide));
        (message.Text, isShow) = (text, true);
        SceneObject.SetActive(true);
        if (duration >= 0)
        {
            CallLater(nameof(Hide), duration);
        }

        Open();
    }

    /// <summary>Starts below the screen's edge, so that it slides into view.</summary>
    public void ShowAsHiden(string text, float duration)
    {
        OnAwake();
        placeHolder!.Position = placeHolderPos + Drop;
        Show(text, duration);
    }

    public void Hide() => isShow = false;

    public void HideInstantly()
    {
        Show("", -1);
        placeHolder!.Position = placeHolderPos + Drop;
        isShow = false;
        Close();
    }

    protected override void OnAwake()
    {
        _canvasGroup = SceneObject.Get<FadeGroup>()!;
        if (placeHolder is null)
        {
            placeHolder = message.Rect.Parent!;
            placeHolderPos = placeHolder.Position;
        }
    }

    protected override void OnFrame()
    {
        var (place, alpha) = isShow ? (placeHolderPos, 1f) : (placeHolderPos + Drop, 0f);
        var hasArrived = Vector2.Distance(placeHolder!.Position, place) < SnapDistance;
        var fraction = hasArrived ? 1 : EaseRate * Time.RealDelta;
        placeHolder.Position = Maths.Lerp(placeHolder.Position, place, fraction);
        _canvasGroup.Alpha = Maths.Lerp(_canvasGroup.Alpha, alpha, fraction);
        if (hasArrived && !isShow)
        {
            Close();
        }
    }
}
