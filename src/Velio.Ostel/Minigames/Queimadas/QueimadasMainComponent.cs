/*
 * Keeps the animals in two lists, those shown and those free to be shown, and moves them between
 * the two. UpdatePlay brings up a random free animal at intervals; the animal answers through
 * AnimalWasSaved or AnimalHasHidden, and both free it again. A save also counts towards the
 * cycle's goal and starts the check of it. CacheComponents has to collect the animals before
 * ResetForCycle can fill the lists.
 */
using Velio.Navigation;

namespace Velio.MiniGames.Queimadas;

/// <summary>The fire-rescue game: animals pop up for a moment, and a tap rescues them before they hide again.</summary>
public sealed class QueimadasMainComponent() : CycleMinigame<QueimadasInputData, QueimadasPlayerPerformanceData>(Routes.Queimadas)
{
    private const float FirstAnimalDelay = 0.5f;

    private readonly List<QueimadasAnimal> _activeAnimals = [];
    private readonly List<QueimadasAnimal> _safeAnimals = [];
    private int _animalsSavedInThisCycle;
    private int _curAnimalsPerCycle;
    private float _curAnimalRescuabilityTime;
    private float _timeSinceLastAnimalSpawn;

    public IReadOnlyList<QueimadasAnimal> AllPossibleAnimals { get; private set; } = [];

    /// <summary>The animals that wait for a tap, the one that has waited longest first.</summary>
    public IReadOnlyList<QueimadasAnimal> ActiveAnimals => _activeAnimals;

    protected override float CycleTime => GameData.TimeAvailablePerCycle;
    protected override bool IsCycleGoalMet => _animalsSavedInThisCycle >= _curAnimalsPerCycle;

    public override void CacheComponents()
    {
        base.CacheComponents();
        // Taken from the node tree, so a spot added to the layout joins the game without a change
        // here.
        AllPossibleAnimals = [.. Node.GetAll<QueimadasAnimal>()];
    }

    /// <summary>Judges a tap on a shown animal; false when it is refused.</summary>
    public bool AnimalWasSaved(QueimadasAnimal animal)
    {
        // Refused before the lists or counts are touched, so a late tap cannot add to a cycle that
        // is no longer running.
        if (!IsRunning)
            return false;
        ReturnToPool(animal);
        _animalsSavedInThisCycle++;
        PerfData.TotalAnimalsSaved++;
        StartRoutine(CheckCycleProgression());
        return true;
    }

    public void AnimalHasHidden(QueimadasAnimal animal)
    {
        ReturnToPool(animal);
        PerfData.TotalAnimalsTimedOut++;
    }

    protected override QueimadasPlayerPerformanceData CreateRecord(string levelId, string miniGameType) =>
        new(levelId, miniGameType);

    protected override void UpdateCycleDependentVars()
    {
        var tuning = GameData;
        _curAnimalsPerCycle = Growing(
            tuning.InitialAnimalCountPerCycle, tuning.AnimalCountIncrementPerCycle, tuning.MaxAnimalCountPerCycle);
        _curAnimalRescuabilityTime = Shrinking(tuning.InitialAnimalRescuabilityTime,
            tuning.AnimalRescuabilityTimeDecrementPerCycle, tuning.MinAnimalRescuabilityTime);
    }

    protected override void ResetForCycle()
    {
        _animalsSavedInThisCycle = 0;
        // Starts the clock just short of the interval: with 2 seconds between animals it begins at
        // 1.5, and the first one appears after half a second of play instead of 2.
        _timeSinceLastAnimalSpawn = GameData.InitialAnimalSpawnTime - FirstAnimalDelay;
        RestoreAnimals();
    }

    protected override void UpdatePlay(float deltaTime)
    {
        _timeSinceLastAnimalSpawn += deltaTime;
        // When all animals are out there is none to pick and the clock is not reset, so the next
        // one appears on the first update after one is freed.
        if (_timeSinceLastAnimalSpawn < GameData.InitialAnimalSpawnTime || _safeAnimals.RandomElement() is not { } animal)
            return;
        animal.AppearForInteraction(_curAnimalRescuabilityTime);
        _activeAnimals.Add(animal);
        _safeAnimals.Remove(animal);
        _timeSinceLastAnimalSpawn = 0;
    }

    /// <summary>
    /// Clears away the animals still showing, so that none waits for a tap once the cycle is won.
    /// </summary>
    protected override void OnCycleCompleted() => RestoreAnimals();

    protected override void FillEndgamePerfData()
    {
        base.FillEndgamePerfData();
        PerfData.AnimalsSavedInFinalCycle = _animalsSavedInThisCycle;
    }

    private void ReturnToPool(QueimadasAnimal animal)
    {
        // An animal is added only if it was really active. A second entry in the safe list would
        // let it be picked while it is already showing.
        if (_activeAnimals.Remove(animal))
            _safeAnimals.Add(animal);
    }

    private void RestoreAnimals()
    {
        // Both lists are rebuilt from the full set, so each animal ends up in the safe list once,
        // whatever state the last cycle left.
        _activeAnimals.Clear();
        _safeAnimals.Clear();
        _safeAnimals.AddRange(AllPossibleAnimals);
        _safeAnimals.ForEach(animal => animal.RestoreInitialState());
    }
}
