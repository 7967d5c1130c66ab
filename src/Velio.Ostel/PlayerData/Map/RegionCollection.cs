/*
 * Describes the regions and finds them by id, by position, or by a sector or level inside them.
 * Searches by id give an empty region on a miss, so callers test IsEmpty instead of null. Finding
 * a region from a level also needs the level list of the loaded map.
 */
namespace Velio.RegionMap.Data;

/// <summary>One place of a galaxy.</summary>
public sealed record RegionData
{
    public string Id { get; init; } = "";
    public string GalaxyId { get; init; } = "";
    public string Name { get; init; } = "";
    public int MinutesToUnlock { get; init; }
    public List<string> UserTypesInvisibility { get; init; } = [];
    public List<string> Sectors { get; init; } = [];

    public bool IsEmpty() => Id.Length == 0;

    public bool IsVisibleToPlayer() => true;

    public override string ToString() => TextLines.Of($"Region ID: {Id}", $"Name: {Name}", $"Sectors: {Sectors.Count}");
}

/// <summary>The regions of all galaxies, in the order in which they unlock.</summary>
public sealed record RegionCollection
{
    public List<RegionData> Regions { get; init; } = [];
    public string InitialId { get; init; } = "";

    public RegionData GetRegionById(string? regionId) => Regions.Find(region => region.Id == regionId) ?? new();

    public RegionData GetInitialRegion() => GetRegionById(InitialId);

    /// <summary>The id of the region before; null for the first region and for an unknown id.</summary>
    public string? GetPreviousRegion(string? regionId, bool considerUserVisibility) => Regions
        .Take(Regions.FindIndex(region => region.Id == regionId))
        .LastOrDefault(region => !considerUserVisibility || region.IsVisibleToPlayer())?.Id;

    /// <summary>
    /// If two regions list the same sector, the first one wins.
    /// </summary>
    public RegionData GetRegionContainingSector(string sectorId) =>
        Regions.Find(region => region.Sectors.Contains(sectorId)) ?? new();

    /// <summary>
    /// Goes from the level to its sector id, then to the region that lists that sector; the
    /// region's own list decides, not SectorData.RegionId.
    /// </summary>
    public RegionData GetRegionContainingLevel(string? levelId) =>
        GetRegionContainingSector(MapContent.Current.LevelCollection.GetLevelById(levelId).SectorId);

    /// <summary>
    /// This is the region's own list, not a copy, so changing it changes the map.
    /// </summary>
    public List<string> SectorsInsideRegion(string? regionId) => GetRegionById(regionId).Sectors;

    /// <summary>
    /// The index must lie between 0 and Count - 1; anything else throws, unlike the searches by id.
    /// </summary>
    public RegionData GetRegionByIndex(int index) => Regions[index];
}
