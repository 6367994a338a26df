using Kelparo.Game;

namespace GameCore.GUI;

/// <summary>Opens popups by name, keeps them as a stack, and keeps closed ones for next time.</summary>
public sealed partial class PopUpManager : Singleton<PopUpManager>
{
    public Camera? popUpCamera;
    public List<ITemplate<PopUpWindow>> prefabs = [];

    /// <summary>What the back key does while no popup is open.</summary>
    public OnBackPressCallBack? onBackPressCallBack;

    private readonly List<IPopUpWindow> popUps = [];
    private readonly Dictionary<string, IPopUpWindow> deactivated = [];
    private readonly Dictionary<string, ITemplate<PopUpWindow>> prefabsByName = [];
    private int sortingOrder = 10;
    private bool isPopUpOpen;

    public delegate void OnBackPressCallBack();

    /// <summary>Set by any popup opening and cleared by any closing, even when others stay open.</summary>
    public bool IsPopUpOpen => isPopUpOpen;

    /// <summary>The open popups; the last is in front.</summary>
    public IReadOnlyList<IPopUpWindow> OpenPopUps => popUps;

    public static int GetPopUpsCount() => Adopted?.popUps.Count ?? 0;

    public static void AddToQueue(IPopUpWindow window)
    {
        if (!Instance.popUps.Contains(window))
        {
            // A caller may reopen a closed popup itself, which must then not be handed out a second time.
            Remove(window);
            Instance.popUps.Add(window);
        }
    }

    public static void RemoveFromQueue(IPopUpWindow window)
    {
        if (Instance.popUps.Remove(window) && (window.isForceDestroy || !Instance.deactivated.TryAdd(window.name, window)))
        {
            window.DestroyMe();
        }
    }

    public static void Remove(IPopUpWindow window)
    {
        Adopted?.popUps.Remove(window);
        if (Adopted?.deactivated.GetValueOrDefault(window.name) == window)
        {
            Instance.deactivated.Remove(window.name);
        }
    }

    /// <param name="singlePopUponly">Hands back an open popup of that name instead of opening a second.</param>
    /// <returns>Null when there is no such popup or it will not open.</returns>
    public IPopUpWindow? ShowPopUp(string nameID, bool singlePopUponly = false)
    {
        if (deactivated.Remove(nameID, out var kept))
        {
            return kept.Open() ? BringToFront(kept) : null;
        }

        if (singlePopUponly && GetpopUp(nameID) is { } open)
        {
            return open;
        }

        if (!prefabsByName.TryGetValue(nameID, out var template))
        {
            return null;
        }

        var fresh = template.Instantiate(Transform);
        if (fresh.Open())
        {
            return BringToFront(fresh);
        }

        fresh.DestroyMe();
        return null;
    }

    public IPopUpWindow? GetpopUp(string name) => popUps.Find(popUp => popUp.name == name);

    public void HidePopUp(IPopUpWindow window)
    {
        if (window.Close())
        {
            RemoveFromQueue(window);
        }
    }

    public void HideFront()
    {
        if (popUps.Count > 0)
        {
            popUps[^1].Close();
        }
        else
        {
            onBackPressCallBack?.Invoke();
        }
    }

    /// <summary>Stops at a popup that refuses to close.</summary>
    public void HideAll()
    {
        while (popUps.Count > 0 && popUps[^1].Close())
        {
        }
    }

    internal static void NoteClosed() => Instance.isPopUpOpen = false;

    protected override void OnAwake() => prefabs.ForEach(template => prefabsByName[template.Name] = template);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && !AdView.IsCoveringScreen)
        {
            HideFront();
        }
    }

    private IPopUpWindow BringToFront(IPopUpWindow popUp)
    {
        (popUp.myCanvas.Camera, popUp.myCanvas.IsOverlay) = (popUpCamera ?? Camera.Main, false);
        popUp.myCanvas.Order = ++sortingOrder;
        popUp.transform.MoveToLast();
        popUp.OnOpenEnd();
        isPopUpOpen = true;
        return popUp;
    }
}
