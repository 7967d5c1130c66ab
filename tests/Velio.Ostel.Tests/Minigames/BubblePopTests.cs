/*
 * Washes dishes on level 3 with a tuning written as JSON, clicking bubbles where they stand and
 * reading the component's lists, timer and performance data. Start must run first, since it signs
 * a player in and fills the field the other steps use. PopAll then cleans one dish at a time,
 * waiting for the play to run before it clicks. The tests cover the order of the dishes, when a
 * pop counts, what the record holds and how extreme tunings are bounded.
 */
using Velio.MiniGames.BubblePop;

namespace Velio.Ostel.Tests.Minigames;

public sealed class BubblePopTests : IDisposable
{
    /// <summary>
    /// The sizes give 2, 3 and 4 bubbles. The first cycle has 3 dishes in 10 seconds, the second
    /// min(3 + 1, 4) = 4 dishes in max(10 - 2, 5) = 8 seconds.
    /// </summary>
    private static readonly BubblePopInputData Tuning = new()
    {
        BubblesPerObject_Small = 2,
        BubblesPerObject_Medium = 3,
        BubblesPerObject_Large = 4,
        InitialDishesPerCycle = 3,
        MaxDishesPerCycle = 4,
        DishesAddedPerCycle = 1,
        InitialTimeAvailablePerCycle = 10,
        MinTimeAvailablePerCycle = 5,
        TimeAvailableDecrementPerCycle = 2,
        ScenarioType = "Crockery",
    };

    private readonly GameDriver _game = new();
    private BubblePopMainComponent _washing = null!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Dishes_come_bottom_first_with_the_bubbles_of_their_size_and_only_popping_takes_time()
    {
        Start(Tuning);
        // A copy, because the loop goes on to dishes that have left the live list, and their
        // destruction is checked at the end.
        var stack = _washing.DishesToClean.ToList();
        var bottom = _game.Find("Rack").WorldPosition.Y + BubblePopScenario.STORED_DISH_SIZE / 2;
        foreach (var dish in stack)
        {
            // Read before the wait, so the comparison shows that bringing a dish into place costs
            // no time beyond the small tolerance.
            var timeLeft = _washing.TimerController.CurrentTimer;
            _game.Until(() => _washing.IsRunning);
            Assert.Equal(timeLeft, _washing.TimerController.CurrentTimer, tolerance: 0.02f);
            // Holds only while the tuning rises by one per size: type 0 has 2 bubbles, type 1 has
            // 3, type 2 has 4.
            Assert.Equal(2 + (int)dish.DishType, dish.Node.GetAll<BubblePopBubble>().Count());
            // While one dish is washed, the next has already sunk to the bottom of the rack. The
            // pattern does not match on the last dish, which has none after it.
            if (_washing.DishesToClean is [_, var next, ..])
                Assert.Equal(bottom, next.Node.WorldPosition.Y, tolerance: 0.1f);

            Assert.True(dish.DirtyDishObj.IsActive && !dish.CleanDishObj.IsActive);
            PopAll();
            Assert.True(dish.CleanDishObj.IsActive && !dish.DirtyDishObj.IsActive);
        }

        _game.Until(() => _washing.IsRunning);
        Assert.All(stack, dish => Assert.True(dish.IsDestroyed));
        Assert.Equal((1, 4, 8f), (_washing.CurrentCycle, _washing.DishesToClean.Count, _washing.TimerController.InitialTimer));
    }

    [Fact]
    public void A_bubble_pops_only_once_its_dish_is_in_place_and_only_once()
    {
        Start(Tuning);
        // Long enough for the dish to carry bubbles but too short for it to be in place, so the
        // first click must count nothing.
        _game.Wait(0.6f);
        var bubble = _washing.DishesToClean[0].Node.GetAll<BubblePopBubble>().Last();
        _game.Click(bubble.Node);
        Assert.Equal(0, _washing.PerfData.TotalBubblesPopped);

        _game.Until(() => _washing.IsRunning);
        _game.Click(bubble.Node);
        // Aims at the spot instead of the bubble, as the bubble has just been popped; the total
        // must stay at 1.
        _game.ClickAt(bubble.Node.WorldPosition);
        Assert.Equal(1, _washing.PerfData.TotalBubblesPopped);
        Assert.DoesNotContain(bubble, _washing.ActiveBubbles);
    }

