using Velio.Helper;
namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>A place to clean up, under its name.</summary>
public sealed record ColetaSeletivaScenarioData(string ScenarioTypeName, Template ScenarioObject) : IScenarioData;

/// <summary>A place to clean up, with its bins, its litter and its time bar.</summary>
public class ColetaSeletivaScenario : Component, ICacheComponent
{
    public required Template[] TrashTemplates { get; init; }

    /// <summary>It covers the screen, so that a piece's anchored position is also its position on the screen.</summary>
    public Node TrashesParent { get; private set; } = null!;

    public Node[] TrashSpawnPositions { get; private set; } = [];

    /// <summary>The bins, in the order in which a drop tries them.</summary>
    public ColetaSeletivaTrashDropLocation[] DropLocations { get; private set; } = [];

    public TimerControllerBar TimerController { get; private set; } = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts("TrashesParent", "TrashSpawnPositions", "TimerBarContainer");
        TrashesParent = parts.Get("TrashesParent");
        TrashSpawnPositions = [.. parts.Get("TrashSpawnPositions")?.Children ?? []];
        DropLocations = [.. Node.GetAll<ColetaSeletivaTrashDropLocation>()];
        TimerController = parts.Get<TimerControllerBar>("TimerBarContainer");
    }

    public void Setup(ColetaSeletivaMainComponent main)
    {
        foreach (var bin in DropLocations)
            bin.MainScript = main;
    }

    /// <summary>Answers a piece that went into the right bin, or one that was dropped outside every bin.</summary>
    public virtual void DoFeedback(bool positive)
    {
    }

    public virtual void DoCycleBeatenFeedback()
    {
    }
}
