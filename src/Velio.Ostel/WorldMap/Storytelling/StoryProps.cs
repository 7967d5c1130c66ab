namespace Velio.StoryTelling;

/// <summary>The props of the storytelling screen: one of <see cref="StoryPaths"/>, and a title to show over the story.</summary>
public sealed record StoryTellingNavigationProps(string? pathToLoad = null, string? title = null)
{
    public override string ToString() => $"Path to Load: {pathToLoad}\nTitle: {title}\n";
}

/// <summary>The props of a region's introduction.</summary>
public sealed record RegionIntroNavigationProps(string? regionID = null);

/// <summary>The story collections that the game opens.</summary>
public static class StoryPaths
{
    public const string Initial = "StoryCollection";
    public const string Final = "FinalStoryCollection";
    public const string Navigation = "NavigationStory";
    public const string Gacha = "GachaStory";

    /// <summary>The id that the collection at a path is expected to carry.</summary>
    public static string? ExpectedId(string? path) => path switch
    {
        Initial => StoryIds.Initial,
        Final => StoryIds.Final,
        Navigation => StoryIds.NavigationTutorial,
        Gacha => StoryIds.GachaTutorial,
        _ => null,
    };
}
