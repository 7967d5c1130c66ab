/*
 * Runs the rules of the fridge game on top of CycleMinigame, whose hooks it overrides. Each cycle
 * sets its size and time, shuts the doors, draws new foods and requests, counts down, then opens
 * the doors and lets the timer run. GeladeiraItem passes its taps to ItemWasFound, which removes a
 * matched request from the list and the column at the same index.
 */
using Velio.Helper;
using Velio.Navigation;

namespace Velio.MiniGames.Geladeira;

/// <summary>The fridge game: read the list while the doors are shut, then take out what it asks for in time.</summary>
public sealed partial class GeladeiraMainComponent()
    : CycleMinigame<GeladeiraInputData, GeladeiraPlayerPerformanceData>(Routes.Geladeira)
{
    /// <summary>
    /// Requests at index 0 to 3 are in play; those above must wait until finds below bring them
    /// down.
    /// </summary>
    public const int NUM_ITEMS_AVAILABLE_FOR_FINDING = 4;

    private readonly List<Sprite> _itemSpritesToFind = [];
    /// <summary>
    /// Holds one entry per item, so a food drawn by three items appears three times.
    /// </summary>
    private readonly List<Sprite> _allItemSpritesInThisCycle = [];
    private int _itemsFoundInThisCycle;
    private int _curItemsToFindCount;
    private float _curCycleTime;

    public IReadOnlyList<GeladeiraItem> AllPossibleItems { get; private set; } = [];

    /// <summary>The open requests, from the bottom of the column upwards.</summary>
    public IReadOnlyList<Sprite> ItemSpritesToFind => _itemSpritesToFind;

    protected override float CycleTime => _curCycleTime;
    protected override bool IsCycleGoalMet => _itemsFoundInThisCycle >= _curItemsToFindCount;

    public override void CacheComponents()
    {
        base.CacheComponents();
        // Includes inactive items, as those in the fridge are inactive while it is shut.
        AllPossibleItems = [.. Node.GetAll<GeladeiraItem>(includeInactive: true)];
    }

    /// <summary>Judges a tap: true when the item's food is one of the requests in play.</summary>
    public bool ItemWasFound(GeladeiraItem item)
    {
        // The item still shakes and sounds wrong on this false, but the tap is not counted as a
        // mistake.
        if (!IsRunning)
            return false;
        // Takes the lowest match. A food wanted at 1 and 5 answers request 1; one wanted only at 5
        // counts as wrong.
        var request = _itemSpritesToFind.IndexOf(item.ItemImg.Sprite!);
        if (request is < 0 or >= NUM_ITEMS_AVAILABLE_FOR_FINDING)
        {
            PerfData.TotalWrongItems++;
            return false;
        }
        _itemSpritesToFind.RemoveAt(request);
        RemoveFromColumn(request);
        PerfData.TotalItemsFound++;
        _itemsFoundInThisCycle++;
        // Started after the count is raised, so that IsCycleGoalMet includes this find.
        StartRoutine(CheckCycleProgression());
        return true;
    }

    protected override GeladeiraPlayerPerformanceData CreateRecord(string levelId, string miniGameType) =>
        new(levelId, miniGameType);

    protected override void PrepareScene()
    {
        SetFridgeOpen(false);
        CountdownText.Value = "";
    }

    protected override void UpdateCycleDependentVars()
    {
        var wanted = Growing(GameData.InitialTargetsPerCycle, GameData.TargetCountIncrementPerCycle, GameData.MaxTargetsPerCycle);
        // Every request needs an item of its own, or drawing them would never end.
        _curItemsToFindCount = Math.Min(wanted, AllPossibleItems.Count);
        _curCycleTime = Shrinking(
            GameData.InitialTimeGivenPerCycle, GameData.TimeGivenDecrementPerCycle, GameData.MinTimeGivenPerCycle);
    }

    protected override IEnumerator<Wait> StartCycle()
    {
        TimerController.TransitionOut();
        SwingDoors(open: false);
        // Comes after the doors shut, so that the player does not see the foods change.
        ResetForCycle();
        yield return Wait.For(CountDown());
        SwingDoors(open: true);
        foreach (var item in AllPossibleItems)
            item.Appear();
        SoundEffectHelper.ClickSuccess();
        ShowTimer();
        // Set last, so the countdown takes nothing from the cycle's time.
        CanCountTimer = true;
    }

    protected override void ResetForCycle()
    {
        _itemsFoundInThisCycle = 0;
        _itemSpritesToFind.Clear();
        _allItemSpritesInThisCycle.Clear();
        foreach (var item in AllPossibleItems)
        {
            item.RestoreInitialState();
            _allItemSpritesInThisCycle.Add(item.Setup());
        }
        while (_itemSpritesToFind.Count < _curItemsToFindCount)
        {
            var food = Rng.Pick(_allItemSpritesInThisCycle);
            // Accepts a food only while it is requested fewer times than it lies in the fridge.
            // With two milks and one jam, a third milk is refused and another food is drawn.
            if (_itemSpritesToFind.NumOccurrencesOfItem(food) < _allItemSpritesInThisCycle.NumOccurrencesOfItem(food))
                _itemSpritesToFind.Add(food);
        }
        BuildColumn();
    }

    protected override void FillEndgamePerfData()
    {
        base.FillEndgamePerfData();
        // The counter restarts with each cycle, so here it holds the last cycle's finds only.
        PerfData.ItemsFoundInFinalCycle = _itemsFoundInThisCycle;
    }
}
