namespace Velio.MiniGames.Poluicao;

/// <summary>The tuning of a plant-care level. Times are in seconds; an increment of 0.5 adds one every second cycle.</summary>
public sealed record PoluicaoInputData
{
    /// <summary>What each right care gives back to the time bar.</summary>
    public float CareTimeAward { get; init; }

    /// <summary>From a plant's last care to its next request.</summary>
    public float CareRequestInterval { get; init; }

    public int InitialPlantCount { get; init; }
    public int MaxPlantCount { get; init; }
    public float PlantCountIncrementPerCycle { get; init; }
    public int InitialCareRequestsPerPlant { get; init; }
    public int MaxCareRequestsPerPlant { get; init; }
    public float CareRequestIncrementPerCycle { get; init; }
    public float TimeAvailablePerCycle { get; init; }

    public override string ToString() => "Poluicao Input Data";
}
