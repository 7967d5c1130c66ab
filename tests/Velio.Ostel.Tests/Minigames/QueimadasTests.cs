/*
 * Plays the animal rescue game, where animals pop up on a timer, wait a limited time and are saved
 * by a click. Start opens level 15 with a tuning and records sounds from then on; NextAnimal waits
 * for the first active animal, and Rescue clicks such animals one after another. Expected times
 * are worked out from the tuning and read off the game's timer, so paused time does not count.
 */
using Velio.MiniGames.Queimadas;

namespace Velio.Ostel.Tests.Minigames;

public sealed class QueimadasTests : IDisposable
{
    private static readonly QueimadasInputData Tuning = new()
    {
        MaxAnimalsOnScreen = 1,
        InitialAnimalSpawnTime = 2,
        InitialAnimalRescuabilityTime = 30,
        InitialAnimalCountPerCycle = 2,
        MaxAnimalCountPerCycle = 20,
        TimeAvailablePerCycle = 60,
    };

    private readonly GameDriver _game = new();
    private readonly List<string> _sounds = [];
    private QueimadasMainComponent _forest = null!;

    /// <summary>
    /// The number is the rescues needed for two cycles. A negative count or a maximum of 0 still
    /// asks for one animal per cycle, making 2; the huge increment would overflow an int when added
    /// to 2, yet the second cycle stops at 20, making 22.
    /// </summary>
    public static TheoryData<string, int> HostileTunings => new()
    {
        { Json.Write(Tuning with { InitialAnimalCountPerCycle = -4, InitialAnimalSpawnTime = -1 }), 2 },
        { Json.Write(Tuning with { MaxAnimalCountPerCycle = 0 }), 2 },
        { Json.Write(Tuning with { AnimalCountIncrementPerCycle = int.MaxValue, InitialAnimalSpawnTime = 0 }), 22 },
    };

    /// <summary>
    /// Holds only for tunings that keep the 60 seconds of the base tuning.
    /// </summary>
    private float Elapsed => 60 - _forest.TimerController.CurrentTimer;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Animals_pop_up_on_time_and_hide_at_no_cost_and_a_pause_holds_both()
    {
        Start(Tuning with { InitialAnimalRescuabilityTime = 3 });
        var first = NextAnimal();
        Assert.Equal(0.5, Elapsed, tolerance: 0.06);

        _game.Click("PauseButton");
        _game.Wait(10);
        // Called directly because the settings cover the game; during a pause it must not save the
        // animal.
        first.TrySaveAnimal();
        Assert.Equal((true, 0), (first.IsWaiting, _forest.PerfData.TotalAnimalsSaved));
        _game.Click("Settings/BackButton");
        _game.Until(() => _forest.ActiveAnimals.Count == 2);
        // The first animal came at 0.5 and the spawn time is 2, with the ten paused seconds left
        // out.
        Assert.Equal(2.5, Elapsed, tolerance: 0.08);

        _game.Until(() => !first.IsWaiting);
        // Out at 0.5 with 3 seconds to wait. That the timer shows just this also proves that a
        // missed animal takes no time away.
        Assert.Equal(3.5, Elapsed, tolerance: 0.08);
        // Clicks the spot where the animal was, since it has hidden; that must neither save it nor
        // change the count of timeouts.
        _game.ClickAt(first.Node.WorldPosition);
        _game.Wait(0.3f);
        Assert.Equal((Vector2.Zero, 0f), (first.AnimalImg.Node.Scale, first.AnimalImg.Alpha));
        Assert.Equal((0, 1), (_forest.PerfData.TotalAnimalsSaved, _forest.PerfData.TotalAnimalsTimedOut));
    }

