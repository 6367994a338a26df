namespace Kelparo.Dev;

/// <summary>
/// Works the screens as a player would: through the pointer, so that what is covered or disabled cannot be used.
/// </summary>
public sealed partial class HeadlessGame
{
    private const float PatienceSeconds = 10;
    private const int FramesOfADrag = 12;

    /// <summary>The texts that the player can read, those behind a popup included.</summary>
    public IEnumerable<string> ShownTexts => Scenes.FindAll<Label>().Where(label => label.Enabled).Select(label => label.Text);

    /// <summary>What the open message popups say.</summary>
    public IEnumerable<string> OpenMessages =>
        PopUpManager.Adopted?.OpenPopUps.OfType<PopUpMesseage>().Select(popUp => popUp.messeage.Text) ?? [];

    /// <summary>No screen or popup is in motion.</summary>
    public bool IsStill => !Scenes.FindAll<UiAnimator>().Exists(animator => animator.IsPlaying);

    /// <summary>Whether a label shows this text, or the text of this key.</summary>
    public bool Shows(string textOrKey) => ShownTexts.Contains(LocalizationController.GetStr(textOrKey));

    public bool IsOpen(string popUpName) => PopUpManager.Instance.GetpopUp(popUpName) is not null;

    /// <summary>What has this name, text or key and can be reached by the pointer now; null when nothing does.</summary>
    public UiRect? Find(string textOrName)
    {
        var text = LocalizationController.Spell(LocalizationController.GetStr(textOrName));
        return Scenes.FindAll<UiRect>().FindLast(rect =>
            (rect.Name == textOrName || rect.SceneObject.Get<Label>()?.Text == text) && IsWithinReach(rect));
    }

    /// <summary>Waits until nothing slides or fades in and the thing can be reached.</summary>
    public UiRect WaitFor(string textOrName)
    {
        RunUntil(() => IsStill && Find(textOrName) is not null, PatienceSeconds, $"[{textOrName}] to come within reach");
        return Find(textOrName)!;
    }

    /// <summary>Runs until every screen and popup has finished moving.</summary>
    public void Settle() => RunUntil(() => IsStill, PatienceSeconds);

    public void Click(string textOrName) => Click(WaitFor(textOrName));

    public void Click(UiRect target)
    {
        Press(target.ScreenCentre);
        Release();
    }

    /// <param name="holdSeconds">How long to rest on the first before moving, for what starts with a long press.</param>
    public void Drag(UiRect from, UiRect to, float holdSeconds = 0) => Drag(from.ScreenCentre, to.ScreenCentre, holdSeconds);

    /// <summary>Points are pixels from the window's bottom left.</summary>
    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        Press(from);
        RunFor(holdSeconds);
        for (var frame = 1; frame <= FramesOfADrag; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)frame / FramesOfADrag));
        }

        Release();
    }

    public void MovePointer(Vector2 point)
    {
        Input.FeedPointer(Pointer.Flip(point));
        RunFrame();
    }

    public void Press(Vector2 point)
    {
        MovePointer(point);
        Input.Feed(Key.Pointer, isDown: true);
        RunFrame();
    }

    public void Release()
    {
        Input.Feed(Key.Pointer, isDown: false);
        RunFrame();
    }

    /// <summary>Turns the wheel over something; negative notches scroll down.</summary>
    public void Scroll(UiRect over, float notches)
    {
        MovePointer(over.ScreenCentre);
        Input.FeedWheel(notches);
        RunFor(0.6f);
    }

    /// <summary>Types into the box that has the keyboard; "\b" rubs a character out.</summary>
    public void Type(string text)
    {
        Input.FeedText(text);
        RunFrame();
    }

    private static bool IsWithinReach(UiRect rect)
    {
        var handler = rect.SceneObject.GetInParents<IPointerHandler>() as Component;
        return handler is not (null or Button { IsUsable: false })
            && Pointer.TargetAt(rect.ScreenCentre)?.SceneObject == handler.SceneObject;
    }
}
