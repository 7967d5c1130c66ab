using Velio.Avatar;
using Velio.Network;

namespace Velio.Authentication;

/// <summary>The outcome of a sign-in or a token refresh.</summary>
public sealed record LoginResult
{
    public bool errorOnAuth { get; init; }

    /// <summary>The answer of the step that failed.</summary>
    public APIResponse? ApiResponse { get; init; }

    public AuthData authData { get; init; } = new();
    public UserGameDataResponse userData { get; init; } = new();
    public SessionData sessionData { get; init; } = new();

    public static LoginResult Failed(APIResponse response) => new() { errorOnAuth = true, ApiResponse = response };

    /// <summary>Any JSON object reads as a result, but without a token and a user nothing played could be kept.</summary>
    public bool CanSave() => authData.IdToken is { Length: > 0 } && !string.IsNullOrWhiteSpace(userData.profileData.userId);

    public override string ToString() => TextLines.Of("Auth Data", authData, userData, sessionData);
}

/// <summary>All of a user's records, as the sign-in brings them.</summary>
public sealed record UserGameDataResponse
{
    public UserPersonalData profileData { get; init; } = new();
    public UserGameData gameData { get; init; } = new();
    public AvatarDataResponse avatarData { get; init; } = new();
    public GameOverviewDataResponse overviewData { get; init; } = new();
    public UserAccessData accessData { get; init; } = new();
    public UserSurveysDataDbEntry surveysData { get; init; } = new();

    public override string ToString() => TextLines.Of(
        "User Game Data Response", "Profile Data", profileData, "Game Data", gameData, "Avatar Data", avatarData,
        "Access Data", accessData, "surveys Data", surveysData.surveysData);
}

/// <summary>The user's look, and whether they have been through the avatar editor.</summary>
public sealed record AvatarDataResponse
{
    public bool avatarCompleted { get; init; }
    public AvatarCustomization avatarData { get; init; } = new();
    public List<string> unlockedAvatarPieces { get; init; } = [];

    public override string ToString() => TextLines.Of("Avatar Data Response", $"Avatar Completed: {avatarCompleted}", avatarData);
}
