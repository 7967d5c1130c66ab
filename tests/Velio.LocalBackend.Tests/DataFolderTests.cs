namespace Velio.LocalBackend.Tests;

public sealed class DataFolderTests : ServerTest
{
    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("garbage after the first page")]
    public async Task A_damaged_database_is_reported_and_left_alone(string damage)
    {
        await Join("ana");
        await Server.DisposeAsync();
        var sound = File.ReadAllBytes(DatabasePath);
        var garbage = Enumerable.Repeat((byte)0xA5, sound.Length).ToArray();
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "truncated" => sound[..(sound.Length / 2)],
            "garbage" => garbage,
            _ => [.. sound[..4096], .. garbage[4096..]],
        };
        File.WriteAllBytes(DatabasePath, damaged);

        var failure = await Assert.ThrowsAsync<LocalServerException>(Start);

        Assert.Contains($"\"{DatabasePath}\" are damaged", failure.Message);
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public async Task A_database_that_cannot_be_written_is_reported()
    {
        await Server.DisposeAsync();
        File.Delete(DatabasePath);
        Directory.CreateDirectory(DatabasePath);

        Assert.Contains("cannot be read or written", (await Assert.ThrowsAsync<LocalServerException>(Start)).Message);
    }

    [Fact]
    public async Task A_write_is_in_the_file_once_acknowledged_and_undone_whole_when_it_fails()
    {
        var ana = await Join("ana");
        await ana.Save("2:3", points: 3);
        Assert.Equal(3L, Sql("SELECT points FROM accounts"));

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

        File.WriteAllText(path, first[..5]);
        var second = PassPhraseFile.LoadOrCreate(DataFolder);

        Assert.Matches("^[0-9a-f]{64}$", second);
        Assert.NotEqual(first, second);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }
}
