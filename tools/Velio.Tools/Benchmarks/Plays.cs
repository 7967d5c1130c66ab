/*
 * Describes the stretches of play for the bench and drives the game through them. Each play brings
 * the game to its starting point, then records through the meter the frames to be judged. Steps
 * that open a screen are kept out of the recordings of steady plays, because those are also held
 * to the allocation limit. The names double as what --only matches, by their beginning.
 */
using Velio.Driver.Players;
using Velio.Navigation;
using Velio.RegionMap.Data;
using Velio.StoryTelling;

namespace Velio.Tools.Benchmarks;

/// <summary>A stretch of play to be measured. It gives the frames that are held to the frame budget.</summary>
/// <param name="IsSteady">Nothing is opened or built in those frames, so they are held to the limit on allocation too.</param>
internal sealed record Play(
    string Name, Func<GameDriver, FrameMeter, List<Frame>> Run, bool IsSteady = true, bool IsLarge = false);

/// <summary>The stretches of play that the bench measures. Each starts on the home map.</summary>
internal static class Plays
{
    /// <summary>Levels whose scenery differs from that of their game's last one.</summary>
    private static readonly string[] OtherSceneries = ["9", "12", "14"];

    /// <summary>
    /// Expects a pack ordered by difficulty within each game.
    /// </summary>
    public static IEnumerable<Play> All()
    {
        var levels = GameDriver.ShippedLevels().FindAll(level => level.MiniGameType == LevelTypes.SeteErros
            || MinigamePlayer.CycleGames.Contains(level.MiniGameType));
        var hardest = levels.GroupBy(level => level.MiniGameType).Select(game => game.Last());
        // The union drops a level that is both its game's last and in the list, so it is not
        // played twice.
        foreach (var level in hardest.Union(levels.Where(level => OtherSceneries.Contains(level.Id))))
            yield return new Play($"{level.MiniGameType} {level.Id}", (game, meter) => Win(game, meter, level));
        yield return new Play("Map scrolling", ScrollMap);
        yield return new Play("Screen changes", ChangeScreens, IsSteady: false);
        yield return new Play("Story pages", TurnPages, IsSteady: false);
        yield return new Play("Map of 1,000 levels", ScrollMap, IsLarge: true);
        yield return new Play("Ranking of 10,000", ScrollRanking, IsLarge: true);
    }

    /// <summary>
    /// Opening, settling and the speaker come before the recording, so that the frames show play
    /// alone.
    /// </summary>
    private static List<Frame> Win(GameDriver game, FrameMeter meter, LevelData level)
    {
        game.OpenLevel(level.Id);
        game.Settle();
        game.HearSpeaker();
        var player = MinigamePlayer.For(game);
        // A game without cycles is recorded through to its win, so frames from other screens and
        // from loading have to be filtered out afterwards.
        if (player is not CyclePlayer cyclePlayer)
            return meter.Record(player.Win).FindAll(frame => frame.Screen == level.MiniGameType && !frame.IsLoading);

        var isWon = false;
        var frames = meter.Record(() => isWon = cyclePlayer.PlayUntilCycle());
        // A won game asks whether to play on, and the result does not come until that is declined.
        // This happens after the recording, so it stays out of the returned frames.
        if (isWon)
            game.AnswerPlayOn(false);
        game.UntilResult();
        return frames;
    }

    /// <summary>
    /// Swipes three views in turn: the sectors of region 2, the map of levels, and that region's
    /// first sector. The moves between them are left unrecorded.
    /// </summary>
    private static List<Frame> ScrollMap(GameDriver game, FrameMeter meter)
    {
        game.EnterPlace(game.Find("OnboardingArea"));
        game.EnterPlace(game.Find("Region2"));
        var sectors = meter.Record(() => Swipe(game, Vector2.UnitX));
        game.Click("LevelsMapButton");
        game.UntilScreen(Routes.LevelsMap);
        var atlas = meter.Record(() => Swipe(game, Vector2.UnitX));
        game.WalkToSector(MapContent.Current.RegionCollection.GetRegionById("2").Sectors[0]);
        return [.. sectors, .. atlas, .. meter.Record(() => Swipe(game, Vector2.UnitX))];
    }

    private static List<Frame> ScrollRanking(GameDriver game, FrameMeter meter)
    {
        game.Click("RankingButton");
        game.UntilScreen(Routes.Ranking);
        // The list is looked up after its screen has arrived, and its centre keeps the drags on
        // it.
        var list = game.Router.CurrentScreen!.Node.GetAll<ScrollView>().First().Node;
        return meter.Record(() => Swipe(game, -Vector2.UnitY / 3, list.WorldRect.Center));
    }

    /// <summary>
    /// Here the opening of screens is what is measured, so the waits and the ways back are recorded
    /// too.
    /// </summary>
    private static List<Frame> ChangeScreens(GameDriver game, FrameMeter meter) => meter.Record(() =>
    {
        foreach (var sector in new[] { "1", "3", "7" })
            game.WalkToSector(sector);
        game.WalkHome();
        string[] buttons =
            ["ProfileButton", "SettingsButton", "LibraryButton", "AchievementsButton", "RankingButton", "GachaButton"];
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Wait(1);
            game.Router.GoBack();
            // The next button is on the map, so the map must be back before it is clicked.
            game.UntilScreen(Routes.Map);
        }
    });

    private static List<Frame> TurnPages(GameDriver game, FrameMeter meter) => meter.Record(() =>
    {
        game.Router.NavigateTo(Routes.Storytelling, Json.Write(new StoryTellingNavigationProps(StoryPaths.Initial)));
        game.ReadStory();
    });

    /// <summary>Throws what lies under the pointer forward a few times, and back again.</summary>
    private static void Swipe(GameDriver game, Vector2 direction, Vector2 centre = default)
    {
        const float Reach = 500;
        // Three throws each way bring the view back towards where it began. A unit direction drags
        // over 1,000 units, and the ranking's third of one over about 333.
        foreach (var sign in new[] { 1, 1, 1, -1, -1, -1 })
        {
            game.Drag(centre + sign * Reach * direction, centre - sign * Reach * direction);
            // Settling lets each throw run out before the next, and its frames belong to the
            // recording.
            game.Settle();
        }
    }
}
