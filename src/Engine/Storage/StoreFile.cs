/*
 * Loads the rows of one SQLite table into a dictionary that the caller owns, and later writes
 * chosen keys of it back. Open calls Read, which makes the connection and fills the dictionary
 * through ReadInto. That connection then stays open for Write until Dispose. If the first Read
 * finds damage, SetAside moves the files away, and a second Read begins a new database.
 */
using Microsoft.Data.Sqlite;

namespace VideoGameFramework.Engine.Storage;

/// <summary>The SQLite file behind the store.</summary>
internal sealed class StoreFile : IDisposable
{
    /// <summary>
    /// SQLite's result codes. The general one also comes up when SQL does not fit the schema, such
    /// as a prefs table without a value column.
    /// </summary>
    private const int GeneralError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;

    /// <summary>
    /// Without pooling, Dispose really closes the file, which SetAside needs before it can move it.
    /// </summary>
    private StoreFile(string path) =>
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>Reads the file into the entries. A damaged one is set aside, and a new one begun with what could be read.</summary>
    public static StoreFile Open(string path, Dictionary<string, object> entries, ILogSink log)
    {
        // The outer try also covers the recovery, so a failure to move or rewrite the file ends in
        // a StartupException too.
        try
        {
            try
            {
                return Read(path, entries);
            }
            catch (SqliteException damage) when (damage.SqliteErrorCode is GeneralError or Corrupt or NotADatabase)
            {
                var kept = SetAside(path);
                log.Write(LogLevel.Error, $"The store is damaged ({damage.Message}). It is kept as {kept}, and a new one begins.");
                // The empty dictionary is thrown away. The caller's entries still hold the rows
                // read before the damage was met, and these are written to the new file.
                var file = Read(path, []);
                file.Write(entries.Keys, entries);
                return file;
            }
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw DataFolderLock.Unwritable(Path.GetDirectoryName(path), exception);
        }
    }

    /// <summary>Writes the keys' entries, and deletes those that have none: all of it or nothing.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> entries)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var key in keys)
        {
            using var command = connection.CreateCommand();
            command.Parameters.AddWithValue("$key", key);
            // A key without an entry binds DBNull, which the DELETE does not use.
            command.Parameters.AddWithValue("$value", entries.GetValueOrDefault(key, DBNull.Value));
            command.CommandText = entries.ContainsKey(key)
                ? "INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)"
                : "DELETE FROM prefs WHERE key = $key";
            command.ExecuteNonQuery();
        }

        // If a command throws before this, disposing the transaction rolls everything back.
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private static StoreFile Read(string path, Dictionary<string, object> entries)
    {
        var file = new StoreFile(path);
        try
        {
            file.ReadInto(entries);
            return file;
        }
        catch (SqliteException)
        {
            file.Dispose();
            throw;
        }
    }

    private static string SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        // The -wal file can hold commits that are not yet in the main file, and must not be left
        // beside a new database of the same name.
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, kept + suffix, overwrite: true);
        return kept;
    }

    private void ReadInto(Dictionary<string, object> entries)
    {
        connection.Open();
        using var command = connection.CreateCommand();
        // The value column has no type, so integers, reals and text come back as they were stored.
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value);
            """;
        command.ExecuteNonQuery();

        // SQLite lets a TEXT primary key be null, and GetString would throw on that.
        command.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(1) is (long or double or string) and var value)
                entries[rows.GetString(0)] = value;
        }
    }
}
