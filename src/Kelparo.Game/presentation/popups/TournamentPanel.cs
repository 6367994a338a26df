/*
 * Builds the league tables of the end-of-match and season popups. List clears the old rows, makes
 * one per club in the order given, and marks the player's own. The caller sorts the table and owns
 * the panels list, which is how Clear finds the rows to remove.
 */
namespace Kelparo.Game;

/// <summary>A row of a league table.</summary>
public sealed class TournamentPanel : UiComponent
{
    private static readonly Color OwnClub = new(0.9f, 0.82941175f, 0.014117648f, 0.9f);

    public Label place = null!, score = null!, teamName = null!, win = null!, drawn = null!, lose = null!;
    public Picture back = null!;
    public ClubPanel crest = null!;

    /// <summary>Replaces the rows with those of a sorted table, and scrolls the player's club into view.</summary>
    public static void List(
        IEnumerable<LeagueClubData> table, Template<TournamentPanel> template, UiRect container, List<TournamentPanel> panels)
    {
        Clear(panels);
        TournamentPanel? ownRow = null;
        foreach (LeagueClubData club in table)
        {
            TournamentPanel row = template.Instantiate(container.Transform);
            panels.Add(row);
            // The row is already in the list, so the count is its place: the first club gets 1.
            row.Show(club, panels.Count);
            // Without club data the right side is null, no row matches and none is marked.
            ownRow = club.localID == GameController.clubManagment.clubData?.data.genericData.localID ? row : ownRow;
        }

        // Waits for the loop to end, so that the scroll view is moved with the whole table in
        // place.
        ownRow?.MarkAsOwn();
    }

    public static void Clear(List<TournamentPanel> panels)
    {
        foreach (TournamentPanel row in panels)
        {
            // Switched off first, as it would hold its place in the list until the frame ends.
            row.SceneObject.SetActive(false);
            row.SceneObject.Destroy();
        }

        // Leftover entries would also shift the numbering: after 20 old rows the next table would
        // begin at 21.
        panels.Clear();
    }

    private void Show(LeagueClubData club, int position)
    {
        (place.Text, teamName.Text, score.Text) = ($"{position}", club.name, $"{club.score}");
        (win.Text, drawn.Text, lose.Text) = ($"{club.win}", $"{club.draw}", $"{club.lose}");
        // localID serves as an index here, so it must lie within the clubs array.
        crest.SetData(ResourcesData.Instance.clubs.dataArray[club.localID]);
    }

    private void MarkAsOwn()
    {
        back.Color = OwnClub;
        // Replaces the league's name and crest, set by Show, with the player's own.
        teamName.Text = GameController.clubManagment.GetMyClubName();
        crest.SetData(GameController.clubManagment.clubData!.data);
        foreach (Label label in (Label[])[place, teamName, win, drawn, lose, score])
        {
            (label.Color, label.IsBold) = (Theme.Night, true);
        }

        // Outside a scroll view the row is only recoloured.
        SceneObject.GetInParents<ScrollView>()?.Reveal(Rect);
    }
}
