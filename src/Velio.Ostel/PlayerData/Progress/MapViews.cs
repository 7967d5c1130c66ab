using Velio.RegionMap.Data;

namespace Velio;

/// <summary>The screen that lists sectors, which each sector view carries for its list entry.</summary>
public interface ISectorsScreen
{
    void OnSectorHovered(string sectorId);

    void OnSectorHoverExit();
}

/// <summary>How a region stands on the map. It is relevant while one of its counting levels is open and not complete.</summary>
public sealed record RegionInformationData(
    string Name, bool IsLocked, bool IsComplete, bool IsRelevant, int TotalStars, int CurrentStars)
{
    public override string ToString() => TextLines.Of(
        $"Name: {Name}", $"Is Locked: {IsLocked}", $"Is Complete: {IsComplete}", $"Is Relevant: {IsRelevant}",
        $"Stars: {CurrentStars} / {TotalStars}");
}

/// <summary>A level with the player's stars on it.</summary>
public sealed record GameDataLevel(LevelData LevelData, int StarResult)
{
    public override string ToString() => TextLines.Of(
        $"Game Data Level - {LevelData.Id} / {LevelData.Name} / {LevelData.MiniGameType}", $"Player Result - {StarResult}");
}

/// <summary>A sector with the player's progress in it.</summary>
public sealed record GameDataSector(
    string Id, string Name, List<GameDataLevel> Levels, bool isUnlocked, bool isFullyComplete, ISectorsScreen? SectorScreen)
{
    public bool isComplete => GetPercentageLevelsCompleted() >= 1;
    public bool isMultiLevel => Levels.Count > 1;

    /// <summary>From 0 to 1; 0 for a sector without levels.</summary>
    public float GetPercentageLevelsCompleted() =>
        (float)Levels.Count(level => level.StarResult >= GameDataController.REQUIRED_STARS_FOR_LEVEL_COMPLETION)
        / Math.Max(Levels.Count, 1);

    public override string ToString() => TextLines.Of([$"Game Data Sector - {Name}", $"Is Unlocked - {isUnlocked}", .. Levels]);
}

/// <summary>Orders level views by their position in the sector.</summary>
public sealed class GameDataLevelOrderingComparer : IComparer<GameDataLevel>
{
    public int Compare(GameDataLevel? x, GameDataLevel? y) => Nullable.Compare(x?.LevelData.Ordering, y?.LevelData.Ordering);
}
