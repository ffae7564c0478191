using Microsoft.Data.Sqlite;

namespace Zelkora.LocalServer;

/// <summary>A stored document; without JSON, one that is to be deleted.</summary>
readonly record struct DocumentRow(string Kind, int Id, string? Json);

/// <summary>The SQLite file: one table of JSON documents, held by one server at a time.</summary>
sealed class Database : IDisposable
{
    const string FileName = "world.db";

    readonly SqliteConnection connection;

    public Database(string? folder, bool flushToDisk)
    {
        var source = folder is null ? ":memory:" : OwnerOnlyFile(folder);
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute("PRAGMA locking_mode = EXCLUSIVE");
            Execute(flushToDisk ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
            Execute("PRAGMA journal_mode = WAL");
            Execute("CREATE TABLE IF NOT EXISTS documents (kind TEXT, id INTEGER, json TEXT NOT NULL, PRIMARY KEY (kind, id))");
        }
        catch (SqliteException exception)
        {
            connection.Dispose();
            throw new IOException($"Cannot open {source}. Is another server using it? {exception.Message}", exception);
        }
    }

    /// <summary>
    /// The database's path, in a folder that only the owner can open. A new file is made readable by the owner alone, and
    /// SQLite gives its journal the same permissions; one that an earlier version left open to others is made so, with its
    /// journal.
    /// </summary>
    static string OwnerOnlyFile(string folder)
    {
        const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (OperatingSystem.IsWindows())
            return Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);

        var path = Path.Combine(Directory.CreateDirectory(folder, FileMode | UnixFileMode.UserExecute).FullName, FileName);
        if (!File.Exists(path))
        {
            var options = new FileStreamOptions { Mode = System.IO.FileMode.OpenOrCreate, Access = FileAccess.Write };
            options.UnixCreateMode = FileMode;
            new FileStream(path, options).Dispose();
        }

        foreach (var file in new[] { path, $"{path}-wal", $"{path}-shm" })
        {
            if (File.Exists(file) && (File.GetUnixFileMode(file) & ~FileMode) != 0)
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) & FileMode);
        }

        return path;
    }

    public IEnumerable<DocumentRow> ReadAll()
    {
        using var command = new SqliteCommand("SELECT kind, id, json FROM documents", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return new DocumentRow(reader.GetString(0), reader.GetInt32(1), reader.GetString(2));
    }

    /// <summary>Writes all of the rows or none.</summary>
    public void Write(IEnumerable<DocumentRow> rows)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var row in rows)
        {
            using var command = connection.CreateCommand();
            command.CommandText = row.Json is null
                ? "DELETE FROM documents WHERE kind = $kind AND id = $id"
                : "INSERT OR REPLACE INTO documents VALUES ($kind, $id, $json)";
            command.Parameters.AddWithValue("$kind", row.Kind);
            command.Parameters.AddWithValue("$id", row.Id);
            command.Parameters.AddWithValue("$json", row.Json ?? "");
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    void Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