    [Fact]
    public void With_every_animal_out_a_rescued_one_comes_back_at_once_and_in_its_place()
    {
        Start(Tuning with { InitialAnimalSpawnTime = 0.2f });
        var animal = _forest.AllPossibleAnimals[0];
        // Noted before the animal first appears, to check later that coming back does not shift
        // it.
        var rest = animal.AnimalImg.Node.LocalPosition;
        _game.Wait(3);
        Assert.All(_forest.AllPossibleAnimals, each => Assert.True(HeadlessHost.Aim(each.Node) is not null));
        _sounds.Clear();

        _game.Click(animal.Node);
        // The rescued animal is the only one not out, so the next spawn has to use it, in the same
        // click. The cycle needs two rescues and therefore goes on.
        Assert.Equal(["click_blip", "leak_end", "leak_start"], _sounds);
        _game.Wait(0.9f);

        Assert.Equal((Vector2.One, 1f), (animal.AnimalImg.Node.Scale, animal.AnimalImg.Alpha));
        Assert.InRange(Vector2.Distance(rest, animal.AnimalImg.Node.LocalPosition), 0, 6);
    }

    [Fact]
    public void The_last_rescue_clears_the_forest_and_the_next_cycle_asks_for_more_in_less_time()
    {
        Start(Tuning with
        {
            AnimalCountIncrementPerCycle = 1,
            AnimalRescuabilityTimeDecrementPerCycle = 28,
            MinAnimalRescuabilityTime = 5,
        });
        _game.Until(() => _forest.ActiveAnimals.Count == 4);
        // Rescue always takes the animal at the front of the list, so the last two are still
        // waiting when the cycle ends. The copy keeps them after the list has changed.
        var others = _forest.ActiveAnimals.Skip(2).ToList();

        Rescue(2);
        Assert.All(others, animal => Assert.Equal((false, Vector2.Zero), (animal.IsWaiting, animal.AnimalImg.Node.Scale)));
        _game.Until(() => _forest.IsRunning);
        // 30 less 28 would be 2 seconds, which the minimum lifts to 5.
        Assert.Equal(5, NextAnimal().RescuabilityTimeLeft, tolerance: 0.05);
        // The second cycle asks for 2 + 1 = 3 animals, so two rescues leave it open for the quit.
        // The animals cleared away at the end of the first cycle must not count as timed out.
        Rescue(2);
        _forest.QuitMiniGame();
        _game.Until(() => _game.PostedRecords().Count == 1);

        var record = _game.PostedRecords()[0];
        Assert.Equal((1, 4, 2, 0), ((int)record["FinalCycle"]!, (int)record["TotalAnimalsSaved"]!,
            (int)record["AnimalsSavedInFinalCycle"]!, (int)record["TotalAnimalsTimedOut"]!));
    }

    [Theory]
    [MemberData(nameof(HostileTunings))]
    public void A_hostile_tuning_still_gives_cycles_that_can_be_completed(string tuning, int rescuesInTwoCycles)
    {
        Start(tuning);

        // NextAnimal also waits through the break between cycles, so the loop needs no wait of its
        // own.
        while (_forest.CurrentCycle < 2)
            Rescue(1);

        Assert.Equal(rescuesInTwoCycles, _forest.PerfData.TotalAnimalsSaved);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"TimeAvailablePerCycle":2,"InitialAnimalRescuabilityTime":-1}""")]
    public void A_tuning_that_cannot_be_won_ends_in_a_defeat(string tuning)
    {
        Start(tuning);

        _game.UntilResult();

        Assert.Equal(0, (int)Assert.Single(_game.PostedRecords())["ObtainedStarsCount"]!);
    }

    private void Start(QueimadasInputData tuning) => Start(Json.Write(tuning));

    private void Start(string tuning)
    {
        _game.SignInAsNewPlayer();
        _forest = _game.StartLevel<QueimadasMainComponent>("15", tuning);
        AudioService.SoundPlayed += _sounds.Add;
    }

    private QueimadasAnimal NextAnimal()
    {
        _game.Until(() => _forest.ActiveAnimals.Count > 0);
        return _forest.ActiveAnimals[0];
    }

    private void Rescue(int animals)
    {
        for (var i = 0; i < animals; i++)
            _game.Click(NextAnimal().Node);
    }
}
