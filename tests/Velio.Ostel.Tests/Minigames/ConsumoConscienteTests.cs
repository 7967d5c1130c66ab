/*
 * Plays the house of level 4, where situations appear in windows and the wasteful ones should be
 * tapped while the careful ones should be left alone. Start opens the level with a JSON tuning and
 * only then begins to collect sounds. The tests wait for the windows to fill, tap through Shown,
 * and compare the timer, the sounds and the posted record. They also follow how the deck is dealt,
 * repeated and enlarged, and what a pause or a full house does to it.
 */
using Velio.MiniGames.ConsumoConsciente;

namespace Velio.Ostel.Tests.Minigames;

public sealed class ConsumoConscienteTests : IDisposable
{
    /// <summary>
    /// Wrong scenes are the ones to tap. The first deck has 2 + 2 = 4 situations; the second has 3
    /// wrong and min(2 + 5, 3) = 3 correct, so 6. One appears each second.
    /// </summary>
    private static readonly ConsumoConscienteInputData Tuning = new()
    {
        NewSceneSpawnTime = 1,
        InitialSceneResolutionTime = 30,
        InitialWrongScenesPerCycle = 2,
        WrongScenesIncrementPerCycle = 1,
        MaxWrongScenesPerCycle = 9,
        InitialCorrectScenesPerCycle = 2,
        CorrectScenesIncrementPerCycle = 5,
        MaxCorrectScenesPerCycle = 3,
        GameCycleTime = 60,
        WrongClickTimePenalty = 7,
    };

    private readonly GameDriver _game = new();
    private readonly List<string> _sounds = [];
    private ConsumoConscienteMainComponent _house = null!;

    private IReadOnlyList<ConsumoConscienteSituation> Shown => _house.ActiveSituations;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Waste_counts_and_a_good_habit_costs_time_and_each_can_be_tapped_only_once()
    {
        Start(Tuning);
        // At one situation per second all four of the deck are showing by now, and with 30 seconds
        // each none has vanished.
        _game.Wait(4.4f);
        var (timer, before) = (_house.TimerController, _house.TimerController.CurrentTimer);

        TapTwice(Shown.First(slot => slot.PlayerShouldClick));
        // One set of sounds for two taps shows that the second was ignored.
        Assert.Equal(["click_success", "click_blip", "leak_end"], _sounds);
        Assert.Equal(before, timer.CurrentTimer, tolerance: 0.1);

        _sounds.Clear();
        TapTwice(Shown.First(slot => !slot.PlayerShouldClick));
        Assert.Equal(["answer_error"], _sounds);
        Assert.Equal(before - 7, timer.CurrentTimer, tolerance: 0.1);
        // The timer is still turned out of its place, so the penalty shakes it.
        Assert.NotEqual(0, timer.Node.Rotation);

        // Restarting closes the play and posts its record. The two situations still showing do not
        // count as left without a choice.
        _house.RestartMiniGame();
        _game.UntilLeft(_house);
        var record = Assert.Single(_game.PostedRecords());
        string[] counters =
            ["TotalCorrectChoices", "ItemsFoundInFinalCycle", "TotalWrongChoices", "TotalSituationsWithoutChoice"];
        Assert.Equal([1, 1, 1, 0], counters.Select(name => (int)record[name]!));
    }

    [Fact]
    public void A_penalty_beyond_the_time_left_ends_the_play_and_later_taps_are_refused()
    {
        // The penalty of 100 exceeds the whole cycle of 60 seconds, so a single bad tap uses up
        // the time.
        Start(Tuning with { WrongClickTimePenalty = 100 });
        _game.Wait(4.4f);
        _game.Click(Shown.First(slot => !slot.PlayerShouldClick).Node);
        _game.Click(Shown.First(slot => slot.PlayerShouldClick).Node);

        Assert.Equal(["answer_error", "time_over"], _sounds);
        // Four were showing and only the first tapped one left; the refused tap on a wasteful one
        // changed nothing.
        Assert.Equal((3, 0), (Shown.Count, _house.PerfData.TotalCorrectChoices));
    }

