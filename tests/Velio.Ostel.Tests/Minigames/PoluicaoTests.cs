/*
 * Plays the plant care game with small tunings whose outcome can be worked out by hand. Start
 * signs in, opens level 10 with a tuning written as JSON and begins recording sounds; CareFor then
 * serves a plant's request, and CompleteCycle repeats that until the cycle ends. Time is read from
 * the game's own timer, which starts at 60 and which correct care refills, so expected values have
 * to include the award.
 */
using Velio.MiniGames.Poluicao;

namespace Velio.Ostel.Tests.Minigames;

public sealed class PoluicaoTests : IDisposable
{
    /// <summary>
    /// The common base: one plant, one care, no growth between cycles. Tests change single values
    /// through "with", which copies, so the shared instance stays as it is.
    /// </summary>
    private static readonly PoluicaoInputData Tuning = new()
    {
        CareTimeAward = 3,
        CareRequestInterval = 3,
        InitialPlantCount = 1,
        MaxPlantCount = 6,
        InitialCareRequestsPerPlant = 1,
        MaxCareRequestsPerPlant = 6,
        TimeAvailablePerCycle = 60,
    };

    private readonly GameDriver _game = new();
    private readonly List<string> _sounds = [];
    private PoluicaoMainComponent _garden = null!;

    /// <summary>
    /// Each row gives a tuning and the plants and cares expected in the second cycle. Missing or
    /// negative care counts come out as 1, and increments close to the float limit end at the
    /// maximum of 6.
    /// </summary>
    public static TheoryData<string, int, int> HostileTunings => new()
    {
        { """{"TimeAvailablePerCycle":60,"InitialPlantCount":1,"MaxPlantCount":1}""", 1, 1 },
        { Json.Write(Tuning with { InitialCareRequestsPerPlant = -3, CareRequestInterval = -1 }), 1, 1 },
        { Json.Write(Tuning with { PlantCountIncrementPerCycle = 3e38f, CareRequestIncrementPerCycle = 3e38f }), 6, 6 },
    };

    private PoluicaoPlant Plant => _garden.BasePlant;
    private float TimeLeft => _garden.TimerController.CurrentTimer;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// There is one look before any care and one after each, so 2 cares give 3 looks. With 4 cares
    /// the first one changes nothing visible yet.
    /// </summary>
    [Theory]
    [InlineData(2, "wilted sprouting grown")]
    [InlineData(3, "wilted sprouting leafy grown")]
    [InlineData(4, "wilted wilted sprouting leafy grown")]
    public void A_plant_recovers_look_by_look_and_is_grown_only_with_its_last_care(int cares, string expected)
    {
        Start(Tuning with { InitialCareRequestsPerPlant = cares });
        List<string> looks = [Look()];

        while (_garden.IsRunning)
        {
            _game.CareFor(Plant);
            looks.Add(Look());
        }

        Assert.Equal(expected, string.Join(' ', looks));
        Assert.Equal(["click_blip", "leak_end", "click_success", "answer_correct"], _sounds.TakeLast(4));

        // Takes the part of the sprite name after the first underscore.
        string Look() => Plant.PlantImage.Sprite!.Name.Split('_')[1];
    }

    [Fact]
    public void A_wrong_care_keeps_the_request_open_and_a_right_one_gives_time_back_up_to_the_full_bar()
    {
        Start(Tuning with { InitialCareRequestsPerPlant = 3 });
        _game.Until(() => Plant.IsAsking);
        Assert.EndsWith($"/balloon_{Plant.DesiredCare}".ToLowerInvariant(), Plant.RequestBalloon.Sprite!.Name);
        // Picks whichever care is not wanted, so both taps below are certain to be wrong.
        _game.Click(Plant.DesiredCare == PlantCareType.Sun ? "EarthToggle" : "SunToggle");
        _sounds.Clear();
        for (var tap = 0; tap < 2; tap++)
        {
            _game.Click(Plant.Node);
            _game.Wait(0.1f);
        }
        Assert.Equal(["answer_error", "answer_error"], _sounds);
        Assert.Equal((true, 0), (Plant.IsAsking, Plant.CareLevel));

        _game.Until(() => TimeLeft < 56.5f);
        Assert.Equal(0, Plant.PlantImage.Node.Rotation);
        _game.CareFor(Plant);
        // Just under 56.5 plus the award of 3.
        Assert.Equal(59.5, TimeLeft, tolerance: 0.1);
        _game.Until(() => Plant.IsAsking);
        // The next request comes 3 seconds later, at about 56.5. Giving back 2 makes 58.5, so the
        // award would reach 61.5 and has to stop at 60.
        _garden.TimerController.UpdateTimer(-2, clampToInitialValue: true);
        _game.CareFor(Plant);
        Assert.Equal(60, TimeLeft, tolerance: 0.1);

        _game.Wait(1);
        _garden.QuitMiniGame();
        _game.Until(() => _game.PostedRecords().Count == 1);
        var record = _game.PostedRecords()[0];
        Assert.Equal((2, 2, 2), ((int)record["TotalCareCorrectlyGiven"]!, (int)record["CorrectCareGivenInFinalCycle"]!,
            (int)record["TotalWrongCareAttempts"]!));
    }

