/*
 * Keeps one points row per account and month, and turns final places into rewards. AddPoints and
 * ClaimPrizes both change rows and then renew the account's score digest, so any new write to the
 * table needs the same step. Standings and Rank share one ranking query, which keeps the places
 * shown and the places paid consistent.
 */
namespace Kelparo.Backend;

/// <summary>League points won in each calendar month (UTC). Among equals, whoever played first that month is ahead.</summary>
internal sealed class Leaderboard(Store store, DateTimeOffset now)
{
    private const int PlacesShown = 50;

    /// <summary>
    /// Callers embed this as a subquery and must pass the month as $1. Adding points updates the
    /// row in place and keeps its rowid, so the tie-break still reflects who entered first.
    /// </summary>
    private const string Ranking = """
        SELECT account_id, points, country, row_number() OVER (ORDER BY points DESC, rowid) AS rank FROM scores WHERE month = $1
        """;

    /// <summary>
    /// May 2030 becomes 203005, so comparing the numbers compares the months in calendar order.
    /// </summary>
    private readonly int month = now.UtcDateTime.Year * 100 + now.UtcDateTime.Month;

    public void AddPoints(Account account, int points)
    {
        // RequireClub is evaluated before the statement runs, so an account without a club is
        // refused and no row is written. The country follows the latest call.
        store.Execute(
            """
            INSERT INTO scores (account_id, month, points, country) VALUES ($1, $2, $3, $4)
            ON CONFLICT DO UPDATE SET points = points + $3, country = $4
            """,
            account.Id, month, points, account.Career.RequireClub().Country);
        new ScoreDigests(store).Renew(account);
    }

    /// <summary>This month's leaders, and the given account wherever it stands.</summary>
    public JsonArray Standings(string accountId) =>
    [
        .. store.Query(
            $"""
            SELECT id, points, rank, display_name, country, ifnull(social_id, '')
            FROM ({Ranking}) JOIN accounts ON id = account_id WHERE rank <= $2 OR id = $3 ORDER BY rank
            """,
            row => new JsonObject
            {
                ["userId"] = row.GetString(0),
                ["score"] = row.GetInt64(1),
                ["rank"] = row.GetInt32(2),
                ["userName"] = row.GetString(3),
                ["country"] = row.GetString(4),
                ["externalIds"] = new JsonObject { ["SN"] = row.GetString(5) },
            },
            month, PlacesShown, accountId),
    ];

    /// <summary>The account's prizes for the months that have closed; each is given out once.</summary>
    public List<Reward> ClaimPrizes(Account account)
    {
        // Marking and reading happen in one statement, so a repeated claim gets no months back.
        // The current month is excluded because its ranks can still change.
        var closedMonths = store.Query(
            "UPDATE scores SET is_rewarded = 1 WHERE account_id = $1 AND month < $2 AND NOT is_rewarded RETURNING month",
            row => row.GetInt64(0),
            account.Id, month);
        if (closedMonths.Count > 0)
        {
            new ScoreDigests(store).Renew(account);
        }

        var ranks = closedMonths.Select(closed => Rank(account.Id, closed));
        // Ranks start at 1 and the prize table at 0. First place in one closed month and third in
        // another give 300 coins, full energy and 100 coins; rank 4 finds no entry and adds
        // nothing.
        return [.. ranks.SelectMany(rank => Economy.MonthlyPrizes.ElementAtOrDefault(rank - 1) ?? [])];
    }

    /// <summary>
    /// Single holds because the month comes from a row of this same account.
    /// </summary>
    private int Rank(string accountId, long inMonth) =>
        store.Query($"SELECT rank FROM ({Ranking}) WHERE account_id = $2", row => row.GetInt32(0), inMonth, accountId).Single();
}
