namespace Velio.MiniGames.RegarLavar;

/// <summary>The record of a play of the timing game.</summary>
public sealed class RegarLavarPlayerPerformanceData(string levelId, string miniGameType)
    : CyclePlayerPerformanceData(levelId, miniGameType)
{
    public int FinalStage { get; set; }
    public int FinalActionsInStage { get; set; }
    public int TotalCorrectActions { get; set; }
    public int TotalWrongActions { get; set; }

    public override string ToString() => Describe(TotalCorrectActions, FinalActionsInStage, TotalWrongActions, FinalStage);

    protected override Task Post(string json) => RegarLavarLogging.RegarLavarLog(json);
}

/// <summary>Sends the records of the timing game.</summary>
public static class RegarLavarLogging
{
    public static Task RegarLavarLog(string json) => MinigameLogging.Post("/log/game/regar_lavar", "regarLavar Logging", json);
}
