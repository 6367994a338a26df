using Microsoft.Data.Sqlite;

namespace Kelparo.Backend;

/// <summary>
/// The service's one SQLite file. It keeps a rollback journal and syncs in full, so whatever was answered
/// is in that file, wherever the process is killed.
/// </summary>
internal sealed partial class Database : IDisposable
{
    private const string Schema = """
        CREATE TABLE accounts (
            id TEXT PRIMARY KEY, display_name TEXT NOT NULL, social_id TEXT UNIQUE, career TEXT NOT NULL, checksum TEXT NOT NULL);
        CREATE TABLE logins (
            user_name TEXT PRIMARY KEY COLLATE NOCASE, password_hash TEXT NOT NULL,
            account_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE);
        CREATE TABLE tokens (
            hash TEXT PRIMARY KEY, kind TEXT NOT NULL, subject TEXT NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE scores (
            account_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE, month INTEGER NOT NULL, points INTEGER NOT NULL,
            country TEXT NOT NULL, is_rewarded INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (month, account_id));
        """;

    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    private Database(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        connection = new SqliteConnection(settings.ToString());
    }

    /// <summary>Runs the work alone, and keeps all of its writes or, when it throws, none.</summary>
    public T InTransaction<T>(Func<Store, T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(new Store(connection));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            connection.Dispose();
        }
    }
}
