namespace Velio.RegionMap.Data;

/// <summary>
/// The map: galaxies hold regions, regions sectors and sectors levels. A lookup that misses gives an empty record.
/// </summary>
public sealed record MapContent
{
    /// <summary>The map of the loaded content pack.</summary>
    public static MapContent Current => GameDataController.GameContent.MapContent;

    public GalaxyCollection GalaxyCollection { get; init; } = new();
    public RegionCollection RegionCollection { get; init; } = new();
    public SectorCollection SectorCollection { get; init; } = new();
    public LevelCollection LevelCollection { get; init; } = new();

    public override string ToString() =>
        $"{GalaxyCollection.Galaxies.Count} galaxies, {RegionCollection.Regions.Count} regions, "
        + $"{SectorCollection.Sectors.Count} sectors, {LevelCollection.Levels.Count} levels";
}
