namespace Velio.MiniGames.RegarLavar;

/// <summary>The tuning of a level of the timing game. Times are seconds; sizes are fractions of the bar's width.</summary>
public sealed record RegarLavarInputData
{
    /// <summary>The number of slices on the bar.</summary>
    public int MaxActionBarPieces { get; init; }

    public float BlockOnMistakeTime { get; init; }
    public int CycleStagesCount { get; init; }
    public int InitialActionsPerStage { get; init; }
    public int MaxActionsPerStage { get; init; }
    public int ActionsPerStageAddedPerCycle { get; init; }

    /// <summary>The time that the marker takes from one end of the bar to the other.</summary>
    public float InitialBarScrollTime { get; init; }

    public float FastestBarScrollTime { get; init; }
    public float BarScrollTimeDecrementPerCycle { get; init; }
    public float GameCycleTime { get; init; }
    public float MinActionBarSize { get; init; }

    /// <summary>The width of a slice.</summary>
    public float InitialActionBarSize { get; init; }

    public float ActionBarSizeDecrementPerCycle { get; init; }

    public override string ToString() => "RegarLavar Input Data";
}
