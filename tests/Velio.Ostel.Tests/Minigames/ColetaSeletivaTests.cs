/*
 * Drags litter to bins on level 9 and checks how each drop is counted, heard and answered by the
 * turtle. The constructor signs a player in, Start opens the level with a JSON tuning, and the
 * tests then drag pieces taken from RemainingTrash. Drops condenses the three counters of the live
 * performance data into one tuple for comparison. Further tests cover pieces on their way back, a
 * clock that runs out during a drag, resized windows and extreme tunings.
 */
using Velio.Driver.Players;
using Velio.MiniGames.ColetaSeletiva;

namespace Velio.Ostel.Tests.Minigames;

public sealed class ColetaSeletivaTests : IDisposable
{
    /// <summary>
    /// The first cycle lays 3 pieces in 20 seconds; the second lays min(3 + 2, 5) = 5 in max(20 -
    /// 4, 5) = 16 seconds.
    /// </summary>
    private static readonly ColetaSeletivaInputData Tuning = new()
    {
        InitialTrashCountPerCycle = 3,
        MaxTrashCountPerCycle = 5,
        TrashCountIncrementPerCycle = 2,
        InitialTimeGivenPerCycle = 20,
        MinTimeGivenPerCycle = 5,
        TimeGivenDecrementPerCycle = 4,
        ScenarioType = "River",
    };

    private readonly GameDriver _game = new();
    private ColetaSeletivaMainComponent _sorting = null!;

    /// <summary>
    /// xUnit builds a new instance for each case, so each one begins with a new game and a new
    /// player.
    /// </summary>
    public ColetaSeletivaTests() => _game.SignInAsNewPlayer();

    private ColetaSeletivaPlayerPerformanceData Record => _sorting.PerfData;
    /// <summary>
    /// Null when no animation is playing, which the tests use both for a turtle that does not react
    /// and for one that has finished.
    /// </summary>
    private string? TurtleState => _game.Find("Turtle").Get<AnimationPlayer>().CurrentState;

    private (int Right, int Wrong, int Misplaced) Drops =>
        (Record.TotalTrashRemoved, Record.TotalTrashIncorrectlyRemoved, Record.TotalTrashMisplaced);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// After the place come the right, wrong and misplaced counts, the sounds that follow the
    /// pick-up, and the turtle's state.
    /// </summary>
    [Theory]
    [InlineData("right bin", 1, 0, 0, "click_success leak_end", Turtle.Cheer)]
    [InlineData("wrong bin", 0, 1, 0, "answer_error", null)]
    [InlineData("edge of the right bin", 0, 0, 1, "click_deny", Turtle.Refuse)]
    public void A_drop_is_counted_and_answered_by_where_it_lands(string where, int right, int wrong, int misplaced,
        string sounds, string? turtle)
    {
        var piece = Start(Tuning).RemainingTrash[0];
        var home = piece.Node.WorldPosition;
        // Compares from left to right: whether the types match must equal whether the right bin is
        // wanted. For "wrong bin" this finds the first bin of another type.
        var bin = _sorting.Scenario.DropLocations.First(bin => bin.MyTrashType == piece.MyTrashType == where.Contains("right"));
        var middle = bin.Node.WorldRect.Center;
        List<string> heard = [];
        // Subscribed after the level has started, so the list holds only the sounds of the drag.
        AudioService.SoundPlayed += heard.Add;

        // The edge case keeps the bin's middle X but takes the Y of the DropAreaMax marker. A drop
        // exactly there counts as misplaced, so the limit itself lies outside.
        _game.Drag(piece.Node, where.StartsWith("edge") ? middle with { Y = bin.DropAreaMax.WorldPosition.Y } : middle);

        Assert.Equal((right, wrong, misplaced), Drops);
        Assert.Equal($"click_blip {sounds}", string.Join(' ', heard));
        Assert.Equal(turtle, TurtleState);
        // Time for a sorted piece to be destroyed or a refused one to get back home.
        _game.Wait(0.4f);
        Assert.Equal(right == 1, piece.IsDestroyed);
        // For a sorted piece the first operand is false, so the position of a destroyed piece is
        // not read.
        Assert.Equal(right == 0, piece.CanBeDragged && Vector2.Distance(home, piece.Node.WorldPosition) < 0.01f);
        Assert.All(piece.Ground, part => Assert.Equal(right == 0, part.IsActive));

        _sorting.QuitMiniGame();
        _game.UntilLeft(_sorting);
        var posted = Assert.Single(_game.Network.BodiesSentTo("/log/game/coleta_seletiva"));
        Assert.Contains($"\"TrashRemovedInFinalCycle\":{right}", posted);
    }

