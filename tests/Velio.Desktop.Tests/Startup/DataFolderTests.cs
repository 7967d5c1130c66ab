/*
 * Starts the game on data folders with one damaged file and checks that it either plays on with
 * the saved progress or ends with a single message. PlayedFolder plays one folder into shape for
 * the whole class, and each damage case works on its own copy. Inflict spoils a file, TryToStart
 * opens the folder, and the StopsTheGame table decides which outcome the test demands. Where the
 * game must go on, AssertPlaysOn drives a headless game over the same folder.
 */
using Velio.Navigation;
using Velio.Network;

namespace Velio.Desktop.Tests;

public enum Damage
{
    Emptied,
    Truncated,
    Garbage,

    /// <summary>A folder stands in the file's place, which stops even an administrator.</summary>
    Unwritable,
}

/// <summary>A data folder as a player with three won levels left it, with a play record still waiting to be sent.</summary>
public sealed class PlayedFolder : IDisposable
{
    public const int LevelsWon = 3;

    private readonly TempFolder _folder = new();

    public PlayedFolder()
    {
        // The game is disposed when the constructor returns, so CopyTo reads the folder only after
        // the game that wrote it has ended.
        using var game = new GameDriver(dataFolder: _folder.Path);
        game.SignInAsNewPlayer(levelsCompleted: LevelsWon);
        APIController.AuthenticationState.FailedLoggingsRetryControl!.AddFailedAttemptToQueue(
            APIRequest.Authorized(APIType.Logging, "/log/gameComplete"), "POST", GameDriver.PlayerId);
    }

    public void CopyTo(TempFolder copy)
    {
        foreach (var file in Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories))
            AtomicFile.Write(Path.Combine(copy.Path, Path.GetRelativePath(_folder.Path, file)), File.ReadAllBytes(file));
    }

    public void Dispose() => _folder.Dispose();
}

public sealed class DataFolderTests(PlayedFolder played) : IClassFixture<PlayedFolder>, IDisposable
{
    private const string Database = "backend.db";

    private static readonly Damage[] Never = [];
    private static readonly Damage[] WhenUnwritable = [Damage.Unwritable];

    /// <summary>Everything that the game keeps, and the kinds of damage to it that may stop the game from starting.</summary>
    private static readonly Dictionary<string, Damage[]> StopsTheGame = new()
    {
        [StoredSettings.FileName] = Never,
        [StoredSettings.FileName + ".tmp"] = Never,
        [LogFile.FileName] = WhenUnwritable,
        [LogFile.FileName + ".old"] = Never,
        [DataFolderLock.FileName] = WhenUnwritable,
        ["pass-phrase"] = WhenUnwritable,
        [Database] = Enum.GetValues<Damage>(),
        [Database + "-journal"] = WhenUnwritable,
        ["locales/en-US.json"] = Never,
        ["locales/en-US/localesVersion.txt"] = Never,
        ["content/en-US/game-content.json"] = Never,
        ["failedLogAttempts/failedLogAttemptsQueue.json"] = Never,
    };

    private readonly TempFolder _data = new();

    /// <summary>
    /// Pairs the twelve files with the four kinds of damage, which gives 48 cases.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from file in StopsTheGame.Keys from damage in Enum.GetValues<Damage>() select new object[] { file, damage };

    public void Dispose() => _data.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_gives_the_saved_game_or_one_message_that_names_it(string file, Damage damage)
    {
        played.CopyTo(_data);
        // A file that the game leaves but the table lacks fails here, so a new kind of file needs
        // a decision about its damage. The keys use forward slashes, hence the replacement.
        Assert.All(Directory.GetFiles(_data.Path, "*", SearchOption.AllDirectories), kept =>
            Assert.Contains(Path.GetRelativePath(_data.Path, kept).Replace('\\', '/'), StopsTheGame));
        Inflict(damage, Path.Combine(_data.Path, file));
        // Taken after the damage, so that the later comparison shows whether a refused start
        // changed the database as it was found.
        var database = DatabaseBytes();

        var refusal = TryToStart();

        if (StopsTheGame[file].Contains(damage))
        {
            // A damaged journal is reported under a pattern: "backend.db-journal" is looked for as
            // "backend.db*".
            Assert.Contains(file.Replace("-journal", "*"), Assert.Single(refusal!.Split('\n')));
            Assert.Equal(database, DatabaseBytes());
            return;
        }
        Assert.Null(refusal);
        AssertPlaysOn();
    }

    [Fact]
    public void A_second_game_is_kept_out_until_the_first_has_ended()
    {
        using (new DataFolderLock(_data.Path))
            Assert.Contains("already running", TryToStart());

        Assert.Null(TryToStart());
    }

    private static void Inflict(Damage damage, string path)
    {
        // A file that the played game did not leave gets this text of 29 bytes first. Truncated
        // then keeps 14 of them, and Garbage writes 1024.
        var sound = File.Exists(path) ? File.ReadAllBytes(path) : "left by a run that was killed"u8.ToArray();
        var garbage = new byte[Math.Max(sound.Length, 1024)];
        new Random(1).NextBytes(garbage);
        var half = sound[..(sound.Length / 2)];
        // Emptied and Unwritable both write no bytes; the latter goes on below.
        AtomicFile.Write(path, damage switch { Damage.Truncated => half, Damage.Garbage => garbage, _ => [] });
        if (damage != Damage.Unwritable)
            return;
        // A folder cannot be created while a file of the same name is there.
        File.Delete(path);
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Gives null when the file is missing or a folder has its place, because File.Exists is false
    /// for a folder.
    /// </summary>
    private byte[]? DatabaseBytes() =>
        Path.Combine(_data.Path, Database) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Opens all that the executable opens before its window, and gives the message if it would end there.</summary>
    private string? TryToStart()
    {
        // A refusal arrives either as a StartupException or as the Failure of a back end that was
        // constructed. The lock is released on return, so the same folder can be opened again.
        try
        {
            using var folderLock = new DataFolderLock(_data.Path);
            var log = new LogFile(_data.Path, TextWriter.Null);
            var host = new HostOptions { AssetFolder = Repository.Assets, DataFolder = _data.Path, Log = log.Write };
            var backend = new EmbeddedBackend(new DeploymentSettings(), host);
            backend.Dispose();
            return backend.Failure;
        }
        catch (StartupException problem)
        {
            return problem.Message;
        }
    }

    private void AssertPlaysOn()
    {
        using var game = new GameDriver(locale: null, _data.Path);
        game.Settle();
        // Some damage may cost the stored language or the sign-in, so starting over from the
        // language screen is accepted, as long as the progress is still there.
        if (game.Screen == Routes.PickLanguage)
        {
            game.Click("en-US");
            game.SignIn();
        }
        game.UntilSignedIn();

        Assert.Equal(PlayedFolder.LevelsWon, GameDataController.UserGameData.levelsCompleted.Count);
        // Winning one more level shows that the folder still takes saves, not only that it can be
        // read.
        Assert.True(game.Await(GameDataController.CompleteLevel("4", 3)));
        Assert.Empty(game.MissingThings);
    }
}
