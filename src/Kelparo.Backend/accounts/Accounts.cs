/*
 * Reads and writes account rows and the logins that lead to them, through the Store it is given. A
 * request goes from a user name by FindLogin to an account id, and from there by Load to a fresh
 * Account object. Changes to that object reach the table only through Save, which also stores the
 * checksum that FindDamaged later recomputes.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Kelparo.Backend;

/// <summary>The stored accounts and their logins. A career is one JSON document, as every event reads it whole.</summary>
internal sealed class Accounts(Store store)
{
    public Login? FindLogin(string userName) => store.Query(
        "SELECT user_name, password_hash, account_id FROM logins WHERE user_name = $1",
        row => new Login(row.GetString(0), row.GetString(1), row.GetString(2)),
        userName).FirstOrDefault();

    /// <summary>The wanted name when nobody has it; otherwise that name with a number.</summary>
    public string FreeName(string wanted)
    {
        var name = wanted;
        // The first number tried lies from 1,000 to 9,999, as the upper bound is exclusive. Each
        // collision widens the range by an eighth, so the second try reaches 11,249, and a crowded
        // name still finds a gap.
        for (var range = 10_000; FindLogin(name) is not null; range += range / 8)
        {
            name = wanted + RandomNumberGenerator.GetInt32(1_000, range);
        }

        return name;
    }

    public Account Create(string userName, string passwordHash, string displayName)
    {
        // The fresh career is stored at once, so a caller that changes it afterwards must call
        // Save again, as Register does after Welcome.
        var account = new Account(RandomNumberGenerator.GetHexString(24, lowercase: true), displayName, new Career());
        Save(account);
        store.Execute("INSERT INTO logins VALUES ($1, $2, $3)", userName, passwordHash, account.Id);
        return account;
    }

    /// <summary>
    /// Throws when no row has the id, so pass one taken from a login or another stored row.
    /// </summary>
    public Account Load(string id) => store.Query(
        "SELECT display_name, social_id, career FROM accounts WHERE id = $1",
        row => new Account(id, row.GetString(0), JsonSerializer.Deserialize(row.GetString(2), CareerJson.Default.Career)!)
        {
            SocialId = row.IsDBNull(1) ? null : row.GetString(1),
        },
        id).Single();

    public void Save(Account account)
    {
        var career = JsonSerializer.Serialize(account.Career, CareerJson.Default.Career);
        // One statement serves new and known accounts, and leaves an unchanged row alone. The
        // checksum covers only name and career, so the social id is compared separately, with IS
        // NOT because either side may be null.
        store.Execute(
            """
            INSERT INTO accounts VALUES ($1, $2, $3, $4, $5)
            ON CONFLICT (id) DO UPDATE SET display_name = $2, social_id = $3, career = $4, checksum = $5
            WHERE checksum <> $5 OR social_id IS NOT $3
            """,
            account.Id, account.DisplayName, account.SocialId, career, Checksum(account.DisplayName, career));
    }

    public string? FindLinkedTo(string socialId) => store.FirstText("SELECT id FROM accounts WHERE social_id = $1", socialId);

    /// <summary>
    /// Only the login is redirected; the account it led to before keeps its row.
    /// </summary>
    public void MoveLogin(string userName, string accountId) =>
        store.Execute("UPDATE logins SET account_id = $2 WHERE user_name = $1", userName, accountId);

    /// <summary>SQLite checks its own structure but not the values in it, hence a checksum of our own.</summary>
    public List<string> FindDamaged() =>
    [
        .. store.Query(
            "SELECT id, display_name, career, checksum FROM accounts",
            row => row.GetString(3) == Checksum(row.GetString(1), row.GetString(2)) ? null : row.GetString(0)).OfType<string>(),
    ];

    /// <summary>
    /// Save and FindDamaged must join the same values in the same order, or sound rows would be
    /// reported as damaged.
    /// </summary>
    private static string Checksum(string displayName, string career) => Secrets.Digest(displayName + career);
}
