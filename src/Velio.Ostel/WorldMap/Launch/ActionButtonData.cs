namespace Velio.RegionMap;

/// <summary>The action of a context level, which is the level's <c>GameData</c>.</summary>
public sealed record ActionButtonData(
    string? buttonLinkType = null, string? buttonLink = null, string? buttonScreenExtraData = null)
{
    public const string Video = "Video";
    public const string Link = "Link";
    public const string TakePic = "TakePic";
    public const string Survey = "Survey";

    /// <summary>The action in the text; null when there is none, or it is unreadable.</summary>
    public static ActionButtonData? Parse(string? json) => Json.TryRead<ActionButtonData>(json, out var action) ? action : null;
}
