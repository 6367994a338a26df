namespace Kelparo.Backend;

/// <summary>Ties an account's leaderboard rows to its career, whose checksum then vouches for them too.</summary>
internal sealed class ScoreDigests(Store store)
{
    private const string RowsAsText = "group_concat(concat_ws(' ', month, points, country, is_rewarded) ORDER BY month)";

    public void Renew(Account account) => account.Career.ScoresDigest =
        Secrets.Digest(store.FirstText($"SELECT ifnull({RowsAsText}, '') FROM scores WHERE account_id = $1", account.Id)!);

    /// <summary>The accounts whose rows are not the ones last written, apart from those whose career is itself damaged.</summary>
    public List<string> FindDamaged(List<string> damagedAccounts)
    {
        var accounts = new Accounts(store);
        return store.Query(
                $"SELECT account_id, {RowsAsText} FROM scores GROUP BY account_id",
                row => (Id: row.GetString(0), Digest: Secrets.Digest(row.GetString(1))))
            .Where(rows => !damagedAccounts.Contains(rows.Id))
            .Where(rows => accounts.Load(rows.Id).Career.ScoresDigest is { } known && known != rows.Digest)
            .Select(rows => rows.Id)
            .ToList();
    }
}
