namespace Kelparo.Game;

/// <summary>The base of every popup: it joins the manager's stack, animates, and minds the banner ad.</summary>
public class PopUpWindow : Component, IPopUpWindow
{
    public const string OpenTrigger = "Open", CloseTrigger = "Close";

    public bool _isForceDestroy;

    /// <summary>This popup neither shows nor hides the banner.</summary>
    public bool _isDeniedAdsBanner;

    /// <summary>The banner is hidden while this popup is open.</summary>
    public bool _isForceBannerToClose;

    protected bool isAdsWasRunningBefore;

    private Canvas _canvas = null!;
    private UiAnimator? _animator;

    public Canvas myCanvas => _canvas;

    public string name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool isActive { get; private set; }

    public bool isForceDestroy => _isForceDestroy;

    public Transform transform => Transform;

    public virtual void OnOpenEnd()
    {
    }

    public virtual bool Open()
    {
        if (isActive)
        {
            return false;
        }

        isActive = true;
        PopUpManager.AddToQueue(this);
        SceneObject.SetActive(true);
        Animate(OpenTrigger);
        SetBannerOnOpening();
        return true;
    }

    public virtual bool Close()
    {
        if (!isActive)
        {
            return false;
        }

        isActive = false;
        PopUpManager.RemoveFromQueue(this);
        Animate(CloseTrigger);
        if (_animator is null)
        {
            SceneObject.SetActive(false);
        }

        SetBannerOnClosing();
        PopUpManager.NoteClosed();
        return true;
    }

    /// <summary>The closing motion ends with this call. The popup may have been opened again meanwhile, and then stays.</summary>
    public virtual void OnActive(bool isActive) => SceneObject.SetActive(this.isActive);

    public virtual void DestroyMe() => SceneObject.Destroy();

    public void OnClose() => Close();

    public void PlayClick() => GameController.Instance.PlayClick();

    protected virtual void OnAwake()
    {
    }

    protected override void OnCreate()
    {
        _canvas = SceneObject.Get<Canvas>()!;
        _animator = SceneObject.Get<UiAnimator>();
        OnAwake();
    }

    protected override void OnDisable()
    {
        // When the application ends, the managers that closing would call on may be gone already.
        if (isActive && !App.IsQuitting)
        {
            Close();
        }
    }

    protected override void OnDestroy()
    {
        isActive = false;
        PopUpManager.Remove(this);
    }

    private static void TakeBannerDown()
    {
        AdsController.Instance.StopShow(AdsType.Banner);
        AdsController.Instance.HideAd(AdsType.Banner);
    }

    private void Animate(string trigger)
    {
        _animator?.SetTrigger(trigger);
        _animator?.Advance(Time.RealDelta);
    }

    private void SetBannerOnOpening()
    {
        if (_isForceBannerToClose)
        {
            isAdsWasRunningBefore = AdsController.Instance.IsRunning(AdsType.Banner);
            TakeBannerDown();
        }
        else if (!_isDeniedAdsBanner)
        {
            AdsController.Instance.StartShowAd(AdsType.Banner);
        }
    }

    private void SetBannerOnClosing()
    {
        if (_isForceBannerToClose && isAdsWasRunningBefore)
        {
            AdsController.Instance.StartShowAd(AdsType.Banner);
        }
        else if (!_isForceBannerToClose && !_isDeniedAdsBanner && PopUpManager.GetPopUpsCount() == 0)
        {
            TakeBannerDown();
        }
    }
}
