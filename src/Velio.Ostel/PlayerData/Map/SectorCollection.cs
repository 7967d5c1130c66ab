namespace Velio.RegionMap.Data;

/// <summary>One run of levels within a region.</summary>
public sealed record SectorData
{
    public string Id { get; init; } = "";
    public string RegionId { get; init; } = "";
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>Spelled as the content packs spell it.</summary>
    public List<string> BussinessUnitsVisibility { get; init; } = [];

    public List<string> Levels { get; init; } = [];

    public bool IsEmpty() => Id.Length == 0;

    public override string ToString() => TextLines.Of(
    [
        $"Id: {Id}", $"Name: {Name}", $"Description: {Description}", $"Region Id: {RegionId}", $"Levels: {Levels.Count}",
        .. Levels,
    ]);
}

/// <summary>The sectors of all regions, in content order.</summary>
public sealed record SectorCollection
{
    public List<SectorData> Sectors { get; init; } = [];

    public SectorData GetSectorById(string? sectorId) => Sectors.Find(sector => sector.Id == sectorId) ?? new();

    public SectorData GetSectorContainingLevel(string levelId) =>
        Sectors.Find(sector => sector.Levels.Contains(levelId)) ?? new();
}
