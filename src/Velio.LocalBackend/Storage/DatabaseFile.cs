using Microsoft.Data.Sqlite;

namespace Velio.LocalBackend.Storage;

/// <summary>Creates the database file, and opens it only when it is sound and writable.</summary>
internal static class DatabaseFile
{
    private const string FileName = "backend.db";
    private const string JournalSuffix = "-journal";
    private const int SchemaVersion = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    public static Database Open(string dataFolder)
    {
        var path = Path.GetFullPath(Path.Combine(dataFolder, FileName));
        SqliteConnection? connection = null;
        try
        {
            if (!File.Exists(path))
                Create(path);

            connection = Connect(path);
            var database = new Database(connection);
            CheckSound(database, path);
            database.Execute("PRAGMA synchronous = FULL; PRAGMA secure_delete = ON");

            // SQLite opens a read-only file without complaint; better to fail now than at the first save.
            database.Execute($"BEGIN IMMEDIATE; PRAGMA user_version = {SchemaVersion}; ROLLBACK");
            connection = null;
            return database;
        }
        catch (SqliteException cause) when (cause.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw Damaged(path, cause);
        }
        catch (Exception cause) when (cause is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new LocalServerException(
                $"The saved games in \"{path}\" cannot be read or written. " +
                $"Check the free space, and the permissions of the folder and of every \"{FileName}*\" in it.", cause);
        }
        finally
        {
            connection?.Dispose();
        }
    }

    private static void Create(string path)
    {
        // SQLite would play the journal of a database that was moved away back into the new one.
        var journal = path + JournalSuffix;
        if (File.Exists(journal))
            File.Move(journal, journal + ".old", overwrite: true);
        PrivateFile.Create(path, WriteSchema);
    }

    private static void WriteSchema(string path)
    {
        using var connection = Connect(path);
        var schema = EmbeddedText.Read("schema.sql");
        new Database(connection).Execute($"BEGIN; {schema} PRAGMA user_version = {SchemaVersion}; COMMIT");
    }

    private static void CheckSound(Database database, string path)
    {
        // The file only ever appears with its schema in place, so version 0 means that it was emptied or replaced.
        var version = database.Number("PRAGMA user_version");
        if (version == 0 || database.Text("PRAGMA quick_check(1)") != "ok")
            throw Damaged(path);
        if (version != SchemaVersion)
            throw new LocalServerException($"The saved games in \"{path}\" need a newer version of the game. Please update it.");

        // SQLite checks the structure of its pages, not what is written in them.
        if (database.Number("SELECT account FROM saves WHERE NOT json_valid(document) LIMIT 1") is not null)
            throw Damaged(path);
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            ForeignKeys = true,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    private static LocalServerException Damaged(string path, Exception? cause = null) => new(
        $"The saved games in \"{path}\" are damaged, and the file was left as it is. " +
        "Put a backup in its place, or move it away to start afresh.", cause);
}
