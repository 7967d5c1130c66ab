namespace Velio.RegionMap;

/// <summary>The props of a resource game's introduction: its route, the key of its title and its tutorial collection.</summary>
public sealed record ResourceGameIntroData(
    string? GameScreenName = null, string? GameTitle = null, string? GameTutorialResource = null);
