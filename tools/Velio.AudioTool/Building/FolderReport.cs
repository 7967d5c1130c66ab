namespace Velio.AudioTool.Building;

/// <summary>What an update did to one folder of results.</summary>
public sealed record FolderReport(string Name, int Made, int Unchanged, int Removed, IReadOnlyList<string> Faults)
{
    public override string ToString() =>
        $"{Name,-10} {Made,4} made {Unchanged,4} unchanged {Removed,4} removed {Faults.Count,4} failed";
}
