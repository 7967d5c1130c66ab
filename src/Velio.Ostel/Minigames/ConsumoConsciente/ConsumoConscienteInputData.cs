namespace Velio.MiniGames.ConsumoConsciente;

/// <summary>The tuning of a conscious-consumption level. Wrong scenes are the wasteful ones; times are in seconds.</summary>
public sealed record ConsumoConscienteInputData
{
    /// <summary>Not read by the game, whose slots bound how many situations show at once.</summary>
    public int MaxScenesOnScreen { get; init; }

    public float NewSceneSpawnTime { get; init; }
    public float InitialSceneResolutionTime { get; init; }
    public float MinSceneResolutionTime { get; init; }
    public float SceneResolutionTimeDecrementPerCycle { get; init; }
    public int InitialWrongScenesPerCycle { get; init; }
    public int MaxWrongScenesPerCycle { get; init; }
    public int WrongScenesIncrementPerCycle { get; init; }
    public int InitialCorrectScenesPerCycle { get; init; }
    public int MaxCorrectScenesPerCycle { get; init; }
    public int CorrectScenesIncrementPerCycle { get; init; }
    public float GameCycleTime { get; init; }
    public float WrongClickTimePenalty { get; init; }

    public override string ToString() => "ConsumoConsciente Input Data";
}
