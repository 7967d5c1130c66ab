/*
 * Opens the fridge of level 7, where requested foods are found by tapping the item that shows the
 * same sprite. Start loads the level and returns during the countdown; StartOpen goes on until the
 * doors are open and forgets the sounds so far. Take then finds a food by its sprite and taps it,
 * which shortens Requests. The tests follow the countdown, the four requests that count, the
 * column closing up, the change of cycle, drawing, and tunings that cannot be won.
 */
using SkiaSharp;
using Velio.MiniGames.Geladeira;

namespace Velio.Ostel.Tests.Minigames;

public sealed class GeladeiraTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly List<string> _sounds = [];
    private GeladeiraMainComponent _fridge = null!;

    private IReadOnlyList<Sprite> Requests => _fridge.ItemSpritesToFind;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_fridge_stays_shut_and_the_time_stands_until_the_countdown_ends_which_a_pause_holds()
    {
        Start(targets: 5);
        Assert.Equal(("3", false), (_fridge.CountdownText.Value, _fridge.FridgeOpen.IsActive));
        Assert.Equal(5, _fridge.ItemTargetsContainer.Children.Count);

        _fridge.TransitionOut();
        // Longer than the whole countdown, so a "3" afterwards proves that the pause held it.
        _game.Wait(5);
        Assert.Equal("3", _fridge.CountdownText.Value);
        Assert.False(_game.CanClick("Place") || _game.IsShowing("TimerBarContainer"));

        _fridge.TransitionIn();
        _game.Wait(1.5f);
        Assert.Equal(("1", false), (_fridge.CountdownText.Value, _fridge.IsRunning));
        _game.Wait(1);
        Assert.Equal(["click_deny", "click_deny", "click_success"], _sounds);
        Assert.Equal((true, false, 0), (_fridge.FridgeOpen.IsActive, _fridge.FridgeClosed.IsActive, _fridge.CountdownText.Alpha));
        // The play has run 1.5 + 1 = 2.5 seconds since the pause and the clock has lost only 0.5,
        // so the countdown of about 2 seconds cost nothing.
        Assert.Equal(59.5, _fridge.TimerController.CurrentTimer, tolerance: 0.1);
    }

    [Fact]
    public void Only_the_four_lowest_requests_count()
    {
        StartOpen(targets: 12);
        // A food can be requested twice, so one further up is chosen only if the lowest four do
        // not ask for it as well.
        var waiting = Requests.Skip(4).First(food => !Requests.Take(4).Contains(food));
        var item = ItemShowing(waiting);

        _game.Click(item.Node);
        Assert.Equal((12, 1), (Requests.Count, _fridge.PerfData.TotalWrongItems));
        Assert.Equal(["answer_error"], _sounds);

        var taken = 0;
        // Each find lets the column move down by one. If the food stood at index 4, one find
        // brings it to index 3, where it counts.
        for (; !Requests.Take(4).Contains(waiting); taken++)
            Take(Requests[0]);
        _sounds.Clear();
        _game.Click(item.Node);
        Assert.Equal(["click_blip", "leak_end"], _sounds);
        Assert.False(item.InteractionButton.Interactable);

        // Outlasts the 60 seconds of the cycle, so the play ends and posts its record.
        _game.Wait(65);
        var record = Assert.Single(_game.PostedRecords());
        Assert.Equal([taken + 1, taken + 1, 1],
            new[] { "TotalItemsFound", "ItemsFoundInFinalCycle", "TotalWrongItems" }.Select(name => (int)record[name]!));
    }

    [Fact]
    public void The_column_closes_up_exactly_even_when_finds_come_faster_than_it_slides()
    {
        StartOpen(targets: 8);
        // The finds are out of order and 0.1 seconds apart, so the entries get new places while
        // they are still sliding.
        Take(Requests[2]);
        _game.Wait(0.1f);
        Take(Requests[1]);
        _game.Wait(0.1f);
        Take(Requests[3]);
        _game.Settle();

        var entries = _game.All("Request").ToList();
        Assert.Equal(Requests, entries.Select(entry => entry.Get<Image>().Sprite));
        // Five of eight remain, 125 apart with the first at half of that: 62.5, 187.5 and so on.
        // An error left by an interrupted slide would show here.
        Assert.Equal([62.5f, 187.5f, 312.5f, 437.5f, 562.5f], entries.Select(entry => MathF.Round(entry.LocalPosition.Y, 1)));
    }

    [Fact]
    public void A_tap_between_cycles_shakes_but_counts_nothing_and_the_next_cycle_asks_more_in_less_time()
    {
        StartOpen(targets: 1);
        // The only request is found, so the cycle ends here and the tap below falls before the
        // next one begins.
        Take(Requests[0]);
        var left = _fridge.AllPossibleItems.First(item => item.InteractionButton.Interactable);
        _game.Wait(2.4f);
        _game.Click(left.Node);
        Assert.Equal(("answer_error", 0), (_sounds[^1], _fridge.PerfData.TotalWrongItems));
        Assert.NotEqual(0, left.Node.Rotation);

        _game.Until(() => _fridge.IsRunning);
        // One target plus one makes 2, and 60 - 5 gives 55 seconds.
        Assert.Equal((2, 55), (Requests.Count, _fridge.TimerController.InitialTimer));
        // Includes the item that was taken and the one that was shaken, so both must be put back
        // before the new cycle runs.
        Assert.All(_fridge.AllPossibleItems,
            item => Assert.Equal((Vector2.One, 0, 1), (item.Node.Scale, item.Node.Rotation, item.ItemImg.Alpha)));
    }

    [Fact]
    public void A_list_longer_than_the_fridge_asks_for_everything_in_it_twins_included()
    {
        StartOpen(targets: int.MaxValue);
        Assert.Equal(_fridge.AllPossibleItems.Count, Requests.Count);
        // Fewer distinct sprites than requests means that some food is in the fridge twice, which
        // the loop below depends on to test twins.
        Assert.True(Requests.Distinct().Count() < Requests.Count);

        while (Requests.Count > 0)
            Take(Requests[0]);
        Assert.Equal((1, 0), (_fridge.CurrentCycle, _fridge.PerfData.TotalWrongItems));
    }

    [Fact]
    public void The_open_fridge_is_ready_to_be_drawn_the_moment_the_doors_open()
    {
        using var renderer = new Renderer(inBackground: true);
        _game.Host.Provide(renderer);
        // Accepts the drawing calls without producing pixels, which is enough to make the renderer
        // ask for its pictures.
        using var window = new SKNoDrawCanvas(1280, 720);
        Start(targets: 4);
        // Drawing during the countdown is what gets the pictures prepared. The draw after the loop
        // is the first with the doors open, and must find nothing left to wait for.
        while (!_fridge.IsRunning)
        {
            renderer.Draw(window);
            // Drawing on other threads takes no game time here, so that the machine's speed does not matter.
            for (; renderer.IsWaitingForPictures; Thread.Yield())
                _game.Host.Tick(0);
            _game.Wait(0.1f);
        }

        renderer.Draw(window);
        Assert.False(renderer.IsWaitingForPictures);
    }

    /// <summary>
    /// In turn: no values at all, negative targets with a short time, and real targets with a
    /// negative time. Each must reach the result screen without help and with no stars.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"InitialTargetsPerCycle":-3,"MaxTargetsPerCycle":-9,"InitialTimeGivenPerCycle":2}""")]
    [InlineData("""{"InitialTargetsPerCycle":4,"MaxTargetsPerCycle":4,"InitialTimeGivenPerCycle":-5}""")]
    public void A_tuning_with_nothing_to_find_or_no_time_ends_in_a_plain_defeat(string tuning)
    {
        _game.SignInAsNewPlayer();
        _game.StartLevel<GeladeiraMainComponent>("7", tuning);
        _game.UntilResult();
        Assert.Equal(0, (int)Assert.Single(_game.PostedRecords())["ObtainedStarsCount"]!);
    }

    /// <summary>
    /// The limit on targets is set as high as it goes, so only the fridge's own contents can cut
    /// the requested number.
    /// </summary>
    private void Start(int targets)
    {
        _game.SignInAsNewPlayer();
        _fridge = _game.StartLevel<GeladeiraMainComponent>("7", Json.Write(new GeladeiraInputData
        {
            InitialTargetsPerCycle = targets,
            TargetCountIncrementPerCycle = 1,
            MaxTargetsPerCycle = int.MaxValue,
            InitialTimeGivenPerCycle = 60,
            TimeGivenDecrementPerCycle = 5,
        }));
        AudioService.SoundPlayed += _sounds.Add;
    }

    /// <summary>
    /// The countdown makes sounds of its own. Clearing them lets a test compare the list with its
    /// own taps alone.
    /// </summary>
    private void StartOpen(int targets)
    {
        Start(targets);
        _game.Until(() => _fridge.IsRunning);
        _sounds.Clear();
    }

    /// <summary>
    /// Taken items stay in the list but can no longer be tapped, so the check on the button leads
    /// to the remaining twin. With none left, First throws and the test fails here.
    /// </summary>
    private GeladeiraItem ItemShowing(Sprite food) =>
        _fridge.AllPossibleItems.First(item => item.InteractionButton.Interactable && item.ItemImg.Sprite == food);

    private void Take(Sprite food) => _game.Click(ItemShowing(food).Node);
}
