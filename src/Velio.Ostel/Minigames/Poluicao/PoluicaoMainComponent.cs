using Velio.Navigation;

namespace Velio.MiniGames.Poluicao;

/// <summary>The plant-care game: plants ask for water, earth or sun, and grow with each right care.</summary>
public sealed class PoluicaoMainComponent() : CycleMinigame<PoluicaoInputData, PoluicaoPlayerPerformanceData>(Routes.Poluicao)
{
    private const float AwardPunch = 0.1f;
    private const float AwardPunchSeconds = 0.15f;

    private readonly List<PoluicaoPlant> _activePlants = [];
    private readonly Queue<PoluicaoPlant> _satisfiedPlants = [];
    private int _careGivenInThisCycle;
    private int _curPlantCount;

    /// <summary>From no care to fully cared.</summary>
    public required PlantAppearance[] PlantLooksPerCareLevel { get; init; }

    public required Sprite[] PlantRequestBalloonSprites { get; init; }
    public required Toggle[] PickCareTypeToggles { get; init; }

    /// <summary>The plant that stands in the layout. Further ones are made from the template and join it.</summary>
    public required PoluicaoPlant BasePlant { get; init; }

    public required Template PlantTemplate { get; init; }

    public PlantCareType CurCareType { get; private set; }
    public int CurCarePerPlant { get; private set; } = 1;

    /// <summary>The plants that still need care in this cycle.</summary>
    public IReadOnlyList<PoluicaoPlant> ActivePlants => _activePlants;

    protected override float CycleTime => GameData.TimeAvailablePerCycle;

    /// <summary>A tuning may make a care cost time, and a care that uses up the last of it completes nothing.</summary>
    protected override bool IsCycleGoalMet => _activePlants.Count == 0 && CanCountTimer;

    /// <summary>Judges the chosen care against the one that a plant asks for; false when it is wrong or refused.</summary>
    public bool TryCarePlant(PlantCareType desiredCare)
    {
        if (!IsRunning)
            return false;
        if (desiredCare != CurCareType)
        {
            PerfData.TotalWrongCareAttempts++;
            return false;
        }
        _careGivenInThisCycle++;
        PerfData.TotalCareCorrectlyGiven++;
        TimerController.UpdateTimer(-GameData.CareTimeAward, clampToInitialValue: true);
        TimerController.Node.Bump(AwardPunch, AwardPunchSeconds);
        return true;
    }

    public void OnPlantSatisfied(PoluicaoPlant plant)
    {
        _activePlants.Remove(plant);
        _satisfiedPlants.Enqueue(plant);
        StartRoutine(CheckCycleProgression());
    }

    public float CalcPlantCareProgress(int careLevel) => (float)careLevel / CurCarePerPlant;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (care, toggle) in PickCareTypeToggles.Index())
        {
            toggle.RemoveAllListeners();
            toggle.ValueChanged += isOn =>
            {
                if (isOn && IsRunning)
                    CurCareType = (PlantCareType)care;
            };
        }
        _satisfiedPlants.Enqueue(BasePlant);
    }

    protected override PoluicaoPlayerPerformanceData CreateRecord(string levelId, string miniGameType) =>
        new(levelId, miniGameType);

    protected override void UpdateCycleDependentVars()
    {
        var tuning = GameData;
        // Never below one: the cares divide a plant's care level, and a plant that needs none could not be satisfied.
        CurCarePerPlant = Math.Max(CycleCount(
            tuning.InitialCareRequestsPerPlant, tuning.CareRequestIncrementPerCycle, tuning.MaxCareRequestsPerPlant), 1);
        _curPlantCount =
            CycleCount(tuning.InitialPlantCount, tuning.PlantCountIncrementPerCycle, tuning.MaxPlantCount);
    }

    protected override void ResetForCycle()
    {
        _careGivenInThisCycle = 0;
        // A toggle may have been switched between two cycles, and the player trusts what it shows.
        TakeShownCare();
        for (var i = 0; i < _curPlantCount; i++)
        {
            if (!_satisfiedPlants.TryDequeue(out var plant))
                plant = BasePlant.Node.Parent!.AddChild(PlantTemplate()).Get<PoluicaoPlant>();
            plant.Setup();
            _activePlants.Add(plant);
        }
    }

    protected override void FillEndgamePerfData()
    {
        base.FillEndgamePerfData();
        PerfData.CorrectCareGivenInFinalCycle = _careGivenInThisCycle;
    }

    private void TakeShownCare()
    {
        if (Array.FindIndex(PickCareTypeToggles, toggle => toggle.IsOn) is var shown and >= 0)
            CurCareType = (PlantCareType)shown;
    }

    /// <summary>A count that grows by fractions, each added once it is whole.</summary>
    private int CycleCount(int initial, float increment, int maximum) =>
        (int)Clamp<double>(initial + Math.Floor(increment * CurrentCycle), initial, maximum);
}
