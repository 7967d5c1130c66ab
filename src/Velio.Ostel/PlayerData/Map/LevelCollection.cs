namespace Velio.RegionMap.Data;

/// <summary>All levels. Every list that it gives is a new one, in content order unless said otherwise.</summary>
public sealed record LevelCollection
{
    public List<LevelData> Levels { get; init; } = [];

    public LevelData GetLevelById(string? levelId) => Levels.Find(level => level.Id == levelId) ?? new();

    /// <summary>The level's place in the campaign, from 1. Its id differs once a level has been added before it.</summary>
    public int GetLevelNumber(string? levelId) => Levels.FindIndex(level => level.Id == levelId) + 1;

    public LevelData GetLevelBySectorAndOrdering(string? sectorId, int ordering) =>
        Levels.Find(level => level.SectorId == sectorId && level.Ordering == ordering) ?? new();

    public List<LevelData> GetLevelsBySector(string? sectorId) => Levels.FindAll(level => level.SectorId == sectorId);

    public List<LevelData> GetOrderedLevelsBySector(string? sectorId)
    {
        var levels = GetLevelsBySector(sectorId);
        levels.Sort(LevelData.CompareByOrdering);
        return levels;
    }

    public List<LevelData> GetLevelsBySectors(List<string> sectorIds)
    {
        var wanted = sectorIds.ToHashSet();
        return Levels.FindAll(level => wanted.Contains(level.SectorId));
    }

    public List<LevelData> GetLevelsByRegion(string? regionId) =>
        GetLevelsByRegion(MapContent.Current.RegionCollection.GetRegionById(regionId));

    public List<LevelData> GetLevelsByRegion(RegionData region) => GetLevelsBySectors(region.Sectors);

    public List<LevelData> GetLevelsByTheme(string? themeId) => Levels.FindAll(level => level.ThemeId == themeId);
}
