using Velio.Navigation;

namespace Velio.MiniGames.BubblePop;

/// <summary>The dish-washing game: pop the bubbles of each dish of a stack. Time runs only while there are some.</summary>
public sealed class BubblePopMainComponent() : CycleMinigame<BubblePopInputData, BubblePopPlayerPerformanceData>(Routes.BubblePop)
{
    private BubblePopScenario _scenario = null!;
    private List<BubblePopDish> _dishesToClean = [];
    private List<BubblePopBubble> _activeBubbles = [];
    private int _curDishesPerCycle;
    private float _curTimePerCycle;

    public required BubblePopScenarioData[] AvailableScenarios { get; init; }
    public required Node ScenarioParent { get; init; }

    /// <summary>The dishes that the cycle still has, the one being cleaned first.</summary>
    public IReadOnlyList<BubblePopDish> DishesToClean => _dishesToClean;

    public IReadOnlyList<BubblePopBubble> ActiveBubbles => _activeBubbles;

    protected override float CycleTime => _curTimePerCycle;
    protected override bool IsCycleGoalMet => _dishesToClean.Count == 0;

    private BubblePopDish CurDishBeingCleaned => _dishesToClean[0];

    /// <summary>Called by a dish once it is in the washing place.</summary>
    public void StartCleaningDish(List<BubblePopBubble> targetBubbles)
    {
        _activeBubbles = targetBubbles;
        CanCountTimer = true;
    }

    /// <summary>Called by a tapped bubble; false when the tap does not count.</summary>
    public bool BubbleWasPopped(BubblePopBubble bubble)
    {
        if (!IsRunning)
            return false;
        _activeBubbles.Remove(bubble);
        PerfData.TotalBubblesPopped++;
        StartRoutine(CheckCycleProgression());
        return true;
    }

    protected override BubblePopPlayerPerformanceData CreateRecord(string levelId, string miniGameType) =>
        new(levelId, miniGameType);

    protected override void PrepareScene()
    {
        _scenario = CreateScenario(AvailableScenarios, GameData.ScenarioType, ScenarioParent).Get<BubblePopScenario>();
        _scenario.BubblePopMain = this;
        UseTimer(_scenario.TimerController);
    }

    protected override void UpdateCycleDependentVars()
    {
        var dishes = Growing(GameData.InitialDishesPerCycle, GameData.DishesAddedPerCycle, GameData.MaxDishesPerCycle);
        // At least one: a cycle starts by bringing in the first dish of its stack.
        _curDishesPerCycle = Math.Max(dishes, 1);
        _curTimePerCycle = Shrinking(
            GameData.InitialTimeAvailablePerCycle, GameData.TimeAvailableDecrementPerCycle, GameData.MinTimeAvailablePerCycle);
    }

    protected override void ResetForCycle() => _dishesToClean = _scenario.SetupDishes(_curDishesPerCycle);

    protected override IEnumerator<Wait> StartCycle()
    {
        ResetForCycle();
        ShowTimer();
        CurDishBeingCleaned.StartComeIntoPlayProcedure();
        yield break;
    }

    protected override IEnumerator<Wait> CheckCycleProgression()
    {
        if (_activeBubbles.Count > 0)
            yield break;
        CanCountTimer = false;
        yield return Wait.For(CurDishBeingCleaned.CleanedGoAwayRoutine());
        _dishesToClean.RemoveAt(0);
        if (IsCycleGoalMet)
            yield return Wait.For(base.CheckCycleProgression());
        else
            CurDishBeingCleaned.StartComeIntoPlayProcedure();
    }

    protected override void OnCycleCompleted() => TimerController.TransitionOut();

    protected override void FillEndgamePerfData()
    {
        base.FillEndgamePerfData();
        PerfData.DishesCleanedInFinalCycle = _curDishesPerCycle - _dishesToClean.Count;
    }
}
