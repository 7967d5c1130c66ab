/*
 * Tests the leak game: how fast its time drains, how cycles and their goals advance, and what its
 * record says. The constructor signs in a player who has completed level 1; Start then opens level
 * 2 with a tuning as JSON, usually a variation of Tuning. Fix taps open leaks as a player would,
 * and DrainInOneSecond measures the timer. The exact counts rest on the numbers in Tuning, so a
 * change there has to be carried into the tests.
 */
using Velio.Driver.Players;
using Velio.MiniGames.Vazamento;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Minigames;

public sealed class VazamentoTests : IDisposable
{
    /// <summary>
    /// The steps of 5 overshoot on purpose: the goal goes from 2 to its maximum of 3 in one cycle,
    /// and the spawn time from 2 down to its minimum of 1. With 1000 seconds the time cannot run
    /// out unless a test lowers it.
    /// </summary>
    private static readonly VazamentoInputData Tuning = new()
    {
        MaxLeaksOnScreen = 1,
        InitialLeakSpawnTime = 2,
        MinLeakSpawnTime = 1,
        LeakSpawnTimeDecrementPerCycle = 5,
        InitialLeaksCountPerCycle = 2,
        MaxLeaksCountPerCycle = 3,
        LeakCountIncrementPerCycle = 5,
        LeakTimeConsumption = 1.5f,
        TimeAvailablePerCycle = 1000,
    };

    private readonly GameDriver _game = new();

    public VazamentoTests() => _game.SignInAsNewPlayer(levelsCompleted: 1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_bar_drains_with_the_number_of_open_leaks()
    {
        var play = Start(Tuning);

        _game.Wait(0.4f);
        // Time stands still at 1000 until a leak opens.
        Assert.Equal((0, 1000), (play.ActiveLeaks.Count, play.TimerController.CurrentTimer));
        _game.Wait(0.15f);
        Assert.Single(play.ActiveLeaks);
        // One open leak costs 1.5 a second and two cost 3; the tolerance allows for the length of
        // a frame.
        Assert.Equal(1.5f, DrainInOneSecond(play), tolerance: 0.06f);
        _game.Until(() => play.ActiveLeaks.Count == 2, within: 1);
        Assert.Equal(3, DrainInOneSecond(play), tolerance: 0.06f);
    }

    [Fact]
    public void With_every_spot_leaking_each_can_be_tapped_and_opens_again_at_once()
    {
        var flood = Tuning with { InitialLeakSpawnTime = 0, MinLeakSpawnTime = 0 };
        // A goal of 99 is out of reach, so no cycle ends while the spots are tapped.
        var play = Start(flood with { InitialLeaksCountPerCycle = 99, MaxLeaksCountPerCycle = 99 });
        _game.Wait(2);

        foreach (var leak in play.AllPossibleLeaks)
        {
            _game.ClickAt(leak.Node.WorldPosition);
            Assert.Equal(play.AllPossibleLeaks.Count, play.ActiveLeaks.Count);
            // The full count alone could also mean that the tap did nothing. Being last in the
            // list shows that the leak was closed and opened again.
            Assert.Same(leak, play.ActiveLeaks[^1]);
        }
    }

    [Fact]
    public void Only_the_players_own_fixes_count_and_the_goal_grows_to_its_maximum()
    {
        var play = Start(Tuning with { TimeAvailablePerCycle = 30 });
        // Three leaks are open against a goal of 2, so one is left when the cycle ends; it is
        // closed without counting as a fix.
        _game.Until(() => play.ActiveLeaks.Count == 3);

        Fix(play, 2);
        Assert.Equal(1, play.CurrentCycle);
        Assert.DoesNotContain(play.AllPossibleLeaks, leak => leak.IsActive());
        // Between cycles the list still holds an entry, but its leak is no longer active and
        // cannot be reported as fixed.
        Assert.False(play.LeakWasFixed(play.ActiveLeaks[0]));
        _game.Until(() => play.IsRunning);
        Assert.False(_game.IsShowing("Leak/Fissure"));
        // The goal is now 2 + 5, held at the maximum of 3.
        Fix(play, 3);
        Assert.Equal(2, play.CurrentCycle);
        // One fix is short of the goal, so the cycle stays open until the 30 seconds are used up
        // and the result comes.
        Fix(play, 1);
        _game.UntilResult();

        var record = Assert.Single(_game.PostedRecords());
        // 2 + 3 + 1 = 6 fixes. The leftover leak of the first cycle would have made it 7.
        Assert.Equal((6, 1, 2),
            ((int)record["TotalLeaksFixed"]!, (int)record["LeaksFixedInFinalCycle"]!, (int)record["FinalCycle"]!));
    }

    [Fact]
    public void A_maximum_below_the_initial_count_holds_from_the_first_cycle()
    {
        // The maximum applies to the starting goal too: 1 instead of 5, so a single fix ends the
        // first cycle.
        var play = Start(Tuning with { InitialLeaksCountPerCycle = 5, MaxLeaksCountPerCycle = 1 });

        Fix(play, 1);

        Assert.Equal(1, play.CurrentCycle);
    }

    [Fact]
    public void A_won_level_leads_on_over_the_map_without_a_second_record()
    {
        _game.OpenLevel("20");

        MinigamePlayer.For(_game).Win();

        Assert.Equal(NavigationDefinition.MapScene, _game.Stage.SceneName);
        Assert.Equal(3, GameDataController.GetLevelStarResult("20"));
        Assert.Single(_game.PostedRecords());
    }

    private VazamentoMainComponent Start(VazamentoInputData tuning) =>
        _game.StartLevel<VazamentoMainComponent>("2", Json.Write(tuning));

    private void Fix(VazamentoMainComponent play, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Leaks open over time and play halts between cycles, so each tap waits until there is
            // something to tap.
            _game.Until(() => play is { IsRunning: true, ActiveLeaks.Count: > 0 });
            _game.Click(play.ActiveLeaks[0].LeakInteractionButton.Node);
        }
    }

    private float DrainInOneSecond(VazamentoMainComponent play)
    {
        var before = play.TimerController.CurrentTimer;
        _game.Wait(1);
        return before - play.TimerController.CurrentTimer;
    }
}
