namespace Velio.RegionMap.Data;

/// <summary>The name and picture of a theme of levels.</summary>
public sealed record LevelThemeData(string Id = "", string Name = "", Sprite? ThemeSprite = null);

/// <summary>The themes of levels.</summary>
public sealed record LevelThemeCollection
{
    public List<LevelThemeData> LevelThemes { get; init; } = [];

    public LevelThemeData GetThemeById(string? themeId) => LevelThemes.Find(theme => theme.Id == themeId) ?? new();
}

/// <summary>A region's picture, and what is laid over it once the region is switched on.</summary>
public sealed record RegionAppearanceData(int RegionID, Sprite? BaseSprite, Sprite? TurnOnAdditionSprite);

/// <summary>The pictures of the regions.</summary>
public sealed record RegionAppearancesCollection
{
    public List<RegionAppearanceData> AppearanceDatas { get; init; } = [];
}
