namespace Kelparo.Game;

/// <summary>Decides when a held card comes loose. On the bench it must first tell a drag from a swipe that scrolls.</summary>
public sealed class CardHold
{
    /// <summary>Where the bench begins, as a share of the window's width.</summary>
    public const float BenchEdge = 0.75f;

    /// <summary>Seconds a card on the bench must be held.</summary>
    private const float holdTime = 0.05f;

    // Shares of the window's width.
    private const float SteadyHand = 0.005f;
    private const float SidewaysPull = 0.02f;

    /// <summary>The card that the press has armed.</summary>
    public TacticPlayerPanel? testedPanel;

    private Vector2 holdPos;

    public float holdDuration { get; private set; }

    /// <summary>False from a swipe until the pointer is let go.</summary>
    public bool isValidButtonPress { get; private set; } = true;

    public bool CanArm => isValidButtonPress && testedPanel is null;

    public static bool IsOverBench(Vector2 pointer) => pointer.X / Screen.Size.X > BenchEdge;

    public void Release() => (testedPanel, isValidButtonPress, holdDuration) = (null, true, 0);

    /// <summary>One more frame of holding. Returns the armed card in the frame in which it comes loose.</summary>
    public TacticPlayerPanel? Continue(Vector2 pointer)
    {
        if (!isValidButtonPress || testedPanel is null)
        {
            return null;
        }

        if (IsOverBench(pointer))
        {
            HoldOnBench(pointer);
        }
        else
        {
            holdDuration = holdTime;
        }

        if (holdDuration < holdTime || !isValidButtonPress)
        {
            return null;
        }

        holdDuration = 0;
        return testedPanel;
    }

    private void HoldOnBench(Vector2 pointer)
    {
        if (holdDuration == 0)
        {
            holdPos = pointer;
        }

        Vector2 strayed = Vector2.Abs(pointer - holdPos) / Screen.Size.X;
        if (strayed.Y < SteadyHand || strayed.X > SidewaysPull)
        {
            holdDuration += Time.Delta;
        }
        else
        {
            isValidButtonPress = false;
        }
    }
}
