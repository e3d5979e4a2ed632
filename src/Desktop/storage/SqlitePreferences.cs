/*
 * Backs the in-memory preferences of the base class with one SQLite table. Open connects, and the
 * constructor creates the table if it is missing and loads its rows through Remember. After that
 * the database is only written: the OnChanged, OnDeleted and OnCleared hooks each run one
 * statement on the shared connection. Their failures are logged in Write, while failures during
 * opening end in a StartupException or a fresh database.
 */
using Microsoft.Data.Sqlite;

namespace SirenStreet.Desktop;

/// <summary>Preferences that are read once, at the start, and written through to a database at every change.</summary>
public sealed class SqlitePreferences : MemoryPreferences, IDisposable
{
    public const string FileName = "preferences.db";

    private const int Corrupt = 11, NotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    /// <summary>
    /// Set by a failed write and cleared by the next good one, so each run of failures is logged
    /// once: fail, fail, success, fail gives two lines.
    /// </summary>
    private bool lastWriteFailed;

    private SqlitePreferences(SqliteConnection connection)
    {
        this.connection = connection;
        connection.Open();

        // In this mode a write costs microseconds and survives a crash of the game.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        // The value column has no declared type, so SQLite keeps what it is given: the float 2
        // stays a real and the text "2" stays text, and ReadAll can tell them apart.
        Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
        ReadAll();

        upsert = new SqliteCommand("INSERT OR REPLACE INTO preferences VALUES ($key, $value)", connection);
        upsert.Parameters.AddWithValue("$key", "");
        upsert.Parameters.AddWithValue("$value", "");
    }

    /// <summary>A damaged database is set aside, never deleted, and the game starts on a new one.</summary>
    public static SqlitePreferences Open(string folder, Action<string> tellPlayer)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            try
            {
                return Connect(path);
            }
            catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
            {
                // SetAside runs while the message is being built, so the damaged files have
                // already moved when the player is told.
                tellPlayer($"Your saved progress could not be read. It was set aside as {SetAside(path)}, "
                    + "and the game starts afresh.");
                // If this fails too, even with one of the same two codes, the outer catch turns it
                // into a StartupException.
                return Connect(path);
            }
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved progress in {path} cannot be opened: {error.Message}");
        }
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }

    protected override void OnChanged(string key, Value value)
    {
        upsert.Parameters[0].Value = key;
        upsert.Parameters[1].Value = value switch
        {
            { Int: { } whole } => whole,
            { Float: { } real } => float.IsNaN(real) ? DBNull.Value : (double)real,
            _ => value.Text,
        };
        Write(upsert);
    }

    protected override void OnDeleted(string key)
    {
        using var command = new SqliteCommand("DELETE FROM preferences WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        Write(command);
    }

    protected override void OnCleared()
    {
        using var command = new SqliteCommand("DELETE FROM preferences", connection);
        Write(command);
    }

    private static SqlitePreferences Connect(string path)
    {
        // A pooled connection would keep the file open after Dispose, which can block the move in
        // SetAside.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            return new SqlitePreferences(connection);
        }
        catch
        {
            // The constructor runs statements and can throw after opening; the file must be closed
            // before Open tries to move it.
            connection.Dispose();
            throw;
        }
    }

    private static string SetAside(string path)
    {
        string refuge = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(candidate => !File.Exists(candidate));
        // The write-ahead log and its index move too, under matching names such as
        // preferences.db.damaged-1-wal, so they stay paired with their database and are not left
        // beside the new one.
        foreach (string suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, refuge + suffix);
        }

        return refuge;
    }

    private void ReadAll()
    {
        using var query = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using SqliteDataReader rows = query.ExecuteReader();
        while (rows.Read())
        {
            // SQLite returns integers as long and reals as double; both are narrowed to the int
            // and float that OnChanged stored.
            Remember(rows.GetString(0), rows.GetValue(1) switch
            {
                long whole => new Value(Int: (int)whole),
                double real => new Value(Float: (float)real),
                string text => new Value(Text: text),

                // The database has no NaN and keeps a null in its place.
                _ => new Value(Float: float.NaN),
            });
        }
    }

    private void Execute(string statement)
    {
        using var command = new SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
    }

    // A full disk must not end the game, nor fill the log with one line a frame.
    private void Write(SqliteCommand command)
    {
        try
        {
            command.ExecuteNonQuery();
            lastWriteFailed = false;
        }
        catch (SqliteException error)
        {
            if (!lastWriteFailed)
                Log.Error("Progress could not be saved", error);
            lastWriteFailed = true;
        }
    }
}
