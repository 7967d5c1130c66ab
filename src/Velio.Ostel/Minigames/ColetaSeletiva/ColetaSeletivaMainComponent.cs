/*
 * Runs the sorting game around one list, the pieces still lying about. SetupTrash fills it, each
 * piece reports its drop to TrashWasDropped, and a right drop takes the piece off the list and
 * starts the check of the cycle's goal, which is an empty list. The piece count and time of a
 * cycle are worked out in UpdateCycleDependentVars and must be set before pieces are laid out.
 */
using Velio.Helper;
using Velio.Navigation;

namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>The waste-sorting game: drag every piece of litter to the bin of its kind.</summary>
public sealed class ColetaSeletivaMainComponent()
    : CycleMinigame<ColetaSeletivaInputData, ColetaSeletivaPlayerPerformanceData>(Routes.ColetaSeletiva)
{
    private readonly List<ColetaSeletivaTrashObject> _remainingTrashList = [];
    private readonly List<Node> _availableTrashSpawnPoints = [];
    /// <summary>
    /// Counts right drops of the present cycle only, whereas the totals in PerfData run over the
    /// whole play.
    /// </summary>
    private int _trashRemovedInThisCycle;
    private int _curTrashPerCycle;
    private float _curTimePerCycle;

    public required ColetaSeletivaScenarioData[] AvailableScenarios { get; init; }
    public required Node ScenarioParent { get; init; }
    public ColetaSeletivaScenario Scenario { get; private set; } = null!;
    public IReadOnlyList<ColetaSeletivaTrashObject> RemainingTrash => _remainingTrashList;

    protected override float CycleTime => _curTimePerCycle;
    protected override bool IsCycleGoalMet => _remainingTrashList.Count == 0;

    /// <summary>Judges a piece where it was let go; true when that is in the right bin.</summary>
    public bool TrashWasDropped(ColetaSeletivaTrashObject trash)
    {
        // Outside a running game a drop is refused without being counted or answered.
        if (!IsRunning)
            return false;
        var position = trash.Node.WorldPosition;
        // The first bin whose area holds the point wins, so on a shared edge the order of
        // DropLocations can decide.
        if (Array.Find(Scenario.DropLocations, location => location.IsPositionInsideMyArea(position)) is not { } bin)
        {
            PerfData.TotalTrashMisplaced++;
            SoundEffectHelper.ClickBlocked();
            Scenario.DoFeedback(positive: false);
            return false;
        }
        if (bin.MyTrashType != trash.MyTrashType)
        {
            // A wrong bin answers by itself; the scenario reacts only to right drops and to
            // misses.
            PerfData.TotalTrashIncorrectlyRemoved++;
            bin.DoFeedback(positive: false);
            return false;
        }
        bin.DoFeedback(positive: true);
        Scenario.DoFeedback(positive: true);
        _trashRemovedInThisCycle++;
        PerfData.TotalTrashRemoved++;
        // Must come before the progress check, which would otherwise still count this piece as
        // remaining.
        _remainingTrashList.Remove(trash);
        StartRoutine(CheckCycleProgression());
        return true;
    }

    protected override ColetaSeletivaPlayerPerformanceData CreateRecord(string levelId, string miniGameType) =>
        new(levelId, miniGameType);

    protected override void PrepareScene()
    {
        Scenario = CreateScenario(AvailableScenarios, GameData.ScenarioType, ScenarioParent).Get<ColetaSeletivaScenario>();
        Scenario.Setup(this);
        UseTimer(Scenario.TimerController);
        // Works out the piece count before the first layout; without it the count would still be 0
        // and no litter would lie there.
        UpdateCycleDependentVars();
        SetupTrash();
    }

    protected override void UpdateCycleDependentVars()
    {
        _curTrashPerCycle = Growing(
            GameData.InitialTrashCountPerCycle, GameData.TrashCountIncrementPerCycle, GameData.MaxTrashCountPerCycle);
        _curTimePerCycle = Shrinking(
            GameData.InitialTimeGivenPerCycle, GameData.TimeGivenDecrementPerCycle, GameData.MinTimeGivenPerCycle);
    }

    protected override void ResetForCycle()
    {
        _trashRemovedInThisCycle = 0;
        // The first cycle's pieces have been lying there since before the introduction.
        if (CurrentCycle > 0)
            SetupTrash();
    }

    protected override void OnCycleCompleted()
    {
        Scenario.DoCycleBeatenFeedback();
        TimerController.TransitionOut();
    }

    protected override void FillEndgamePerfData()
    {
        base.FillEndgamePerfData();
        // As the counter restarts with each cycle, this covers just the one in which the play
        // ended.
        PerfData.TrashRemovedInFinalCycle = _trashRemovedInThisCycle;
    }

    /// <summary>One piece to a place, so there are never more pieces than places.</summary>
    private void SetupTrash()
    {
        // Pieces left over are destroyed before the list is cleared, since the list is what leads
        // to their nodes.
        foreach (var piece in _remainingTrashList)
            piece.Node.Destroy();
        _remainingTrashList.Clear();
        _availableTrashSpawnPoints.Clear();
        _availableTrashSpawnPoints.AddRange(Scenario.TrashSpawnPositions);
        // Stops at the wanted count or when no place is left: with 12 places and 15 pieces wanted,
        // 12 are laid out.
        for (var i = 0; i < _curTrashPerCycle && _availableTrashSpawnPoints.RandomElement() is { } place; i++)
        {
            // Taking the place off the working list keeps two pieces from sharing it; the
            // scenario's own array stays whole for the next cycle.
            _availableTrashSpawnPoints.Remove(place);
            var piece = Scenario.TrashesParent.AddChild(Rng.Pick(Scenario.TrashTemplates)()).Get<ColetaSeletivaTrashObject>();
            // Places and pieces have different parents, so the position is passed on in world
            // terms.
            piece.Node.WorldPosition = place.WorldPosition;
            piece.Setup(this);
            _remainingTrashList.Add(piece);
        }
    }
}
