/*
 * Plays the game in which a marker runs to and fro over a bar and a press must catch it on a
 * slice. The constructor signs in and records sounds; Start opens level 5 with a tuning and clears
 * the sounds made so far. Exact cases place the marker with PressAt, longer runs use HitSlices.
 * Hits fill stages, stages fill a cycle, and each cycle changes speed, slice size and hits per
 * stage, which the tests check against values worked out from the tuning.
 */
using Velio.MiniGames.RegarLavar;

namespace Velio.Ostel.Tests.Minigames;

public sealed class RegarLavarTests : IDisposable
{
    /// <summary>
    /// A first cycle takes 3 stages of 2 hits, 6 in all. The second wants 3 hits per stage, with
    /// slices of 0.1 of the bar and a crossing time of 2 - 1.5 = 0.5, held at the fastest value of
    /// 1.
    /// </summary>
    private static readonly RegarLavarInputData Tuning = new()
    {
        MaxActionBarPieces = 2,
        BlockOnMistakeTime = 1,
        CycleStagesCount = 3,
        InitialActionsPerStage = 2,
        MaxActionsPerStage = 3,
        ActionsPerStageAddedPerCycle = 1,
        InitialBarScrollTime = 2,
        FastestBarScrollTime = 1,
        BarScrollTimeDecrementPerCycle = 1.5f,
        GameCycleTime = 60,
        MinActionBarSize = 0.05f,
        InitialActionBarSize = 0.2f,
        ActionBarSizeDecrementPerCycle = 0.1f,
    };

    private readonly GameDriver _game = new();
    private readonly List<string> _sounds = [];

    public RegarLavarTests()
    {
        _game.SignInAsNewPlayer();
        AudioService.SoundPlayed += _sounds.Add;
    }

    /// <summary>
    /// Looked up at each use, so it still means the current game after a restart has replaced the
    /// screen.
    /// </summary>
    private RegarLavarMainComponent Play => (RegarLavarMainComponent)_game.Minigame;
    private float MarkerX => Play.ActionMarker.AnchoredPosition.X;
    private float BarWidth => Play.ActionBar.Size.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_marker_crosses_the_bar_in_the_tuned_time_and_turns_at_both_ends()
    {
        Start(Tuning);

        // The waits add up to 1, 2.5 and 4.5 seconds at 2 seconds per crossing. The marker is
        // halfway, then a quarter back from the right end, then a quarter out again from the left
        // end.
        foreach (var (seconds, share) in new[] { (1, 0.5f), (1.5f, 0.75f), (2, 0.25f) })
        {
            _game.Wait(seconds);
            Assert.Equal(share, MarkerX / BarWidth, tolerance: 0.05f);
        }
    }

    [Theory]
    [InlineData(-0.5f, false)]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void A_press_hits_when_the_marker_overlaps_either_end_of_a_slice(float overlap, bool hits)
    {
        Start(Tuning with { MaxActionBarPieces = 1, BlockOnMistakeTime = 0 });
        var reach = Play.ActionMarker.Size.X / 2;

        // The slice covers 400 to 600 and the marker's position is its centre. These two places
        // put its right edge at 400 + overlap and its left edge at 600 - overlap, so at 0 they
        // only touch, which counts as a miss.
        foreach (var marker in new[] { 400 - reach + overlap, 600 + reach - overlap })
        {
            // Set again for each press, because a hit moves the slice. The block time of 0 keeps a
            // first miss from swallowing the second press.
            Play.ActionSlices[0].At(400, 0).Sized(200);
            PressAt(marker);
        }

        Assert.Equal(hits ? (2, 0) : (0, 2), (Play.PerfData.TotalCorrectActions, Play.PerfData.TotalWrongActions));
    }

    [Fact]
    public void Over_two_slices_only_the_later_counts_and_a_hit_slice_always_lands_clear_of_the_other()
    {
        Start(Tuning with { CycleStagesCount = 100 });
        // The first slice ends at 300 + 0.2 of the bar, which leaves a gap of 2 that the marker
        // can span. A hundred stages of 2 hits make room for the 51 hits without ending the cycle.
        var (earlier, later) = (Play.ActionSlices[0].At(300, 0), Play.ActionSlices[1].At(302 + 0.2f * BarWidth, 0));

        PressAt(later.AnchoredPosition.X);

        Assert.Equal((1, 300), (Play.PerfData.TotalCorrectActions, earlier.AnchoredPosition.X));
        for (var hit = 0; hit < 50; hit++)
        {
            var before = later.AnchoredPosition.X;
            PressAt(before + later.Size.X / 2);
            Assert.NotEqual(before, later.AnchoredPosition.X);
            Assert.InRange(later.AnchoredPosition.X, 0, BarWidth - later.Size.X);
            // Both slices are equally wide, so left edges at least one width apart mean that they
            // do not overlap.
            Assert.True(Math.Abs(later.AnchoredPosition.X - 300) >= later.Size.X);
        }
    }

