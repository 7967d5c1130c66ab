namespace Velio.MiniGames;

/// <summary>The base of a cycle game, with its own tuning record and its own play record.</summary>
public abstract class CycleMinigame<TTuning, TRecord>(string route) : CycleMinigame(route)
    where TTuning : class
    where TRecord : CyclePlayerPerformanceData
{
    /// <summary>Read from the level at the first showing.</summary>
    public TTuning GameData { get; private set; } = null!;

    /// <summary>The record of this play, from <see cref="SetupGame"/> on.</summary>
    public new TRecord PerfData => (TRecord)base.PerfData!;

    protected abstract TRecord CreateRecord(string levelId, string miniGameType);

    /// <summary>Builds what shows behind the introduction, such as the scenario that the tuning names.</summary>
    protected virtual void PrepareScene()
    {
    }

    protected virtual void SetupGame(TTuning tuning)
    {
        GameData = tuning;
        ResultsMarker.SetupNumMarkers(MIN_CYCLES_TO_WIN);
        base.PerfData = CreateRecord(CurrentLevelData.Id, CurrentLevelData.MiniGameType);
        StartRoutine(InitializeNewCycle());
    }

    protected override void FillEndgamePerfData()
    {
        PerfData.FinalCycle = PerfData.ObtainedStarsCount = CurrentCycle;
        PerfData.TimerTimeOnGameEnd = TimerController.CurrentTimer;
    }

    /// <summary>Builds the scenario of that name; for a name that none has, the first, with a warning.</summary>
    protected Node CreateScenario(IReadOnlyList<IScenarioData> scenarios, string name, Node parent)
    {
        var chosen = scenarios.FirstOrDefault(scenario => scenario.ScenarioTypeName == name, scenarios[0]);
        if (chosen.ScenarioTypeName != name)
            Log.Warning($"{ScreenName} has no scenario \"{name}\", so it plays \"{chosen.ScenarioTypeName}\".");
        return parent.AddChild(chosen.ScenarioObject());
    }

    protected sealed override bool TryLoadLevel()
    {
        if (!Json.TryRead<TTuning>(CurrentLevelData.GameData, out var tuning))
            return false;
        GameData = tuning;
        PrepareScene();
        return true;
    }

    protected sealed override void BeginPlay() => SetupGame(GameData);
}
