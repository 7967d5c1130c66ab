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

    // What a new file holds, to which an old one is compared.
    private static readonly Lazy<string> ExpectedTables = new(() =>
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        var database = new Database(connection);
        database.Execute(EmbeddedText.Read("schema.sql"));
        return Tables(database);
    });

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
        // The quick check reads every page but never compares an index with its table, and a wrong index entry makes an
        // account vanish from sign-in while its id can be taken again. The full check is a few milliseconds here.
        if (database.Text("PRAGMA integrity_check(1)") != "ok")
            throw Damaged(path);

        // The file only ever appears with its schema in place, so version 0 with no tables means that it was emptied.
        var version = database.Number("PRAGMA user_version");
        if (version == 0 && database.Number("SELECT count(*) FROM sqlite_schema") == 0)
            throw Damaged(path);
        if (version > SchemaVersion)
            throw new LocalServerException($"The saved games in \"{path}\" need a newer version of the game. Please update it.");
        if (version != SchemaVersion || Tables(database) != ExpectedTables.Value)
        {
            throw new LocalServerException(
                $"\"{path}\" is a sound database, but not one of this game's saved games: its tables are not the game's. " +
                "Move it away to start afresh, or put a backup of the saved games in its place.");
        }

        // SQLite checks the structure of its pages, not what is written in them.
        if (database.Number("SELECT account FROM saves WHERE NOT json_valid(document) LIMIT 1") is not null)
            throw Damaged(path);
    }

    /// <summary>
    /// Every table with its columns, and every index, trigger and view, as one text. Structure and not the statements'
    /// text, so that a file made before the schema's layout was touched still matches.
    /// </summary>
    private static string Tables(Database database) => string.Join('\n', database.Query(
        """
        SELECT m.type, m.name, m.tbl_name, coalesce(c.name || ' ' || c.type || ' ' || c."notnull" || ' ' || c.pk, '')
        FROM sqlite_schema AS m LEFT JOIN pragma_table_info(m.name) AS c ON m.type = 'table'
        ORDER BY m.type, m.name, c.cid
        """,
        row => $"{row.GetString(0)} {row.GetString(1)} {row.GetString(2)} {row.GetString(3)}"));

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
