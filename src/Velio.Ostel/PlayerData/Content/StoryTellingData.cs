namespace Velio.StoryTelling;

/// <summary>The stories that have a place of their own in the content pack.</summary>
public static class StoryIds
{
    public const string Initial = "Initial";
    public const string Final = "Final";
    public const string NavigationTutorial = "NavigationTutorial";
    public const string GachaTutorial = "GachaTutorial";
}

/// <summary>One page of a story. The content pack gives its text, a story collection its picture.</summary>
public sealed record StoryTellingStep(Sprite? Background = null, string Text = "");

/// <summary>One story.</summary>
public sealed record StoryTellingData
{
    public string StorytellingId { get; init; } = "";
    public List<StoryTellingStep> StorytellingSteps { get; init; } = [];

    public override string ToString() => $"{StorytellingId}, {StorytellingSteps.Count} pages";
}
