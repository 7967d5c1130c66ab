using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The hand that shows where to play next. It taps a few times whenever it appears, and then rests.</summary>
public sealed class NextStop : Component
{
    public const string MarkerName = "NextStop";

    private const int Taps = 5;
    private const float TapSeconds = 0.42f;
    private static readonly Vector2 DrawnBack = new(14, -26);

    public required Node Hand { get; init; }

    /// <summary>The first level of the whole game that waits for the player.</summary>
    public static LevelData? InGame() => MapContent.Current.LevelCollection.Levels.Find(IsWaiting);

    public static bool IsInRegion(string regionId) =>
        MapContent.Current.LevelCollection.GetLevelsByRegion(regionId).Exists(IsWaiting);

    public static bool IsInSector(string sectorId) =>
        MapContent.Current.LevelCollection.GetLevelsBySector(sectorId).Exists(IsWaiting);

    /// <summary>Open, playable and not yet complete.</summary>
    public static bool IsWaiting(LevelData level) =>
        level.MiniGameType is not (LevelTypes.InConstruction or LevelTypes.ProgressBlockade)
        && !GameDataController.IsLevelComplete(level.Id) && GameDataController.IsLevelUnlocked(level);

    protected override void OnEnable() =>
        Hand.TweenAnchoredPosition(DrawnBack, TapSeconds).Eased(Ease.InOutSine).Looped(2 * Taps, LoopType.Yoyo);

    protected override void OnDisable() => Hand.KillTweens(complete: true);
}