    [Fact]
    public void Situations_left_alone_vanish_and_the_deck_comes_round_in_the_same_order()
    {
        // A life of half a second against one new situation per second leaves a gap between them,
        // so the loop can see the count go from 1 to 0 each time.
        Start(Tuning with { InitialSceneResolutionTime = 0.5f });
        List<Sprite?> dealt = [];
        while (dealt.Count < 8)
        {
            _game.Until(() => Shown.Count == 1);
            dealt.Add(Shown[0].ItemImg.Sprite);
            _game.Until(() => Shown.Count == 0);
        }

        // Eight deals are two rounds of the deck of four, so the second half must repeat the
        // first.
        Assert.Equal(dealt[..4], dealt[4..]);
        Assert.Equal(2, dealt[..4].Count(_house.BadSituationSprites.Contains));
        Assert.Equal(8, _house.PerfData.TotalSituationsWithoutChoice);
    }

    [Fact]
    public void A_full_house_waits_for_a_free_window_and_a_pause_stops_the_situations_time()
    {
        Start(Tuning with { InitialSceneResolutionTime = 10 });
        // Enough to fill all six windows, and still less than the 10 seconds after which a
        // situation vanishes.
        _game.Wait(9);
        _house.TransitionOut();
        // Twice a situation's life: if the pause did not hold their time, all six would have
        // vanished.
        _game.Wait(20);
        _house.TransitionIn();
        Assert.Equal((6, 0), (Shown.Count, _house.PerfData.TotalSituationsWithoutChoice));

        var freed = Shown[0];
        _game.Click(freed.Node);
        // Less than the one-second spawn time, so the situation that was waiting does not start a
        // new interval when a window comes free.
        _game.Until(() => Shown.Count == 6, within: 0.55f);
        _game.Settle();
        // The same slot object is used again and moves to the end of the list, so it must return
        // at full size and opacity.
        Assert.Same(freed, Shown[^1]);
        Assert.Equal((Vector2.One, 1), (freed.ItemImg.Node.Scale, freed.ItemImg.Alpha));
    }

    [Fact]
    public void The_last_waste_clears_the_house_and_the_next_deck_is_larger_within_its_bounds()
    {
        Start(Tuning);
        _game.Wait(4.4f);
        // A copy, since a tap takes its slot out of the list being filtered.
        foreach (var slot in Shown.Where(slot => slot.PlayerShouldClick).ToList())
            _game.Click(slot.Node);
        Assert.Equal((1, false), (_house.CurrentCycle, _game.IsShowing("Window")));

        _game.Until(() => _house.IsRunning && Shown.Count == 6);
        Assert.Equal(3, Shown.Count(slot => slot.PlayerShouldClick));
    }

    /// <summary>
    /// An empty or negative deck still shows waste, while one with only careful situations stays
    /// without it. All six windows fill in each case, because a short deck comes round again.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-4, -4, true)]
    [InlineData(0, 2, false)]
    [InlineData(1500, 1500, true)]
    public void Any_deck_is_dealt_and_ends_in_a_plain_defeat_when_left_alone(int wasteful, int careful, bool showsWaste)
    {
        Start(new ConsumoConscienteInputData
        {
            InitialWrongScenesPerCycle = wasteful,
            MaxWrongScenesPerCycle = wasteful,
            InitialCorrectScenesPerCycle = careful,
            MaxCorrectScenesPerCycle = careful,
            InitialSceneResolutionTime = 9,
            GameCycleTime = 2,
        });
        _game.UntilResult();

        Assert.Equal((6, showsWaste), (Shown.Count, Shown.Any(slot => slot.PlayerShouldClick)));
        Assert.Equal(0, (int)Assert.Single(_game.PostedRecords())["ObtainedStarsCount"]!);
    }

    /// <summary>
    /// Sounds are collected only once the level has started, so the lists compared in the tests
    /// begin with the first tap.
    /// </summary>
    private void Start(ConsumoConscienteInputData tuning)
    {
        _game.SignInAsNewPlayer();
        _house = _game.StartLevel<ConsumoConscienteMainComponent>("4", Json.Write(tuning));
        AudioService.SoundPlayed += _sounds.Add;
    }

    /// <summary>
    /// Clicks the place and not the slot, because the first tap may already have taken the slot
    /// away.
    /// </summary>
    private void TapTwice(ConsumoConscienteSituation slot)
    {
        _game.ClickAt(slot.Node.WorldPosition);
        _game.ClickAt(slot.Node.WorldPosition);
    }
}
