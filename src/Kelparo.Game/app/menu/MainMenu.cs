namespace Kelparo.Game;

/// <summary>The root of the menu screens: which one is on display, and the way back through those before it.</summary>
public sealed partial class MainMenu : Component
{
    /// <summary>The names of the screens.</summary>
    public const string Home = "Basic", Team = "Team", Transfer = "Transfer";

    public MenuPanel? activePanel;

    /// <summary>The screens shown before the active one, the most recent last.</summary>
    public readonly LinkedList<MenuPanel> menuHistory = [];

    private readonly Dictionary<string, MenuPanel> panels = [];

    public MenuPanel GetPanel(string bundle) => panels[bundle];

    public void AddPanel(MenuPanel panel) => panels[panel.bundle] = panel;

    public void SetActivePanel(MenuPanel panel)
    {
        if (activePanel is not null)
        {
            menuHistory.AddLast(activePanel);
        }

        activePanel = panel;
        Log.Info($"SetActivepanel: {panel.Name}");
    }

    public MenuPanel? PopMenuHistory()
    {
        var last = menuHistory.Last?.Value;
        if (last is not null)
        {
            menuHistory.RemoveLast();
        }

        return last;
    }

    /// <summary>Refreshes the two screens that show the squad, after a player was bought or let go.</summary>
    public void UpdateTeamMenuPanel()
    {
        foreach (var panel in new[] { GetPanel(Team), GetPanel(Transfer) })
        {
            panel.ForceUpdate();
            panel.isDirty = true;
        }
    }

    public void OnInappProcessed()
    {
        activePanel?.ForceUpdate();
        MarkScreensDirty();
    }

    public void OnBackPress()
    {
        if (activePanel is null || activePanel == GetPanel(Home))
        {
            PopUpManager.Ask("Quit", OnQuitGame);
            return;
        }

        activePanel.HidePanel();
        (PopMenuHistory() ?? GetPanel(Home)).ShowPanel(MenuPanel.FromLeft);

        // Showing a screen has just put the one we left into the history.
        PopMenuHistory();
    }

    public void OnOptionPress() => PopUpManager.Instance.ShowPopUp("PopUpOption");

    public void OnUserPres() => PopUpManager.Instance.ShowPopUp("PopUpPlayerProfile");

    public void OnCoinsPress() => PopUpManager.Instance.ShowPopUp("PopUpInApps");

    public void OnQuitGame() => App.Quit();

    public void PlayClick() => GameController.Instance.PlayClick();

    protected override void OnCreate()
    {
        if (GameController.clubManagment.clubData is null)
        {
            PopUpManager.Instance.ShowPopUp("PopUpSellectClub");
        }

        foreach (var panel in Transform.Children.Select(child => child.SceneObject.Get<MenuPanel>()).OfType<MenuPanel>())
        {
            AddPanel(panel);
        }

        GetPanel(Home).ShowPanel(MenuPanel.FromRight);
        GameController.Instance.FadeInMusic();
    }

    protected override void OnEnable()
    {
        GameController.Instance.onInappCallBack += OnInappProcessed;
        PopUpManager.Instance.onBackPressCallBack = OnBackPress;
    }

    protected override void OnDisable()
    {
        GameController.Adopted?.onInappCallBack -= OnInappProcessed;
        PopUpManager.Adopted?.onBackPressCallBack = null;
        AdsController.Adopted?.ClearAway();
    }

    private void MarkScreensDirty()
    {
        foreach (var panel in panels.Values)
        {
            panel.isDirty = true;
        }
    }
}
