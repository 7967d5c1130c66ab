namespace Velio.MiniGames.ConsumoConsciente;

/// <summary>The record of one play of the conscious-consumption game.</summary>
public sealed class ConsumoConscientePlayerPerformanceData(string levelId, string miniGameType)
    : CyclePlayerPerformanceData(levelId, miniGameType)
{
    public int ItemsFoundInFinalCycle { get; set; }

    /// <summary>Taps on wasteful situations.</summary>
    public int TotalCorrectChoices { get; set; }

    /// <summary>Taps on careful situations.</summary>
    public int TotalWrongChoices { get; set; }

    /// <summary>Situations of either kind whose time ran out untapped.</summary>
    public int TotalSituationsWithoutChoice { get; set; }

    public override string ToString() => Describe(TotalCorrectChoices, ItemsFoundInFinalCycle);

    protected override Task Post(string json) => ConsumoConscienteLogging.ConsumoConscienteLog(json);
}

/// <summary>Sends the conscious-consumption game's records to the back-end.</summary>
public static class ConsumoConscienteLogging
{
    public static Task ConsumoConscienteLog(string json) =>
        MinigameLogging.Post("/log/game/consumo_consciente", "ConsumoConsciente Logging", json);
}
