/*
 * Turns the content pack and the live record into star sums, shares and view records for the map.
 * The map's star sums go through CountedStars, which leaves out levels that give no points, while
 * completion and locks come from the rules that judge those levels too. The views hold values
 * taken at the time of the call, so they have to be built again after a new result.
 */
using Velio.RegionMap.Data;

namespace Velio;

public static partial class GameDataController
{
    private const int FullStars = REQUIRED_STARS_FOR_LEVEL_COMPLETION;

    /// <summary>
    /// Counts the record's own entries, of whatever level type, without asking the content pack.
    /// </summary>
    public static int GetNumOfCompletedLevels() => UserGameData.levelsCompleted.Count(entry => entry.StarResult >= FullStars);

    public static int GetPlayerStarsInRegion(string? regionId) => CountedStars(Levels.GetLevelsByRegion(regionId));

    public static int GetPlayerStarsInSector(string? sectorId) => CountedStars(Levels.GetLevelsBySector(sectorId));

    public static int GetTotalPlayerStars() => CountedStars(Levels.Levels);

    /// <summary>
    /// A result may exceed three stars, so GetTotalPlayerStars can come out above this.
    /// </summary>
    public static int GetMaxStarsAcquireableByPlayer() => FullStars * Levels.Levels.Count(level => level.CountsPoints());

    public static float GetRegionCompletionPercent(string? regionId) =>
        GetRegionCompletionPercent(Regions.GetRegionById(regionId));

    /// <summary>The share of the region's stars that is held; a level that gives no points counts in full once played.</summary>
    public static float GetRegionCompletionPercent(RegionData region)
    {
        var levels = Levels.GetLevelsByRegion(region);
        var playedUncounted = levels.Count(level => !level.CountsPoints() && UserGameData.HaveLevelCompleted(level.Id));
        // Three counting levels with 3, 2 and 0 stars and a played one without points give (5 + 3)
        // / 12, about 0.67. The lower bound of 1 avoids a division by zero and makes a region
        // without levels 0.
        return (float)(CountedStars(levels) + FullStars * playedUncounted) / Math.Max(FullStars * levels.Count, 1);
    }

    public static RegionInformationData GetInformationByRegionId(string? regionId)
    {
        var region = Regions.GetRegionById(regionId);
        // Stars and relevance look at these levels alone, but IsComplete also asks for built
        // levels without points. A region can therefore show all its stars and still be
        // incomplete.
        var counting = Levels.GetLevelsByRegion(region).FindAll(level => level.CountsPoints());
        return new RegionInformationData(
            region.Name,
            IsLocked: !IsRegionUnlocked(region),
            IsComplete: IsRegionComplete(region),
            IsRelevant: counting.Exists(IsStillToPlay),
            TotalStars: FullStars * counting.Count,
            CurrentStars: CountedStars(counting));
    }

    public static List<GameDataSector> GetSectorsGameDataFromRegion(string? regionId, ISectorsScreen? sectorsScreen) =>
        GetSectorsGameDataFromRegion(Regions.GetRegionById(regionId), sectorsScreen);

    public static List<GameDataSector> GetSectorsGameDataFromRegion(RegionData region, ISectorsScreen? sectorsScreen) =>
    [
        .. region.Sectors.Select(Sectors.GetSectorById).Select(sector => new GameDataSector(
            sector.Id, sector.Name, GetLevelsGameDataFromSector(sector),
            IsSectorUnlocked(sector), IsSectorFullyComplete(sector.Id), sectorsScreen)),
    ];

    public static List<GameDataLevel> GetLevelsGameDataFromSector(string? sectorId) =>
        GetLevelsGameDataFromSector(Sectors.GetSectorById(sectorId));

    /// <summary>
    /// The views are sorted by the levels' Ordering, whatever the order of the sector's id list.
    /// </summary>
    public static List<GameDataLevel> GetLevelsGameDataFromSector(SectorData sectorData) =>
    [
        .. sectorData.Levels
            .Select(id => new GameDataLevel(Levels.GetLevelById(id), GetLevelStarResult(id)))
            .Order(new GameDataLevelOrderingComparer()),
    ];

    /// <summary>
    /// A level never played yields the empty entry and adds 0.
    /// </summary>
    private static int CountedStars(List<LevelData> levels) => UserGameData.StarsOf(
        levels.Where(level => level.CountsPoints()).Select(level => UserGameData.GetLevelCompleted(level.Id)));

    /// <summary>
    /// A played level with 2 stars still counts without a look at its lock, while an unplayed one
    /// counts once it is unlocked.
    /// </summary>
    private static bool IsStillToPlay(LevelData level) =>
        UserGameData.HaveLevelCompleted(level.Id) ? !IsLevelComplete(level.Id) : IsLevelUnlocked(level);
}
