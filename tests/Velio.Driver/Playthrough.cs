/*
 * Drives one seeded game from the first screen to the end of the campaign, then opens a second on
 * the same folder to see whether the progress comes back. Run repeats TakeStep, which chooses an
 * action from the current screen and progress, until IsFinished. Meanwhile NotePlay gathers the
 * performance records at the end of each frame, to be compared with the posted ones. Mismatches
 * are returned as faults, while a step that cannot be done throws.
 */
using Velio.MiniGames;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.Driver;

/// <summary>A new player picks a language, registers and finishes the whole game, by pointer and keys alone.</summary>
public sealed class Playthrough(string locale, int seed, Action<string>? progress = null)
{
    /// <summary>Far more than the campaign needs, even with a level lost now and then.</summary>
    private const int MostSteps = 300;

    /// <summary>Every play that was begun, each closed once and posted once.</summary>
    private readonly HashSet<MinigamePlayerPerformanceData> _records = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Counts the minigames played through Play, without context levels, and shifts the seed so
    /// that each gets its own: seed, seed + 1 and so on.
    /// </summary>
    private int _plays;

    public double GameSeconds { get; private set; }
    public int LevelsWon { get; private set; }

    /// <summary>Plays, and gives what was wrong at the end. An impossible step or a logged error throws.</summary>
    public List<string> Run()
    {
        // Declared outside both using blocks, so the folder outlives the first game and the second
        // can start from it.
        using var folder = new TempFolder();
        List<string> faults = [];
        string played;
        using (var game = new GameDriver(locale: null, folder.Path, seed))
        {
            game.Host.FrameEnded += () => NotePlay(game);
            game.Click(locale);
            game.RegisterByHand();
            for (var step = 0; !IsFinished(game); step++)
            {
                if (step == MostSteps)
                    throw new DriverException($"The game goes round in circles on \"{game.Screen}\".");
                TakeStep(game);
            }
            game.Wait(1);
            (played, GameSeconds, LevelsWon) = (Record(), Clock.Time, GameDataController.GetNumOfCompletedLevels());
            faults.AddRange(game.MissingThings);
            var posted = game.PostedRecords();
            var victories = posted.Count(play => (int)play["MiniGameEndReason"]! == (int)MiniGameEndReason.Victory);
            // Lost attempts are posted too, so only victories are held against the count; the
            // comparison below covers the losses.
            if (victories != _plays)
                faults.Add($"{victories} victories were posted for {_plays} won minigames.");
            // Both sides become sorted text, so the order of arrival does not matter, but a record
            // posted twice appears twice and shows up as a mismatch.
            var sent = Plays(posted.Select(play => ((string)play["Id"]!, (MiniGameEndReason)(int)play["MiniGameEndReason"]!)));
            var ended = Plays(_records.Select(play => (play.Id!, play.MiniGameEndReason)));
            if (sent != ended)
                faults.Add($"The play records posted, as level and end:\n{sent}\ndo not match the plays:\n{ended}");
        }

        // A restart signs in by itself and takes everything from the back-end.
        using (var game = new GameDriver(locale: null, folder.Path, seed))
        {
            game.UntilSignedIn();
            if (Record() != played)
                faults.Add($"The back-end holds\n{Record()}\nbut the game ended with\n{played}");
        }
        return faults;
    }

    /// <summary>Level and end of each play, in a fixed order.</summary>
    private static string Plays(IEnumerable<(string Level, MiniGameEndReason End)> plays) =>
        string.Join(", ", plays.Select(play => $"{play.Level} {play.End}").Order(StringComparer.Ordinal));

    private void NotePlay(GameDriver game)
    {
        // The same record is seen on many frames; the set compares by reference, so it is kept
        // once, while a second try at the same level counts separately.
        if (game.Stage.Find<MinigameScreen>(includeInactive: true)?.PerfData is { } record)
            _records.Add(record);
    }

    /// <summary>
    /// The first incomplete level in the collection's order, or null once all are complete.
    /// </summary>
    private static LevelData? NextLevel =>
        MapContent.Current.LevelCollection.Levels.Find(level => !GameDataController.IsLevelComplete(level.Id));

    /// <summary>
    /// Completing the levels is not enough: the final story must have been watched and the map be
    /// showing again.
    /// </summary>
    private static bool IsFinished(GameDriver game) =>
        game.Screen == Routes.Map && GameDataController.IsGameComplete()
        && UserController.Instance.OverviewData.haveWatchedFinalStorytelling;

    /// <summary>
    /// Stars are sorted by level, so that the same progress gives the same text whatever order the
    /// levels are stored in.
    /// </summary>
    private static string Record()
    {
        var (record, user) = (GameDataController.UserGameData, UserController.Instance);
        var stars = record.levelsCompleted.OrderBy(level => level.Id, StringComparer.Ordinal);
        return Json.Write(new { stars, record.points, record.coins, record.energy, user.AvatarData, user.OverviewData });
    }

    /// <summary>
    /// The order of the cases matters: any scene but the map is taken for a minigame, so story and
    /// avatar screens must be recognised first.
    /// </summary>
    private void TakeStep(GameDriver game)
    {
        game.Until(() => !game.IsLoading);
        game.Settle();
        if (game.Screen is Routes.Storytelling or Routes.RegionIntro)
            game.ReadStory();
        else if (game.Screen == Routes.Avatar)
            game.MakeAvatar();
        else if (game.Stage.SceneName != NavigationDefinition.MapScene)
            Play(game);
        else if (NextLevel is not { } next)
            game.WalkHome();
        else if (next.MiniGameType == LevelTypes.Context)
            game.CompleteContextLevel(next.Id);
        else
            game.WalkToLevel(next.Id);
    }

    private void Play(GameDriver game)
    {
        // Read before the level is won, because winning leaves the scene and its minigame behind.
        var (level, start) = (game.Minigame.CurrentLevelData, Clock.Time);
        game.WinLevel(seed + _plays++);
        var stars = GameDataController.GetLevelStarResult(level.Id);
        progress?.Invoke($"level {level.Id,2} {level.MiniGameType,-18} {stars} stars {Clock.Time - start,4:0} s");
    }
}
