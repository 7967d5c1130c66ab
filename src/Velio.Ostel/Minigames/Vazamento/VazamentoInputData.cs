namespace Velio.MiniGames.Vazamento;

/// <summary>The tuning of a leak-fixing level. Times are in seconds.</summary>
public sealed record VazamentoInputData
{
    /// <summary>Not used: only the number of spots bounds the open leaks.</summary>
    public int MaxLeaksOnScreen { get; init; }

    public float InitialLeakSpawnTime { get; init; }
    public float MinLeakSpawnTime { get; init; }
    public float LeakSpawnTimeDecrementPerCycle { get; init; }
    public int InitialLeaksCountPerCycle { get; init; }
    public int MaxLeaksCountPerCycle { get; init; }
    public int LeakCountIncrementPerCycle { get; init; }

    /// <summary>What each open leak drains from the time bar in a second.</summary>
    public float LeakTimeConsumption { get; init; }

    public float TimeAvailablePerCycle { get; init; }

    public override string ToString() => "Vazamento Input Data";
}