    [Fact]
    public void The_record_counts_every_pop_but_not_the_dish_that_was_still_being_cleaned()
    {
        Start(Tuning);
        // Taken before washing, since the dish leaves the front of the list once it is clean.
        var onFirstDish = _washing.DishesToClean[0].GetDesiredBubbleCount();
        PopAll();
        _game.Until(() => _washing.IsRunning);
        _game.Click(_washing.ActiveBubbles[0].Node);
        // Nothing more is clicked, so the time runs out with the second dish unfinished. If the
        // first dish had 2 bubbles, the record holds 3 pops and 1 dish.
        _game.Until(() => _game.Network.BodiesSentTo("/log/game/bubblepop").Any());

        var record = Assert.Single(_game.PostedRecords());
        Assert.Equal((onFirstDish + 1, 1), ((int)record["TotalBubblesPopped"]!, (int)record["DishesCleanedInFinalCycle"]!));
    }

    [Theory]
    [InlineData("Crockery")]
    [InlineData("IronPans")]
    public void Endless_bubbles_are_cut_to_a_dish_s_places_and_a_tall_stack_is_washed_whole(string scenario)
    {
        const int endless = int.MaxValue;
        const int tall = 60;
        Start(Tuning with
        {
            BubblesPerObject_Small = endless,
            BubblesPerObject_Medium = endless,
            BubblesPerObject_Large = endless,
            InitialDishesPerCycle = tall,
            MaxDishesPerCycle = tall,
            InitialTimeAvailablePerCycle = 600,
            ScenarioType = scenario,
        });
        Assert.Equal(tall, _washing.DishesToClean.Count);
        // Each dish can hold no more bubbles than it has places, so the sum over all 60 dishes is
        // the expected number of pops.
        var places = _washing.DishesToClean.Sum(dish => dish.AllPossibleBubbles.Length);
        // One PopAll per dish is enough only because a dish shows its bubbles all at once.
        for (var dish = 0; dish < tall; dish++)
            PopAll();

        _game.Until(() => _washing.CurrentCycle == 1);
        Assert.Equal(places, _washing.PerfData.TotalBubblesPopped);
    }

    /// <summary>
    /// Missing and negative values alike lead to one dish without bubbles. It does not count as
    /// cleaned by itself, so the play ends by time with no stars.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"InitialDishesPerCycle":-3,"BubblesPerObject_Small":-1,"InitialTimeAvailablePerCycle":2}""")]
    public void Tuning_with_nothing_to_wash_brings_one_bare_dish_and_runs_out_of_time(string tuning)
    {
        _game.SignInAsNewPlayer();
        _washing = _game.StartLevel<BubblePopMainComponent>("3", tuning);
        _game.Until(() => _washing.PerfData.HasEnded);

        // Neither tuning names a scenario, so the game logs that and shows Crockery.
        Assert.True(_game.IsShowing("Crockery") && _game.HasLogged("has no scenario"));
        Assert.Single(_washing.DishesToClean);
        Assert.Equal((0, 0), (_washing.PerfData.ObtainedStarsCount, _washing.PerfData.DishesCleanedInFinalCycle));
    }

    private void Start(BubblePopInputData tuning)
    {
        _game.SignInAsNewPlayer();
        _washing = _game.StartLevel<BubblePopMainComponent>("3", Json.Write(tuning));
    }

    /// <summary>
    /// Cleans the dish now in place. The wait matters because clicks made before the play runs are
    /// not counted.
    /// </summary>
    private void PopAll()
    {
        _game.Until(() => _washing.IsRunning);
        // Popping removes a bubble from the live list, so the loop walks a copy.
        foreach (var bubble in _washing.ActiveBubbles.ToList())
            _game.ClickAt(bubble.Node.WorldPosition);
        Assert.Empty(_washing.ActiveBubbles);
    }
}
