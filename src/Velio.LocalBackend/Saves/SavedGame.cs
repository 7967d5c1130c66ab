namespace Velio.LocalBackend.Saves;

/// <summary>An avatar's look. The gender is 0 for female, 1 for male and 2 when not defined.</summary>
internal sealed record AvatarLook(
    int Gender, string? SkinId = null, string? HairId = null, string? ClothesId = null, string? AccessoriesId = null)
{
    public const int GenderNotDefined = 2;

    public static readonly AvatarLook None = new(GenderNotDefined, "", "", "", "");
}

/// <summary>What a player answered to one level's survey.</summary>
internal sealed record AnsweredSurvey(string LevelId, string? SurveyQuestion, string? SurveyAnswer);

/// <summary>All that the game keeps about one player's play, stored as one JSON document.</summary>
internal sealed record SavedGame
{
    public Progress Progress { get; init; } = new();
    public Dictionary<string, int> RegionPoints { get; init; } = [];

    /// <summary>Null until the player has been through the avatar editor.</summary>
    public AvatarLook? Avatar { get; init; }
    public string[] UnlockedAvatarPieces { get; init; } = [];
    public bool WatchedOpeningStory { get; init; }
    public bool WatchedFinalStory { get; init; }
    public bool WatchedOverviewTutorial { get; init; }
    public string[] WatchedTutorials { get; init; } = [];
    public AnsweredSurvey[] Surveys { get; init; } = [];

    public object AvatarData() => new
    {
        avatarCompleted = Avatar is not null,
        avatarData = Avatar ?? AvatarLook.None,
        unlockedAvatarPieces = UnlockedAvatarPieces,
    };

    public object OverviewData() => new
    {
        haveWatchedStorytelling = WatchedOpeningStory,
        haveWatchedOverviewTutorial = WatchedOverviewTutorial,
        haveWatchedFinalStorytelling = WatchedFinalStory,
        watchedMinigameTutorials = WatchedTutorials,
    };

    public object SurveysData() => new { surveysData = new { answeredSurveys = Surveys } };
}
