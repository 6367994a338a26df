using Microsoft.Data.Sqlite;

namespace Kelparo.Backend;

// A damaged file never stops the service: it is kept under another name, and a device whose account went with it
// registers again with the squad and the coins that it holds.
internal sealed partial class Database
{
    private const int SqliteError = 1, SqliteReadOnly = 8, SqliteCorrupt = 11, SqliteNotADatabase = 26;
    private const int SqliteInputOutput = 10, SqliteFull = 13, SqliteCannotOpen = 14;
    private const int PageBytes = 4096;

    public string? DamagedCopy { get; private set; }

    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, BackendServer.DatabaseFileName);
        var database = new Database(path);
        try
        {
            database.OpenOrReplace(path);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>The fault lies with the disk, and neither with the file nor with the service.</summary>
    public static bool IsDiskFailure(Exception error) =>
        error is SqliteException { SqliteErrorCode: SqliteReadOnly or SqliteInputOutput or SqliteFull or SqliteCannotOpen };

    private void OpenOrReplace(string path)
    {
        if (TryOpen() is not { } damagedAccounts)
        {
            connection.Close();
            File.Move(path, DamagedCopy = FreeName(path));
            File.Delete(path + "-journal");
            connection.Open();
            InTransaction(store => store.Execute(Schema));
            return;
        }

        var damagedScores = InTransaction(store => new ScoreDigests(store).FindDamaged(damagedAccounts));
        if (damagedAccounts.Count + damagedScores.Count > 0)
        {
            File.Copy(path, DamagedCopy = FreeName(path));
            InTransaction(store => Forget(store, damagedAccounts) + WipePoints(store, damagedScores));
        }
    }

    /// <summary>Every session ends too, as one for a name that is free again would open the account that takes it next.</summary>
    private static int Forget(Store store, List<string> accountIds) =>
        store.Execute("DELETE FROM tokens") + accountIds.Sum(id => store.Execute("DELETE FROM accounts WHERE id = $1", id));

    private static int WipePoints(Store store, List<string> accountIds) =>
        accountIds.Sum(id => store.Execute("DELETE FROM scores WHERE account_id = $1", id));

    /// <summary>The accounts that fail their checksum, or null when the file as a whole cannot be trusted.</summary>
    private List<string>? TryOpen()
    {
        try
        {
            connection.Open();
            return InTransaction(store =>
            {
                if (SchemaOf(store).Count == 0)
                {
                    store.Execute(Schema);
                }

                return IsSound(store) ? new Accounts(store).FindDamaged() : null;
            });
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return null;
        }
    }

    /// <summary>
    /// A file that may be written and still counts as read-only has a damaged header, and one that ends within its last page
    /// passes for a failing disk.
    /// </summary>
    private bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase
        || (error.SqliteExtendedErrorCode == SqliteReadOnly && !new FileInfo(connection.DataSource).IsReadOnly)
        || (error.SqliteErrorCode == SqliteInputOutput && new FileInfo(connection.DataSource).Length % PageBytes != 0);

    private static bool IsSound(Store store)
    {
        using var model = new Database(":memory:");
        model.connection.Open();
        model.InTransaction(empty => empty.Execute(Schema));
        return SchemaOf(store).SequenceEqual(model.InTransaction(SchemaOf))
            && store.Query("PRAGMA integrity_check", row => row.GetString(0)) is ["ok"]
            && store.Query("PRAGMA foreign_key_check", row => row.GetString(0)) is [];
    }

    private static List<string> SchemaOf(Store store) =>
        store.Query("SELECT sql FROM sqlite_schema WHERE sql IS NOT NULL ORDER BY name", row => row.GetString(0));

    private static string FreeName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
}
