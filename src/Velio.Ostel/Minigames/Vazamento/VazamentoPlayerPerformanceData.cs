namespace Velio.MiniGames.Vazamento;

/// <summary>The record of one play of the leak-fixing game.</summary>
public sealed class VazamentoPlayerPerformanceData(string levelId, string miniGameType)
    : CyclePlayerPerformanceData(levelId, miniGameType)
{
    public int LeaksFixedInFinalCycle { get; set; }
    public int TotalLeaksFixed { get; set; }

    public override string ToString() => Describe(TotalLeaksFixed, LeaksFixedInFinalCycle);

    protected override Task Post(string json) => VazamentoLogging.VazamentoLog(json);
}

/// <summary>Where the game's records go.</summary>
public static class VazamentoLogging
{
    public static Task VazamentoLog(string json) => MinigameLogging.Post("/log/game/vazamento", "vazamento Logging", json);
}
