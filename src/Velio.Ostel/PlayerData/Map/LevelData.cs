namespace Velio.RegionMap.Data;

/// <summary>One level. It also travels as the navigation props of the screens that play it.</summary>
public sealed record LevelData
{
    public string Id { get; init; } = "";
    public string SectorId { get; init; } = "";
    public string ThemeId { get; init; } = "";
    public string Name { get; init; } = "";

    /// <summary>The pages of the introduction.</summary>
    public string[] Description { get; init; } = [];

    public string ClosingText { get; init; } = "";
    public string[] ClosingCards { get; init; } = [];

    /// <summary>A minigame's route name, or one of <see cref="LevelTypes"/>.</summary>
    public string MiniGameType { get; init; } = "";

    /// <summary>The minigame's tuning record, as JSON text.</summary>
    public string GameData { get; init; } = "";

    /// <summary>The position within the sector, from 1.</summary>
    public int Ordering { get; init; }

    public string Speaker { get; init; } = "";
    public string SpeakerSpriteId { get; init; } = "";

    public static int CompareByOrdering(LevelData x, LevelData y) => x.Ordering.CompareTo(y.Ordering);

    public bool IsEmpty() => Id.Length == 0;

    /// <summary>Whether the level gives points and enters the star sums.</summary>
    public bool CountsPoints() => !UserGameData.MinigamesNotCountingPoints.Contains(MiniGameType);

    public RegionData GetRegion() => MapContent.Current.RegionCollection.GetRegionContainingLevel(Id);
}

/// <summary>The kinds of level that the progress rules treat apart.</summary>
public static class LevelTypes
{
    public const string Context = "Context";
    public const string ProgressBlockade = "ProgressBlockade";
    public const string InConstruction = "InConstruction";
    public const string SeteErros = "7Erros";
}