    [Fact]
    public void The_next_request_comes_after_the_interval_which_a_pause_holds()
    {
        Start(Tuning with { InitialCareRequestsPerPlant = 2 });
        _game.Until(() => Plant.IsAsking);
        Assert.InRange(60 - TimeLeft, 0.95, 3.05);
        _game.CareFor(Plant);
        // Read after the care, so its award is already included and the difference below is pure
        // waiting time.
        var caredAt = TimeLeft;

        _game.Click("PauseButton");
        _game.Wait(10);
        _game.Click("Settings/BackButton");
        _game.Until(() => Plant.IsAsking);

        // Had the interval run on during the ten seconds of pause, the request would have been
        // there at once and the difference near 0.
        Assert.Equal(3, caredAt - TimeLeft, tolerance: 0.1);
    }

    [Fact]
    public void A_toggle_switched_between_cycles_is_the_care_in_effect_when_counting_starts()
    {
        Start(Tuning);
        CompleteCycle();
        var other = _garden.CurCareType == PlantCareType.Sun ? PlantCareType.Earth : PlantCareType.Sun;

        _game.Click($"{other}Toggle");
        // Between cycles the click is only remembered; the care in effect changes when the next
        // cycle runs.
        Assert.NotEqual(other, _garden.CurCareType);
        _game.Until(() => _garden.IsRunning);

        Assert.Equal(other, _garden.CurCareType);
    }

    /// <summary>
    /// Plants go 2, 2.5, 3 and cares 1, 1.7, 2.4, each rounded down only for use. Dropping the
    /// fraction every cycle would leave them at 2 and 1 for good. Counting the nodes also shows
    /// that no plants pile up from earlier cycles.
    /// </summary>
    [Fact]
    public void Fractions_of_an_increment_add_up_over_the_cycles_and_plants_are_reused()
    {
        Start(Tuning with { InitialPlantCount = 2, PlantCountIncrementPerCycle = 0.5f, CareRequestIncrementPerCycle = 0.7f });
        List<(int Plants, int Cares)> cycles = [];

        for (var cycle = 0; cycle < 3; cycle++)
        {
            _game.Until(() => _garden.IsRunning);
            cycles.Add((_game.All("Plant").Count(), _garden.CurCarePerPlant));
            CompleteCycle();
        }

        Assert.Equal([(2, 1), (2, 1), (3, 2)], cycles);
    }

    [Theory]
    [MemberData(nameof(HostileTunings))]
    public void A_hostile_tuning_still_gives_cycles_that_can_be_completed(string tuning, int plants, int cares)
    {
        Start(tuning);
        CompleteCycle();
        _game.Until(() => _garden.IsRunning);

        Assert.Equal((plants, cares), (_garden.ActivePlants.Count, _garden.CurCarePerPlant));
        CompleteCycle();
        Assert.Equal(2, _garden.CurrentCycle);
    }

    [Fact]
    public void More_plants_than_the_bench_holds_all_stand_on_it_side_by_side_and_can_be_cared_for()
    {
        Start(Tuning with { InitialPlantCount = 9, MaxPlantCount = 9 });

        var places = _garden.ActivePlants.Select(plant => plant.Node.WorldRect).OrderBy(place => place.X).ToList();
        Assert.Equal(9, places.Count);
        Assert.All(places, place => Assert.InRange(place.X, -960, 960 - place.Width));
        // Sorted by left edge, each plant must end before its right neighbour begins, give or take
        // a rounding error.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.First.Max.X <= pair.Second.X + 0.01f));
        CompleteCycle();
        Assert.Equal(1, _garden.CurrentCycle);
    }

    /// <summary>
    /// The only care completes the cycle and takes 100 from about 60 seconds at the same moment.
    /// The loss has to win, with one record and no stars.
    /// </summary>
    [Fact]
    public void A_last_care_that_costs_the_rest_of_the_time_loses_without_also_completing_the_cycle()
    {
        Start(Tuning with { CareTimeAward = -100 });

        _game.CareFor(Plant);
        _game.UntilResult();

        Assert.Equal(0, (int)Assert.Single(_game.PostedRecords())["ObtainedStarsCount"]!);
    }

    private void Start(PoluicaoInputData tuning) => Start(Json.Write(tuning));

    /// <summary>
    /// Takes raw JSON so that a tuning can leave members out. Sounds are recorded only once the
    /// level has started, so none from opening it are in the list.
    /// </summary>
    private void Start(string tuning)
    {
        _game.SignInAsNewPlayer();
        _garden = _game.StartLevel<PoluicaoMainComponent>("10", tuning);
        AudioService.SoundPlayed += _sounds.Add;
    }

    /// <summary>
    /// Call it only while a cycle runs: during the break between cycles it returns at once without
    /// caring for anything.
    /// </summary>
    private void CompleteCycle()
    {
        while (_garden.IsRunning)
            _game.CareFor(_garden.ActivePlants[0]);
    }
}
