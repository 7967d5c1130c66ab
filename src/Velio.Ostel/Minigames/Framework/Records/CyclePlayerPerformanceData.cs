using System.Text.Json.Serialization;

namespace Velio.MiniGames;

/// <summary>What the records of all cycle games hold.</summary>
public abstract class CyclePlayerPerformanceData(string levelId, string miniGameType)
    : MinigamePlayerPerformanceData(levelId, miniGameType)
{
    /// <summary>The number of completed cycles. It opens the posted record, ahead of the game's own counters.</summary>
    [JsonPropertyOrder(-1)]
    public int FinalCycle { get; set; }

    public float TimerTimeOnGameEnd { get; set; }

    /// <summary>The record's text form. A line whose figure the game does not give is left out.</summary>
    protected string Describe(int correctActions, int actionsInFinalCycle, int? wrongActions = null, int? finalStage = null) =>
        TextLines.Of(new[]
        {
            base.ToString(),
            FormattableString.Invariant($"Timer end time: {TimerTimeOnGameEnd}"),
            $"Total correct actions: {correctActions}",
            wrongActions is null ? null : $"Total wrong actions: {wrongActions}",
            $"Final cycle: {FinalCycle}",
            finalStage is null ? null : $"Final stage: {finalStage}",
            $"Final actions in cycle: {actionsInFinalCycle}",
        }.OfType<string>());
}
