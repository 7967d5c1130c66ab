namespace Velio.RegionMap;

/// <summary>The props of the context screen. Content that is no level has no id.</summary>
public sealed record ContextScreenNavProps(
    string? LevelIdToComplete = null, string? Header = null, string? Title = null, string? Text = null,
    string? ButtonInputData = null);