    [Fact]
    public void A_miss_holds_the_marker_and_refuses_presses_while_time_runs_on()
    {
        Start(Tuning);
        PressAt(-100);
        var onSlice = Play.ActionSlices[0].AnchoredPosition.X + 1;
        // This press would hit, but the miss just before still blocks it, which is why only one
        // error sound is recorded.
        PressAt(onSlice);

        _game.Wait(0.9f);

        Assert.Equal(["answer_error"], _sounds);
        Assert.Equal((onSlice, 0.65f), (MarkerX, Play.ActionBarCanvasGroup.Alpha));
        // The clock goes on during the block: 60 less 0.9 seconds.
        Assert.InRange(Play.TimerController.CurrentTimer, 59, 59.11f);
        // Now 1.1 seconds after the miss, past the block time of 1.
        _game.Wait(0.2f);
        Assert.True(MarkerX > onSlice);
        Assert.Equal(1, Play.ActionBarCanvasGroup.Alpha);
    }

    [Fact]
    public void Hits_fill_stages_and_stages_a_cycle_and_the_next_cycle_is_harder()
    {
        Start(Tuning);

        _game.HitSlices(6);
        var stoppedAt = MarkerX;
        // Pressed during the break between cycles, where it must add neither a sound nor a hit.
        _game.Click("DoActionButton");
        _game.Until(() => Play.IsRunning);

        Assert.Equal(
            ["click_blip", "click_success", "click_blip", "click_success", "click_blip", "click_success", "answer_correct"],
            _sounds);
        Assert.Equal(stoppedAt, MarkerX, tolerance: 0.02f * BarWidth);
        // One bar width per second, whichever way the marker is heading.
        Assert.Equal(BarWidth, Math.Abs(Play.MarkerVelocity));
        Assert.Equal([0.1f * BarWidth, 0.1f * BarWidth], Play.ActionBarSlicesContainer.Children.Select(slice => slice.Size.X));

        // Five hits are one full stage of 3 and 2 more, hence stage 1 with 2 actions in it and 6 +
        // 5 = 11 correct ones in total.
        _game.HitSlices(5);
        PressAt(-100);
        _game.UntilResult();

        var record = Assert.Single(_game.PostedRecords());
        string[] counters = ["FinalCycle", "FinalStage", "FinalActionsInStage", "TotalCorrectActions", "TotalWrongActions"];
        Assert.Equal([1, 1, 2, 11, 1], counters.Select(name => (int)record[name]!));
    }

    [Fact]
    public void Each_picture_follows_one_stage_behind_stops_at_its_last_look_and_resets_for_the_next_cycle()
    {
        Start(Tuning with { CycleStagesCount = 6, InitialActionsPerStage = 1 });

        var plants = (RegarLavarScenarioPlants)_game.RestartUntilScenario<RegarLavarScenarioPlants>().FeedbackController;
        var looks = plants.PlantStageSprites.ToList();
        // Single fails if the plants do not all show the same look.
        AssertProgress(() => plants.Plants.Select(plant => looks.IndexOf(plant.Sprite!)).Distinct().Single());
        var car = (RegarLavarScenarioCar)_game.RestartUntilScenario<RegarLavarScenarioCar>().FeedbackController;
        AssertProgress(() => car.DirtSpots.Count(spot => spot.Scale.X == 0));

        void AssertProgress(Func<int> progress)
        {
            // One hit completes a stage here. The first leaves the picture at 0, the fifth brings
            // it to 4, and the sixth, which ends the cycle, finds no further look to go to.
            foreach (var expected in new[] { 0, 1, 2, 3, 4, 4 })
            {
                _game.HitSlices(1);
                _game.Wait(1);
                Assert.Equal(expected, progress());
            }
            Assert.Equal(0, Play.FeedbackController.WateringCanImage!.Alpha);
            _game.Until(() => Play.IsRunning);
            Assert.Equal(0, progress());
        }
    }

    /// <summary>
    /// Left out, the number of slices is 0; a negative scroll time or slice size must neither drive
    /// the marker away nor give a slice a negative width.
    /// </summary>
    [Theory]
    [InlineData("""{"GameCycleTime":60}""", 0)]
    [InlineData("""{"GameCycleTime":60,"MaxActionBarPieces":2,"InitialBarScrollTime":-1,"InitialActionBarSize":-1}""", 2)]
    [InlineData("""{"GameCycleTime":60,"MaxActionBarPieces":15,"InitialBarScrollTime":2,"InitialActionBarSize":0.02}""", 15)]
    public void A_senseless_tuning_keeps_the_marker_on_the_bar_and_gets_the_slices_it_asks_for(string tuning, int slices)
    {
        _game.StartLevel<RegarLavarMainComponent>("5", tuning);

        for (var look = 0; look < 10; look++)
        {
            _game.Wait(0.3f);
            Assert.InRange(MarkerX, -0.2f * BarWidth, 1.2f * BarWidth);
        }
        Assert.Equal(slices, Play.ActionSlices.Count);
        Assert.Equal(slices, Play.ActionBarSlicesContainer.Children.Count);
        Assert.All(Play.ActionSlices, slice => Assert.True(slice.Size.X >= 0));
    }

    private void Start(RegarLavarInputData tuning)
    {
        _game.StartLevel<RegarLavarMainComponent>("5", Json.Write(tuning));
        _sounds.Clear();
    }

    /// <summary>
    /// Moves the marker and presses without letting time pass between, so the marker is still
    /// exactly where it was put. A position such as -100 lies off the bar and is a sure miss.
    /// </summary>
    private void PressAt(float markerX)
    {
        Play.ActionMarker.At(markerX, 0);
        Play.StartPlayerActionRoutine();
    }
}
