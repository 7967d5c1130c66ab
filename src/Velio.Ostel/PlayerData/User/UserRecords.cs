namespace Velio;

/// <summary>The user's profile.</summary>
public sealed record UserPersonalData
{
    public string? userId { get; init; }
    public string? userName { get; init; }
    public string? userNickname { get; init; }
    public string? userEmail { get; init; }
    public string? userDiretoria { get; init; }
    public bool hasReportedCity { get; init; }

    public override string ToString() => TextLines.Of(
        "User Personal Data", $"User ID: {userId}", $"User Name: {userName}", $"User Nickname: {userNickname}",
        $"User Diretoria: {userDiretoria}");
}

/// <summary>The user's rights and place in the organisation.</summary>
public sealed record UserAccessData
{
    public bool hasAdminAccess { get; init; }

    /// <summary>The user's organisational unit, under the back-end's key for it.</summary>
    public string? Unity { get; init; }

    /// <summary>When the account was made, in ISO 8601.</summary>
    public string? registeredAt { get; init; }

    public override string ToString() =>
        TextLines.Of("User Access Data", $"Has admin access: {hasAdminAccess}", $"Unit: {Unity}");
}

/// <summary>Which stories and tutorials the user has seen.</summary>
public sealed record GameOverviewDataResponse
{
    public bool haveWatchedStorytelling { get; init; }
    public bool haveWatchedOverviewTutorial { get; init; }
    public bool haveWatchedFinalStorytelling { get; init; }

    /// <summary>The ids of all that has no flag of its own.</summary>
    public List<string> watchedMinigameTutorials { get; init; } = [];

    public override string ToString() => TextLines.Of(
    [
        $"Story Telling: {haveWatchedStorytelling}", $"Overview Tutorial: {haveWatchedOverviewTutorial}",
        $"Final Storytelling: {haveWatchedFinalStorytelling}", "Watched minigame tuts:", .. watchedMinigameTutorials,
    ]);
}
