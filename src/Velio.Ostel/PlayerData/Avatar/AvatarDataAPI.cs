using Velio.Network;

namespace Velio.Avatar;

/// <summary>The body that saves a look.</summary>
public sealed record AvatarDataPatch(string? userId, AvatarCustomization avatarData)
{
    public override string ToString() => TextLines.Of($"User ID: {userId}");
}

/// <summary>The body that saves the unlocked pieces.</summary>
public sealed record AvatarUnlocksDataPatch(string? userId, List<string> unlockedAvatarPieces)
{
    public override string ToString() => TextLines.Of($"User ID: {userId}");
}

/// <summary>Saves the signed-in user's avatar, whatever id a patch names; true when the back-end took it.</summary>
public static class AvatarDataAPI
{
    public const string AVATAR_DATA_PATCH = "/avatar";
    public const string AVATAR_UNLOCKS_DATA_PATCH = "/avatar/unlocks";

    private static string UserId => APIController.AuthenticationState.UserIdentification;

    public static string AVATAR_DATA_GET(string userId) => $"/avatar/{UrlPath.Segment(userId)}";

    public static Task<bool> Save(AvatarDataPatch patch) => Send(AVATAR_DATA_PATCH, patch with { userId = UserId });

    public static Task<bool> SaveUnlocks(AvatarUnlocksDataPatch patch) =>
        Send(AVATAR_UNLOCKS_DATA_PATCH, patch with { userId = UserId });

    private static Task<bool> Send(string path, object body) => APIController.Patch(GameService.Request(path, body)).Traced();
}
