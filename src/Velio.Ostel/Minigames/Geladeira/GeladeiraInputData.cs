namespace Velio.MiniGames.Geladeira;

/// <summary>The tuning of a fridge level. Times are in seconds.</summary>
public sealed record GeladeiraInputData
{
    public int InitialTargetsPerCycle { get; init; }
    public int MaxTargetsPerCycle { get; init; }
    public int TargetCountIncrementPerCycle { get; init; }
    public float InitialTimeGivenPerCycle { get; init; }
    public float MinTimeGivenPerCycle { get; init; }
    public float TimeGivenDecrementPerCycle { get; init; }

    public override string ToString() => "Geladeira Input Data";
}
