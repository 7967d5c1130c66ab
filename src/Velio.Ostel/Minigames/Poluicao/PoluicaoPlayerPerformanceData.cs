/*
 * Holds the counts of right and wrong cares for a whole play, and passes the JSON it is given to
 * the game's own log route.
 */
namespace Velio.MiniGames.Poluicao;

/// <summary>The record of one play of the plant-care game.</summary>
public sealed class PoluicaoPlayerPerformanceData(string levelId, string miniGameType)
    : CyclePlayerPerformanceData(levelId, miniGameType)
{
    /// <summary>
    /// Copied from the main component's per-cycle counter when the endgame data is filled in, and 0
    /// until then.
    /// </summary>
    public int CorrectCareGivenInFinalCycle { get; set; }
    public int TotalCareCorrectlyGiven { get; set; }
    public int TotalWrongCareAttempts { get; set; }

    public override string ToString() => Describe(TotalCareCorrectlyGiven, CorrectCareGivenInFinalCycle, TotalWrongCareAttempts);

    protected override Task Post(string json) => PoluicaoLogging.PoluicaoLog(json);
}

/// <summary>Where the game's records go.</summary>
public static class PoluicaoLogging
{
    public static Task PoluicaoLog(string json) => MinigameLogging.Post("/log/game/poluicao", "Poluicao Logging", json);
}
