using Velio.Gacha;
using Velio.RegionMap.Data;

namespace Velio;

/// <summary>The best result reached on a level; the empty value stands for a level never played.</summary>
public readonly record struct LevelCompleted(string? Id, int StarResult)
{
    public override string ToString() => TextLines.Of($"Level ID: {Id}", $"Result: {StarResult}");
}

/// <summary>The player's progress. It comes with the sign-in and goes back whole with every save.</summary>
public sealed class UserGameData
{
    public const int MAX_ENERGY = 100;
    public const int ENERGY_SPENT_PER_GAME = 10;

    /// <summary>Where each level's entry was last seen: a map screen asks for them many thousand times.</summary>
    private readonly Dictionary<string, int> _lastPlaces = [];

    public static IReadOnlyList<string> MinigamesNotCountingPoints { get; } =
        [LevelTypes.Context, LevelTypes.ProgressBlockade, LevelTypes.InConstruction, LevelTypes.SeteErros];

    /// <summary>One entry per level played, in the order of their last improvement.</summary>
    public List<LevelCompleted> levelsCompleted { get; init; } = [];

    public int energy { get; set; }
    public int points { get; set; }
    public int coins { get; set; }
    public int totalEarnedCoins { get; set; }
    public string? userSchool { get; init; }
    public PlayerGachaProgressData playerGachaProgressData { get; init; } = new();

    private static LevelCollection Levels => MapContent.Current.LevelCollection;

    /// <summary>Whether the level was ever played, whatever its stars.</summary>
    public bool HaveLevelCompleted(string? levelToCheck) => PlaceOf(levelToCheck) >= 0;

    public LevelCompleted GetLevelCompleted(string? levelToGet) =>
        PlaceOf(levelToGet) is >= 0 and var place ? levelsCompleted[place] : default;

    /// <summary>Keeps a first or better result, which may exceed three stars; false when nothing changed.</summary>
    public bool AddLevelComplete(string levelId, int starResult)
    {
        var previous = GetLevelCompleted(levelId);
        if (previous.Id is not null)
        {
            if (previous.StarResult >= starResult)
                return false;
            levelsCompleted.Remove(previous);
        }
        levelsCompleted.Add(new LevelCompleted(levelId, starResult));

        // The entries after a removed one have moved, and a level listed twice could then be found at its second entry.
        _lastPlaces.Clear();
        if (Levels.GetLevelById(levelId).CountsPoints())
            points += starResult - previous.StarResult;
        return true;
    }

    /// <summary>False when the energy was at the bound already.</summary>
    public bool IncrementUserEnergy(int increment)
    {
        var before = energy;
        energy = Math.Clamp(energy + increment, 0, MAX_ENERGY);
        return energy != before;
    }

    /// <summary>Sums the points anew from the entries; true when that changed them.</summary>
    public bool RecalculatePoints()
    {
        var before = points;
        points = StarsOf(levelsCompleted.Where(entry => Levels.GetLevelById(entry.Id).CountsPoints()));
        return points != before;
    }

    public List<LevelCompleted> GetCompletedLevelsByLevelDatas(IEnumerable<LevelData> levels) =>
        GetCompletedLevelsByIds([.. levels.Select(level => level.Id)]);

    public List<LevelCompleted> GetCompletedLevelsByIds(List<string> levelIds) =>
        levelsCompleted.FindAll(entry => entry.Id is { } id && levelIds.Contains(id));

    /// <summary>Counts every type of level, unlike the map's star sums.</summary>
    public int GetStarsInRegion(string regionId) => StarsOf(GetCompletedLevelsByLevelDatas(Levels.GetLevelsByRegion(regionId)));

    public int GetStarsFromLevelsOfTheme(string themeId) =>
        StarsOf(GetCompletedLevelsByLevelDatas(Levels.GetLevelsByTheme(themeId)));

    public override string ToString() => TextLines.Of(
    [
        "User Game Data", $"Energy: {energy}", $"Points: {points}", $"Levels Completed: {levelsCompleted.Count}",
        .. levelsCompleted,
    ]);

    /// <summary>A result has no upper bound, so a sum stops at the largest number instead of failing.</summary>
    internal static int StarsOf(IEnumerable<LevelCompleted> entries) =>
        int.CreateSaturating(entries.Sum(entry => (long)entry.StarResult));

    private int PlaceOf(string? levelId)
    {
        if (levelId is null)
            return -1;
        if (_lastPlaces.TryGetValue(levelId, out var place) && levelsCompleted.ElementAtOrDefault(place).Id == levelId)
            return place;
        return _lastPlaces[levelId] = Search(levelId);

        int Search(string id) => levelsCompleted.FindIndex(entry => entry.Id == id);
    }
}
