namespace Velio.MiniGames.Queimadas;

/// <summary>The tuning of a fire-rescue level. Times are in seconds.</summary>
public sealed record QueimadasInputData
{
    /// <summary>Not used: only the number of spots bounds the animals shown.</summary>
    public int MaxAnimalsOnScreen { get; init; }

    /// <summary>Between two animals popping up, in every cycle.</summary>
    public float InitialAnimalSpawnTime { get; init; }

    public float InitialAnimalRescuabilityTime { get; init; }
    public float MinAnimalRescuabilityTime { get; init; }
    public float AnimalRescuabilityTimeDecrementPerCycle { get; init; }
    public int InitialAnimalCountPerCycle { get; init; }
    public int MaxAnimalCountPerCycle { get; init; }
    public int AnimalCountIncrementPerCycle { get; init; }
    public float TimeAvailablePerCycle { get; init; }

    public override string ToString() => "Queimadas Input Data";
}
