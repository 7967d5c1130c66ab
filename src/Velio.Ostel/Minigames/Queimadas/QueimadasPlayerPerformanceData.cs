namespace Velio.MiniGames.Queimadas;

/// <summary>The record of one play of the fire-rescue game.</summary>
public sealed class QueimadasPlayerPerformanceData(string levelId, string miniGameType)
    : CyclePlayerPerformanceData(levelId, miniGameType)
{
    public int AnimalsSavedInFinalCycle { get; set; }
    public int TotalAnimalsSaved { get; set; }

    /// <summary>The animals that hid again untapped.</summary>
    public int TotalAnimalsTimedOut { get; set; }

    public override string ToString() => Describe(TotalAnimalsSaved, AnimalsSavedInFinalCycle);

    protected override Task Post(string json) => QueimadasLogging.QueimadasLog(json);
}

/// <summary>Where the game's records go.</summary>
public static class QueimadasLogging
{
    public static Task QueimadasLog(string json) => MinigameLogging.Post("/log/game/queimadas", "Queimadas Logging", json);
}
