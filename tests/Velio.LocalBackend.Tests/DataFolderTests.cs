/*
 * Checks how the server treats its data folder when files in it are damaged, foreign, unwritable
 * or moved away. The database tests mostly share one path: stop the running server, change the
 * file at DatabasePath, call Start again, then compare the exception message and the file's bytes
 * with what was there before. Stopping comes first, so that the file is changed while no server is
 * using it. The other tests keep the server running and read its status codes and the Faults it
 * reports, or call PassPhraseFile directly.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Velio.LocalBackend.Tests;

public sealed class DataFolderTests : ServerTest
{
    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("garbage after the first page")]
    [InlineData("garbage within a saved game")]
    [InlineData("one byte changed in the index of user ids")]
    public async Task A_damaged_database_is_reported_and_left_alone(string damage)
    {
        await Join("ana");
        // SQLite numbers pages from 1, so subtracting 1 gives the zero-based page that
        // ChangeByteOf multiplies by the page size. It must be asked while the database is still
        // sound.
        var index = (long)Sql("SELECT rootpage FROM sqlite_schema WHERE name = 'sqlite_autoindex_accounts_1'")! - 1;
        await Server.DisposeAsync();
        var sound = File.ReadAllBytes(DatabasePath);
        // As long as the sound file, so that the slices below can be swapped in at the same
        // offsets.
        var garbage = Enumerable.Repeat((byte)0xA5, sound.Length).ToArray();
        var save = sound.AsSpan().IndexOf("{\"Progress\""u8);
        // Keeping the first 4096 bytes leaves SQLite's header in place, so that file still looks
        // like a database when opened. The last two cases keep the file's length and alter only a
        // few bytes, so an opening check of the header would not notice them.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "truncated" => sound[..(sound.Length / 2)],
            "garbage" => garbage,
            "garbage after the first page" => [.. sound[..4096], .. garbage[4096..]],
            "garbage within a saved game" => [.. sound[..save], .. garbage[..8], .. sound[(save + 8)..]],
            _ => ChangeByteOf("ana"u8, sound, page: index),
        };
        File.WriteAllBytes(DatabasePath, damaged);

        var failure = await Assert.ThrowsAsync<LocalServerException>(Start);

        Assert.Contains($"\"{DatabasePath}\" are damaged", failure.Message);
        // The refusal must not touch the file: a repair or a fresh database written over it would
        // show up here.
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public async Task A_sound_database_of_other_tables_is_named_for_what_it_is()
    {
        await Server.DisposeAsync();
        File.Delete(DatabasePath);
        // With the file deleted, this creates a new one. A new SQLite file has user_version 0, so
        // setting 1 gives it a version number although its only table is notes.
        Sql("CREATE TABLE notes (text TEXT); PRAGMA user_version = 1");
        var before = File.ReadAllBytes(DatabasePath);

        var failure = await Assert.ThrowsAsync<LocalServerException>(Start);

        Assert.Contains("not one of this game's saved games", failure.Message);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public async Task A_saved_game_that_cannot_be_read_fails_only_its_owner_and_stays_as_it_is()
    {
        var (ana, bia) = (await Join("ana"), await Join("bia"));
        // The document stays valid JSON, but Gender is now a text where the game sends a number.
        // The inner json() inserts an object instead of a quoted string.
        Sql("UPDATE saves SET document = json_set(document, '$.Avatar', json('{\"Gender\":\"female\"}')) WHERE account = 2");
        var document = Sql("SELECT document FROM saves WHERE account = 2");

        Assert.Equal((500, 500), ((await TrySignIn("bia")).Status, (await bia.Patch("/story")).Status));
        Assert.All(Faults, fault => Assert.StartsWith("The saved game of account 2 ", fault));
        // One fault for the sign-in and one for the story request.
        Assert.Equal(2, Faults.Count);
        Faults.Clear();

        (await TrySignIn("ana")).Ok();
        var board = (await ana.Get("/ranking/get?rankingId=GENERAL")).Data["data"]!.AsArray();
        // The board still lists bia, so ranking does not depend on her saved game being readable.
        Assert.Equal(["ana", "@2"], board.Select(row => (string?)row!["UserId"]));
        Assert.Equal(document, Sql("SELECT document FROM saves WHERE account = 2"));
    }

    [Fact]
    public async Task A_database_that_cannot_be_written_is_reported()
    {
        await Server.DisposeAsync();
        File.Delete(DatabasePath);
        // A folder at this path cannot be opened as a database file, which provokes the failure
        // without changing permissions.
        Directory.CreateDirectory(DatabasePath);

        Assert.Contains("cannot be read or written", (await Assert.ThrowsAsync<LocalServerException>(Start)).Message);
    }

    [Fact]
    public async Task Moving_the_database_away_starts_afresh_whatever_a_killed_run_left_beside_it()
    {
        await Join("ana");
        await Server.DisposeAsync();
        // The journal has to be made before the move, because it comes from a real write to the
        // database at DatabasePath.
        File.WriteAllBytes(DatabasePath + "-journal", JournalOfAnUnfinishedWrite());
        File.Move(DatabasePath, DatabasePath + ".tmp");

        await Start();

        await Join("ana");
        Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp"));
    }

    [Fact]
    public async Task An_outbox_that_cannot_be_written_is_reported_in_one_line()
    {
        await Join("ana");
        // A file named outbox prevents a folder of that name from being created or written to.
        File.WriteAllText(Path.Combine(DataFolder, "outbox"), "A file in the folder's place.");

        Assert.Equal(500, (await Send("GET", "/auth/recover/ana@example.org")).Status);
        // Neither the dot nor [^\n] matches a line break, so a message with text on a second line
        // fails.
        Assert.Matches("^The mail folder .*outbox.* cannot be written[^\n]*$", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public async Task A_write_is_in_the_file_once_acknowledged_and_undone_whole_when_it_fails()
    {
        var ana = await Join("ana");
        await ana.Save("2:3", points: 3);
        Assert.Equal(3L, Sql("SELECT points FROM accounts"));

        // Registration writes to accounts and saves. The trigger stops the second table's insert,
        // and the 404 below shows that no account was left behind by the first.
        Sql("CREATE TRIGGER full_disk BEFORE INSERT ON saves BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        Assert.Equal(500, (await Register(Form("bia"))).Status);
        Assert.Equal(404, (await TrySignIn("bia")).Status);
        Assert.Contains("disk full", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void The_pass_phrase_is_made_once_kept_private_and_replaced_when_damaged()
    {
        var path = Path.Combine(DataFolder, "pass-phrase");
        var first = PassPhraseFile.LoadOrCreate(DataFolder);
        Assert.Equal(first, PassPhraseFile.LoadOrCreate(DataFolder));

        // Five characters are too few for a pass phrase of 64 hex digits, so the next load has to
        // replace it.
        File.WriteAllText(path, first[..5]);
        var second = PassPhraseFile.LoadOrCreate(DataFolder);

        Assert.Matches("^[0-9a-f]{64}$", second);
        Assert.NotEqual(first, second);
        // Unix file modes are not supported on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    /// <summary>Changes the last byte of the text in a page of the file; a byte of user data, so each page stays readable.</summary>
    private static byte[] ChangeByteOf(ReadOnlySpan<byte> text, byte[] file, long page)
    {
        const int PageSize = 4096;
        var copy = file.ToArray();
        var found = copy.AsSpan((int)(page * PageSize), PageSize).LastIndexOf(text);
        Assert.True(found >= 0);
        // The offset found is relative to the page, so the page's start is added back. For "ana"
        // the last byte 0x61 becomes 0x62: the index says "anb" while the table still says "ana".
        copy[(int)(page * PageSize) + found + text.Length - 1] ^= 0x03;
        return copy;
    }

    /// <summary>
    /// Returns the rollback journal SQLite keeps during a write. It is read before the connection
    /// closes, because closing rolls the open transaction back and removes the journal.
    /// </summary>
    private byte[] JournalOfAnUnfinishedWrite()
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();

        // Without syncing, the journal is marked as one to play back from its first byte on.
        using var write = new SqliteCommand("PRAGMA synchronous = OFF; BEGIN; UPDATE accounts SET name = 'x'", connection);
        write.ExecuteNonQuery();
        // DatabaseBytes gives text with one character per byte, and Latin1 turns it back into the
        // same bytes.
        return Encoding.Latin1.GetBytes(DatabaseBytes("-journal"));
    }
}
