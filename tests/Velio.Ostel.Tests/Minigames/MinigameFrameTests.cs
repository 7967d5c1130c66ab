/*
 * Drives the game through GameDriver and checks the frame around a minigame: opening, leaving,
 * pausing, feedback, the time bar and the posted record. xUnit builds a new instance for each test
 * case, so each one gets its own driver, signed in with two levels completed, and disposes it
 * afterwards. A test opens or starts a level, lets game time pass with Wait or the Until methods,
 * then reads back nodes, screens or requests. Where a screen is to be left, its instance is taken
 * before the action, because UntilLeft needs that very instance.
 */
using Velio.Driver.Players;
using Velio.Localization;
using Velio.MiniGames;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Minigames;

/// <summary>The corners of what all minigames share, tried on the leak game.</summary>
public sealed class MinigameFrameTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Level 2 thereby counts as completed and level 8 does not, which the skip test and the
    /// IsFirstTimePlaying check rely on.
    /// </summary>
    public MinigameFrameTests() => _game.SignInAsNewPlayer(levelsCompleted: 2);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The three inputs fail at different depths: no props, text that is not JSON, and valid JSON
    /// whose GameData string holds an array cut off after its first element.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a level")]
    [InlineData("""{"Id":"2","MiniGameType":"Vazamento","GameData":"[1,"}""")]
    public void An_unreadable_level_gives_an_alert_and_a_way_back(string? props)
    {
        _game.ExpectError("cannot play level");
        _game.Router.NavigateTo(Routes.Vazamento, props);

        Assert.Equal(GameDriver.Localized("minigames_alert_title_unplayable"), _game.UntilAlert().Title);
        var play = _game.Minigame;
        _game.AnswerAlert();
        _game.UntilLeft(play);

        Assert.Equal(NavigationDefinition.MapScene, _game.Stage.SceneName);
        Assert.Empty(_game.PostedRecords());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_during_the_introduction_posts_nothing_and_takes_the_speaker_away(bool restart)
    {
        _game.OpenLevel("2");
        var play = _game.Minigame;

        (restart ? (Action)play.RestartMiniGame : play.QuitMiniGame)();
        _game.UntilLeft(play);

        // A restart ends on the same route it started from, so the route alone could not prove
        // that the first screen went away; UntilLeft has settled that before.
        Assert.Equal(restart ? Routes.Vazamento : Routes.Levels, _game.Screen);
        Assert.False(_game.IsSpeakerOpen);
        Assert.Empty(_game.PostedRecords());
    }

    [Theory]
    [InlineData("2", true)]
    [InlineData("8", false)]
    public void Only_a_completed_levels_introduction_can_be_skipped(string levelId, bool canSkip)
    {
        _game.OpenLevel(levelId);
        _game.Settle();

        Assert.Equal(canSkip, _game.CanClick("overlayBG/SkipButton"));
    }

    [Fact]
    public void A_pause_during_the_bubble_holds_back_the_next_cycle()
    {
        var play = _game.StartLevel<CycleMinigame>("2");
        ((CyclePlayer)MinigamePlayer.For(_game)).PlayUntilCycle(1);

        _game.Click("PauseButton");
        _game.Wait(5);
        // Five seconds outlast the bubble, so it must be gone, yet the timer may not count while
        // the settings are open.
        Assert.False(play.CanCountTimer || _game.IsShowing("MiniFeedback"));
        _game.Click("Settings/BackButton");

        // The bubble's time was used up during the pause, so the cycle has to start almost at
        // once, not after a fresh wait.
        _game.Until(() => play.IsRunning, within: 0.1f);
    }

    /// <summary>
    /// With 0 cycles nobody plays and the test waits for the failure bubble. Three cycles differ
    /// from one in words and colour but keep the good icon.
    /// </summary>
    [Theory]
    [InlineData(1, "minigames_common_feedback_cycle_complete", 0x00BAEE, true)]
    [InlineData(3, "minigames_common_feedback_cycle_complete_maybe_stop", 0x80BA27, true)]
    [InlineData(0, "minigames_common_feedback_cycle_failed", 0xE5004B, false)]
    public void The_bubble_tells_each_end_of_a_cycle_by_its_words_colour_and_icon(int cycles, string key, uint rgb, bool good)
    {
        var play = _game.StartLevel<CycleMinigame>("2");
        if (cycles > 0)
            Assert.True(((CyclePlayer)MinigamePlayer.For(_game)).PlayUntilCycle(cycles));
        else
            _game.Until(() => _game.IsShowing("MiniFeedback"));

        var bubble = play.MiniFeedback;
        Assert.Equal(LocalizationManager.GetValueByKey(key), bubble.Text.Value);
        Assert.Equal(Color.Hex(rgb), bubble.IconBG.Color);
        Assert.Equal((good, !good), (bubble.GoodIcon.Node.IsActive, bubble.BadIcon.Node.IsActive));
    }

    [Fact]
    public void A_marker_jumps_when_it_is_marked_and_not_when_the_row_is_shown_again()
    {
        var play = _game.StartLevel<CycleMinigame>("2");
        var markers = play.ResultsMarker.Node.GetAll<ResultMarker>().ToList();

        Assert.Equal([true, false, false], JumpsAfter(() => play.ResultsMarker.SetNextMarker(correct: true)));
        Assert.Equal([false, true, false], JumpsAfter(() => play.ResultsMarker.SetNextMarker(correct: false)));

        // Marks, then samples every marker ten times over half a second, since a jump shows only
        // while the scale is away from one. The last half second lets the animation end, so it
        // cannot leak into the next measurement.
        List<bool> JumpsAfter(Action mark)
        {
            mark();
            var jumped = markers.Select(_ => false).ToList();
            for (var step = 0; step < 10; step++)
            {
                _game.Wait(0.05f);
                // The "or" keeps a jump once seen, even if the marker is back at its normal scale
                // in later samples.
                jumped = [.. jumped.Zip(markers, (before, marker) => before || marker.Node.Scale != Vector2.One)];
            }
            _game.Wait(0.5f);
            return jumped;
        }
    }

    [Fact]
    public void The_result_of_a_timeout_comes_to_rest()
    {
        _game.StartLevel<CycleMinigame>("2");
        _game.UntilResult();
        _game.Wait(3);

        // Cleared by hand after the result has had three seconds to appear; anything still asking
        // for a redraw would set it again during the next second.
        _game.Stage.NeedsRedraw = false;
        _game.Wait(1);

        Assert.False(_game.Stage.NeedsRedraw);
    }

    /// <summary>
    /// Positive deltas use time up and negative ones give it back. From 10: 5 leaves 5; -6 would
    /// make 11 but is clamped to 10; -2 unclamped makes 12 with the fill held at 1; 13 leaves -1
    /// and fires the timeout; the last -5 changes nothing, because a bar that has run out stays so.
    /// </summary>
    [Fact]
    public void The_time_bar_gives_back_no_more_than_it_began_with_and_runs_out_once()
    {
        _game.Add(MinigameHud.TimerBar(out var bar));
        var timeouts = 0;
        bar.OnTimerComplete += () => timeouts++;
        bar.SetupTimer(10);

        List<(float, float)> seen = [];
        foreach (var (delta, clamp) in new[] { (5, true), (-6, true), (-2, false), (13, true), (-5, true) })
        {
            bar.UpdateTimer(delta, clamp);
            seen.Add((bar.CurrentTimer, bar.TimerFill.FillAmount));
        }

        Assert.Equal([(5, 0.5f), (10, 1), (12, 1), (-1, 0), (-1, 0)], seen);
        Assert.Equal(1, timeouts);
    }

    [Fact]
    public void A_record_carries_its_times_and_a_refused_one_is_queued()
    {
        _game.Network.Stub("/log/game/", 500);
        var record = _game.StartLevel<CycleMinigame>("2").PerfData!;
        _game.Wait(0.25f);

        Assert.True(record.Finish(MiniGameEndReason.Defeat));
        // The first reason wins: the second call is turned down and the record still carries the
        // defeat.
        Assert.False(record.Finish(MiniGameEndReason.Quit));
        _game.Wait(5);

        var sent = _game.PostedRecords()[0];
        Assert.Equal((1, true, false),
            ((int)sent["MiniGameEndReason"]!, (bool)sent["HasEnded"]!, (bool)sent["IsFirstTimePlaying"]!));
        // The five seconds waited after Finish are not in the duration, so it is fixed at the
        // moment the record ends.
        Assert.InRange((float)sent["GameDuration"]!, 0.25f, 0.3f);
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d(\.\d*[1-9])?Z$", (string)sent["GameEndTime"]!);
        // Nineteen characters are the date and time down to whole seconds, without fraction or
        // zone.
        Assert.Equal(((string)sent["GameStartTime"]!)[..19], (string?)sent["GameStartTimeISO"]);
        // The refused record must also lie in a JSON file on disk that names its path.
        Assert.Contains(Directory.EnumerateFiles(_game.DataFolder, "*.json", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains("/log/game/vazamento"));
    }
}
