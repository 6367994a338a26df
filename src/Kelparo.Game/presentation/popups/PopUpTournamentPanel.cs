namespace Kelparo.Game;

/// <summary>The season's table as it stands.</summary>
public sealed class PopUpTournamentPanel : RefilledPopUp
{
    public Label seasonLeague = null!;
    public Template<TournamentPanel> turnPrefab = null!;
    public UiRect turnamentPanelsContainer = null!;
    public readonly List<TournamentPanel> panels = [];

    /// <summary>The table cannot change while the popup is open.</summary>
    public void UpdateTurnamentTable()
    {
    }

    protected override void OnEnable()
    {
        HoldMatch();
        base.OnEnable();
    }

    /// <summary>Sorts a copy: the campaign's own sorting would drop the preview of a result that is still being sent.</summary>
    protected override void Fill()
    {
        var table = GameController.campaign.currentSeason!.tournamentTable.Values;
        seasonLeague.Text = Fixture.Next.League;
        TournamentPanel.List(
            table.OrderByDescending(club => (club.score, club.GoalDifference)), turnPrefab, turnamentPanelsContainer, panels);
    }
}
