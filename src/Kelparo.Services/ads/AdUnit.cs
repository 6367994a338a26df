namespace Kelparo.Services;

/// <summary>A place for one advertisement at a time: load it, show it, and hear what became of it.</summary>
/// <param name="owner">The component under whose object the views appear.</param>
/// <param name="artwork">What the unit shows; with none, every load fails.</param>
public class AdUnit(Component owner, ITemplate<AdView>? artwork)
{
    private Routine? loading;
    private AdView? view;

    public event Action? Loaded;

    public event Action? Failed;

    public event Action? Opened;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        if (loading is null or { IsDone: true })
        {
            loading = owner.StartRoutine(Fetch());
        }
    }

    /// <summary>Shows the loaded advertisement, which uses it up.</summary>
    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }

        Hide();
        IsLoaded = false;
        view = artwork!.Instantiate(owner.Transform);
        Dress(view);
        view.Closed += () => Closed?.Invoke();
        Opened?.Invoke();
    }

    public void Hide() => view?.Close();

    protected virtual void Dress(AdView fresh) { }

    private IEnumerator<Wait> Fetch()
    {
        // The artwork is our own, so it is there by the next frame; any later and an interstitial would cut into the menu.
        yield return Wait.Frame;
        IsLoaded = artwork is not null;
        (IsLoaded ? Loaded : Failed)?.Invoke();
    }
}
