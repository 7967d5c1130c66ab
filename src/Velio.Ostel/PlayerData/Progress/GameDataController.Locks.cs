/*
 * Works out what is complete and what is open from the content pack and the star results, and
 * stores none of it, so a new result shows at the next call. Unlocking runs downward: a level asks
 * its sector, and a sector asks its region. Completion runs backward: each step also asks whether
 * the one before it in the same list is complete. IsSectorComplete and IsRegionComplete call
 * themselves through the previous sector or region when there is nothing to judge, and stop where
 * no previous one exists.
 */
using Velio.RegionMap.Data;

namespace Velio;

public static partial class GameDataController
{
    /// <summary>
    /// A null id or a level never played gives the empty entry, and so 0 stars.
    /// </summary>
    public static int GetLevelStarResult(string? levelId) => UserGameData.GetLevelCompleted(levelId).StarResult;

    public static bool IsLevelComplete(string? levelId) => GetLevelStarResult(levelId) >= REQUIRED_STARS_FOR_LEVEL_COMPLETION;

    /// <summary>Levels in construction are passed over; a sector of nothing else is as complete as the one before it.</summary>
    public static bool IsSectorComplete(string? sectorId)
    {
        var levels = Levels.GetLevelsBySector(sectorId);
        // An empty sector counts as incomplete, which keeps the sector after it locked.
        if (levels.Count == 0)
            return false;
        if (!levels.TrueForAll(IsInConstruction))
            return AreBuiltLevelsComplete(levels);
        // With nothing built here, the answer comes from further back. If A is complete and B and
        // C hold only levels in construction, C asks B, B asks A, and both are complete.
        return PreviousSector(Sectors.GetSectorById(sectorId)) is not { } previous || IsSectorComplete(previous);
    }

    /// <summary>Unlike <see cref="IsSectorComplete"/>, this asks for the levels in construction too.</summary>
    public static bool IsSectorFullyComplete(string? sectorId) =>
        Levels.GetLevelsBySector(sectorId) is { Count: > 0 } levels && levels.TrueForAll(level => IsLevelComplete(level.Id));

    public static bool IsRegionComplete(string? regionId) => IsRegionComplete(Regions.GetRegionById(regionId));

    /// <summary>A region without sectors is as complete as the one before it. The flag changes nothing.</summary>
    public static bool IsRegionComplete(RegionData region, bool hundredPercentCompletion = false) => region.Sectors.Count == 0
        ? IsPreviousRegionComplete(region)
        : Levels.GetLevelsByRegion(region) is { Count: > 0 } levels && AreBuiltLevelsComplete(levels);

    public static bool IsGalaxyComplete(string? galaxyId, bool considerEmptyAsComplete) =>
        IsGalaxyComplete(Galaxies.GetGalaxyById(galaxyId), considerEmptyAsComplete);

    /// <summary>
    /// Where the galaxy has no valid regions, the caller's flag is the answer.
    /// </summary>
    public static bool IsGalaxyComplete(GalaxyData galData, bool considerEmptyAsComplete) =>
        galData.GetValidRegionsInGalaxy() is { Count: > 0 } regions
            ? regions.TrueForAll(region => IsRegionComplete(region))
            : considerEmptyAsComplete;

    /// <summary>Every level of the pack, of whatever type, is complete.</summary>
    public static bool IsGameComplete() => Levels.Levels.TrueForAll(level => IsLevelComplete(level.Id));

    public static bool IsGalaxyUnlocked(GalaxyData galaxyData) => true;

    public static bool IsRegionUnlocked(string? regionId) => IsRegionUnlocked(Regions.GetRegionById(regionId));

    /// <summary>
    /// The first region listed in its galaxy is open from the start, whatever the state of other
    /// galaxies.
    /// </summary>
    public static bool IsRegionUnlocked(RegionData region) =>
        Galaxies.GetGalaxyById(region.GalaxyId).Regions.FirstOrDefault() == region.Id || IsPreviousRegionComplete(region);

    public static bool IsSectorUnlocked(string? sectorId) => IsSectorUnlocked(Sectors.GetSectorById(sectorId));

    public static bool IsSectorUnlocked(SectorData sector)
    {
        // A sector that its region does not list stays locked, even if the region is open.
        var region = Regions.GetRegionById(sector.RegionId);
        return region.Sectors.Contains(sector.Id) && IsRegionUnlocked(region)
            && (PreviousSector(sector) is not { } previous || IsSectorComplete(previous));
    }

    public static bool IsLevelUnlocked(string? levelId) => IsLevelUnlocked(Levels.GetLevelById(levelId));

    /// <summary>
    /// Ordering starts at 1, and that level opens with its sector. Ordering 4 needs three stars on
    /// ordering 3, whatever the type of that level.
    /// </summary>
    public static bool IsLevelUnlocked(LevelData levelData) => IsSectorUnlocked(levelData.SectorId)
        && (levelData.Ordering == 1
            || IsLevelComplete(Levels.GetLevelBySectorAndOrdering(levelData.SectorId, levelData.Ordering - 1).Id));

    /// <summary>The last region of the unbroken run of unlocked ones that the content begins with.</summary>
    public static RegionData GetLastRegionUnlocked() =>
        Regions.Regions.TakeWhile(region => IsRegionUnlocked(region)).LastOrDefault() ?? Regions.GetInitialRegion();

    private static bool IsInConstruction(LevelData level) => level.MiniGameType == LevelTypes.InConstruction;

    /// <summary>
    /// Also true when every level is in construction, so IsSectorComplete handles that case before
    /// it calls this.
    /// </summary>
    private static bool AreBuiltLevelsComplete(List<LevelData> levels) =>
        levels.TrueForAll(level => IsInConstruction(level) || IsLevelComplete(level.Id));

    /// <summary>
    /// With no previous region there is nothing to wait for, so the answer is true.
    /// </summary>
    private static bool IsPreviousRegionComplete(RegionData region) =>
        Regions.GetPreviousRegion(region.Id, considerUserVisibility: true) is not { } previous || IsRegionComplete(previous);

    private static string? PreviousSector(SectorData sector)
    {
        var siblings = Regions.SectorsInsideRegion(sector.RegionId);
        // The first sector asks for place -1 and an unlisted one for place -2. Both lie outside
        // the list and give null, which callers read as no previous sector.
        return siblings.ElementAtOrDefault(siblings.IndexOf(sector.Id) - 1);
    }
}
