namespace Kelparo.Dev;

/// <summary>What a final whistle tells the player.</summary>
/// <param name="IsShown">False within the frame of the whistle; true once that frame is over and would be on the screen.</param>
/// <param name="Place">The club's place in the table that this result leads to, as are its <paramref name="Points"/>.</param>
/// <param name="Table">That table, as <see cref="Describe"/> has it.</param>
public sealed record WhistleLine(bool IsShown, int Goals, int Conceded, bool EndsSeason, int Place, int Points, string Table)
{
    public static string Describe(IEnumerable<LeagueClubData> table) => string.Join(
        ", ", table.OrderBy(row => row.localID).Select(row => $"{row.name} {row.score} {row.goalsW}:{row.goalsL}"));
}
