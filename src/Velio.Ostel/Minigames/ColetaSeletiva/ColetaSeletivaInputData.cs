/*
 * Carries the level's numbers to ColetaSeletivaMainComponent, which derives each cycle's pieces
 * and seconds from a start, a step and a limit, and picks the scenario by ScenarioType.
 */
namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>The tuning of a waste-sorting level.</summary>
public sealed record ColetaSeletivaInputData
{
    public int InitialTrashCountPerCycle { get; init; }
    public int MaxTrashCountPerCycle { get; init; }
    public int TrashCountIncrementPerCycle { get; init; }
    public float InitialTimeGivenPerCycle { get; init; }
    public float MinTimeGivenPerCycle { get; init; }
    public float TimeGivenDecrementPerCycle { get; init; }
    public string ScenarioType { get; init; } = "";

    public override string ToString() => "ColetaSeletiva Input Data";
}
