/*
 * Describes the galaxies and finds them by id, by their place in the list or as the starting one.
 * A galaxy stores only region ids, so its regions are looked up in the loaded map, which must be
 * filled first.
 */
namespace Velio.RegionMap.Data;

/// <summary>One campaign of the map.</summary>
public sealed record GalaxyData
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public List<string> Regions { get; init; } = [];

    public bool IsEmpty() => Id.Length == 0;

    /// <summary>The galaxy's regions that have sectors, in content order.</summary>
    public List<RegionData> GetValidRegionsInGalaxy() => MapContent.Current.RegionCollection.Regions
        .FindAll(region => Regions.Contains(region.Id) && region.IsVisibleToPlayer() && region.Sectors.Count > 0);
}

/// <summary>The galaxies, in content order.</summary>
public sealed record GalaxyCollection
{
    public List<GalaxyData> Galaxies { get; init; } = [];
    public string InitialId { get; init; } = "";

    public GalaxyData GetGalaxyById(string? galaxyId) => Galaxies.Find(galaxy => galaxy.Id == galaxyId) ?? new();

    public GalaxyData GetInitialGalaxy() => GetGalaxyById(InitialId);

    /// <summary>
    /// The first galaxy gives index 0 - 1 = -1 and an unknown id -1 - 1 = -2; ElementAtOrDefault
    /// turns both into null.
    /// </summary>
    public string? GetPreviousGalaxy(string? galaxyId) =>
        Galaxies.ElementAtOrDefault(Galaxies.FindIndex(galaxy => galaxy.Id == galaxyId) - 1)?.Id;

    public List<RegionData> GetValidRegionsInGalaxy(string? galaxyId) => GetGalaxyById(galaxyId).GetValidRegionsInGalaxy();
}
