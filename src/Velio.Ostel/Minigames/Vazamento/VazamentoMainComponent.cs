/*
 * Opens leaks at intervals within a cycle and counts the player's fixes towards the cycle's goal.
 * Once ResetForCycle has run, each spot is in one of two lists: _fixedLeaks holds those that can
 * burst, _activeLeaks those that drain time. UpdatePlay moves a random spot from the first to the
 * second, and LeakWasFixed moves it back. The base class reads the goal, the time and the drain
 * rate through the overrides.
 */
using Velio.Navigation;

namespace Velio.MiniGames.Vazamento;

/// <summary>The leak-fixing game: leaks open one after another, and each drains the time bar until it is tapped.</summary>
public sealed class VazamentoMainComponent() : CycleMinigame<VazamentoInputData, VazamentoPlayerPerformanceData>(Routes.Vazamento)
{
    private const float FirstLeakDelay = 0.5f;

    private readonly List<VazamentoPotentialLeak> _activeLeaks = [];
    private readonly List<VazamentoPotentialLeak> _fixedLeaks = [];
    private int _leaksFixedInThisCycle;
    private int _curLeaksPerCycle;
    private float _curLeakSpawnTime;
    private float _timeSinceLastLeakSpawn;

    /// <summary>The backdrop for a level of each region, by region id; any other keeps the layout's own.</summary>
    public required IReadOnlyDictionary<string, Sprite> BackdropsByRegion { get; init; }

    public IReadOnlyList<VazamentoPotentialLeak> AllPossibleLeaks { get; private set; } = [];

    /// <summary>The spots that are leaking, the oldest first.</summary>
    public IReadOnlyList<VazamentoPotentialLeak> ActiveLeaks => _activeLeaks;

    protected override float CycleTime => GameData.TimeAvailablePerCycle;
    /// <summary>
    /// With a consumption of 0.5, three open leaks drain 1.5 a second; with none open the rate is
    /// zero.
    /// </summary>
    protected override float TimerRate => GameData.LeakTimeConsumption * _activeLeaks.Count;
    protected override bool IsCycleGoalMet => _leaksFixedInThisCycle >= _curLeaksPerCycle;

    public override void CacheComponents()
    {
        base.CacheComponents();
        AllPossibleLeaks = [.. Node.GetAll<VazamentoPotentialLeak>()];
    }

    /// <summary>Judges a tap on a leaking spot; false when it is refused.</summary>
    public bool LeakWasFixed(VazamentoPotentialLeak leak)
    {
        // Remove fails for a spot that is not leaking, so a second tap on the same leak cannot
        // count twice.
        if (!IsRunning || !_activeLeaks.Remove(leak))
            return false;
        // Back among the candidates at once, so the spot can burst again in the same cycle.
        _fixedLeaks.Add(leak);
        _leaksFixedInThisCycle++;
        PerfData.TotalLeaksFixed++;
        // Started after the count has gone up, since IsCycleGoalMet depends on it.
        StartRoutine(CheckCycleProgression());
        return true;
    }

    protected override VazamentoPlayerPerformanceData CreateRecord(string levelId, string miniGameType) =>
        new(levelId, miniGameType);

    protected override void PrepareScene()
    {
        if (BackdropsByRegion.TryGetValue(CurrentLevelData.GetRegion().Id, out var backdrop))
            Node.Find<Image>("Scenery").Sprite = backdrop;
    }

    /// <summary>
    /// Must run before ResetForCycle, which works out the first leak from _curLeakSpawnTime.
    /// </summary>
    protected override void UpdateCycleDependentVars()
    {
        _curLeaksPerCycle = Growing(
            GameData.InitialLeaksCountPerCycle, GameData.LeakCountIncrementPerCycle, GameData.MaxLeaksCountPerCycle);
        _curLeakSpawnTime = Shrinking(
            GameData.InitialLeakSpawnTime, GameData.LeakSpawnTimeDecrementPerCycle, GameData.MinLeakSpawnTime);
    }

    protected override void ResetForCycle()
    {
        _leaksFixedInThisCycle = 0;
        // Brings the first leak after half a second whatever the interval: with 3 seconds the
        // clock starts at 2.5, with 0.3 at -0.2.
        _timeSinceLastLeakSpawn = _curLeakSpawnTime - FirstLeakDelay;
        _activeLeaks.Clear();
        _fixedLeaks.Clear();
        // All spots become candidates again, including those still leaking or patched from the
        // last cycle.
        _fixedLeaks.AddRange(AllPossibleLeaks);
        _fixedLeaks.ForEach(leak => leak.RestoreInitialState());
    }

    protected override void UpdatePlay(float deltaTime)
    {
        _timeSinceLastLeakSpawn += deltaTime;
        // When every spot is leaking there is none to draw, and the clock runs on. The next spot
        // to be fixed can then burst at the next update.
        if (_timeSinceLastLeakSpawn < _curLeakSpawnTime || _fixedLeaks.RandomElement() is not { } leak)
            return;
        leak.StartLeaking();
        _fixedLeaks.Remove(leak);
        _activeLeaks.Add(leak);
        _timeSinceLastLeakSpawn = 0;
    }

    /// <summary>
    /// Calls BeFixed directly, because going through LeakWasFixed would add fixes the player did
    /// not make and change the list during ForEach, which throws.
    /// </summary>
    protected override void OnCycleCompleted() => _activeLeaks.ForEach(leak => leak.BeFixed());

    protected override void FillEndgamePerfData()
    {
        base.FillEndgamePerfData();
        // ResetForCycle zeroes this count, so it covers the last cycle alone, while
        // TotalLeaksFixed runs through the whole play.
        PerfData.LeaksFixedInFinalCycle = _leaksFixedInThisCycle;
    }
}
