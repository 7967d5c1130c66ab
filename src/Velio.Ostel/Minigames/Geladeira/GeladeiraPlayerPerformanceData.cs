namespace Velio.MiniGames.Geladeira;

/// <summary>The record of one play of the fridge game.</summary>
public sealed class GeladeiraPlayerPerformanceData(string levelId, string miniGameType)
    : CyclePlayerPerformanceData(levelId, miniGameType)
{
    public int ItemsFoundInFinalCycle { get; set; }
    public int TotalItemsFound { get; set; }

    /// <summary>Taps that matched none of the requests in play.</summary>
    public int TotalWrongItems { get; set; }

    public override string ToString() => Describe(TotalItemsFound, ItemsFoundInFinalCycle);

    protected override Task Post(string json) => GeladeiraLogging.GeladeiraLog(json);
}

/// <summary>Sends the fridge game's records to the back-end.</summary>
public static class GeladeiraLogging
{
    public static Task GeladeiraLog(string json) => MinigameLogging.Post("/log/game/geladeira", "Geladeira Logging", json);
}
