namespace Velio.RegionMap;

/// <summary>The selection that the map screens pass to one another.</summary>
public sealed record MapComponentClickData(
    string? SelectedGalaxy = null, string? SelectedRegion = null, string? SelectedSector = null, string? SelectedLevel = null)
{
    public override string ToString() => TextLines.Of(
        $"Selected Galaxy - {SelectedGalaxy}", $"Selected Region - {SelectedRegion}",
        $"Selected Sector - {SelectedSector}", $"Selected Level - {SelectedLevel}");
}
