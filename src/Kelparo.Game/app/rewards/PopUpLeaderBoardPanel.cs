using System.Globalization;

namespace Kelparo.Game;

/// <summary>The month's ranking of managers, with what each place stands to win.</summary>
public sealed class PopUpLeaderBoardPanel : PopUpWindow
{
    public ITemplate<LeaderboardFieldPanel> rowTemplate = null!;
    public UiRect leaderboardPanelsContainer = null!;
    public Label date = null!;

    /// <summary>Stands in the place of the rows while there are none.</summary>
    public Label emptyText = null!;

    /// <summary>The rows by user id.</summary>
    public readonly Dictionary<string, LeaderboardFieldPanel> panels = [];

    public void Set()
    {
        date.Text = Time.UtcNow.ToString("MM.yyyy", CultureInfo.InvariantCulture);
        SayIfEmpty("Loading");
        new EventRequest("GetLeaderboardExtend").Set("isSocial", 1).Send(OnReply);
    }

    /// <summary>Replaces the rows. A manager who is listed twice gets the first of his entries.</summary>
    public void ShowStandings(IEnumerable<Dictionary<string, object?>> entries)
    {
        foreach (var row in panels.Values)
        {
            row.SceneObject.Destroy();
        }

        panels.Clear();
        foreach (var entry in entries)
        {
            var userID = entry.GetText("userId") ?? "";
            if (!panels.ContainsKey(userID))
            {
                panels[userID] = rowTemplate.Instantiate(leaderboardPanelsContainer.Transform);
                panels[userID].Set(entry, isOwn: userID == MNetworkController.serverController.userID);
            }
        }

        SayIfEmpty("LEADERBOARD_EMPTY");
    }

    protected override void OnEnable() => Set();

    private void OnReply(BackendReply reply)
    {
        if (!IsAlive)
        {
            return;
        }

        if (reply.HasErrors)
        {
            PopUpManager.ShowSyncFailure();
            Close();
            return;
        }

        ShowStandings(reply.ScriptData?.GetObjects("players") ?? []);
    }

    private void SayIfEmpty(string key) => emptyText.Text = panels.Count == 0 ? LocalizationController.GetStr(key) : "";
}