    [Fact]
    public void The_litter_behind_the_introduction_is_the_first_cycles_and_clearing_it_sends_the_turtle_swimming()
    {
        // OpenLevel leaves the introduction up, so the litter behind it can be noted before
        // HearSpeaker moves on.
        _game.OpenLevel("9", Json.Write(Tuning));
        _sorting = (ColetaSeletivaMainComponent)_game.Minigame;
        // A copy, so the later comparison can reveal pieces that were swapped or laid again when
        // play began.
        var shown = _sorting.RemainingTrash.ToList();
        Assert.False(_game.IsShowing("Turtle"));
        _game.HearSpeaker();
        Assert.Equal(3, shown.Count);
        Assert.Equal(shown, _sorting.RemainingTrash);

        ((CyclePlayer)MinigamePlayer.For(_game)).PlayUntilCycle(1);
        Assert.Equal(Turtle.SwimThrough, TurtleState);

        // Waits for the swim to end as well as for the cycle, since the turtle's resting position
        // is checked next.
        _game.Until(() => _sorting.IsRunning && TurtleState is null);
        Assert.Equal((5, 16f), (_game.All("Trash").Count(), _sorting.TimerController.InitialTimer));
        Assert.Equal(Vector2.Zero, _game.Find("Turtle").AnchoredPosition);
    }

    [Fact]
    public void A_piece_cannot_be_caught_on_its_way_back_even_by_a_drag_that_outlasts_the_way()
    {
        var piece = Start(Tuning).RemainingTrash[0];
        var home = piece.Node.WorldPosition;
        // Lands away from the bins: this is the one misplaced drop expected below, and it sends
        // the piece home.
        _game.Drag(piece.Node, new Vector2(0, 300));

        // Starts at once, while the piece is still returning, and lasts longer than the return.
        // Were the piece caught on the way or on arrival, the drop in its own bin would count as
        // right.
        _game.Drag(piece.Node, BinFor(piece), seconds: 2);

        Assert.Equal((0, 0, 1), Drops);
        Assert.Equal(0, Vector2.Distance(home, piece.Node.WorldPosition), tolerance: 0.01f);
    }

    [Fact]
    public void A_piece_held_while_the_time_runs_out_goes_back_uncounted()
    {
        var piece = Start(Tuning with { InitialTimeGivenPerCycle = 1, MinTimeGivenPerCycle = 1 }).RemainingTrash[0];
        var home = piece.Node.WorldPosition;

        // The drag takes 1.5 seconds and the cycle only 1, so the time ends with the piece in
        // hand. The release over the right bin must then count nothing.
        _game.Drag(piece.Node, BinFor(piece), seconds: 1.5f);
        _game.Wait(0.4f);

        Assert.Equal((0, 0, 0), Drops);
        Assert.Equal(0, Vector2.Distance(home, piece.Node.WorldPosition), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_held_piece_stays_under_the_pointer_in_any_window(int width, int height)
    {
        var piece = Start(Tuning).RemainingTrash[0].Node;
        _game.Stage.Resize(width, height);
        // One frame for the layout to follow the new size before the piece's position is read.
        _game.Step();
        var target = new Vector2(-700, 310);

        // Grabs the piece 40 units off its middle on both axes. The final check wants the middle
        // itself at the pointer, so that offset is not kept.
        Pointer.Current.Move(piece.WorldPosition + new Vector2(40));
        Pointer.Current.Press();
        Pointer.Current.Move(target);

        Assert.Equal(0, Vector2.Distance(target, piece.WorldPosition), tolerance: 0.01f);
    }

    /// <summary>
    /// Both scenarios have 12 places, which caps the largest count. The unknown "Moon" falls back
    /// to Park, and a negative count lays nothing, yet the play still ends.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "River", 12)]
    [InlineData(int.MaxValue, "Moon", 12)]
    [InlineData(-1, "Park", 0)]
    public void Any_tuning_lays_at_most_one_piece_on_a_place_and_comes_to_an_end(int count, string scenario, int laid)
    {
        Start(Tuning with { InitialTrashCountPerCycle = count, MaxTrashCountPerCycle = count, ScenarioType = scenario });
        var pieces = _game.All("Trash").ToList();

        Assert.Equal(laid, pieces.Count);
        // A piece overlaps itself, so exactly one match means that it overlaps no other.
        Assert.All(pieces, piece => Assert.Single(pieces, other => other.WorldRect.Overlaps(piece.WorldRect)));
        Assert.True(_game.IsShowing(scenario == "River" ? "River" : "Park"));
        _game.Until(() => Record.HasEnded);
        Assert.Equal(0, Record.ObtainedStarsCount);
    }

    private ColetaSeletivaMainComponent Start(ColetaSeletivaInputData tuning)
    {
        _sorting = _game.StartLevel<ColetaSeletivaMainComponent>("9", Json.Write(tuning));
        _game.Settle();
        return _sorting;
    }

    /// <summary>
    /// Bins are found by name, the trash type followed by "Bin", so renaming either breaks the
    /// tests that drag here.
    /// </summary>
    private Vector2 BinFor(ColetaSeletivaTrashObject piece) => _game.Find($"{piece.MyTrashType}Bin").WorldRect.Center;
}
