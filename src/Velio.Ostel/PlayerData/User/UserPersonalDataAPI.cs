using Velio.Debugging;
using Velio.Network;

namespace Velio;

/// <summary>The back-end calls of the profile; true when the back-end took the change.</summary>
public static class UserPersonalDataAPI
{
    public const string PERSONAL_DATA_PATCH = "/profile";
    public const string PERSONAL_EMAIL_PATCH = "/profile/email";

    public static string PERSONAL_DATA_GET(string userId) => $"/profile/{UrlPath.Segment(userId)}";

    public static Task<bool> SavePersonalData(UserPersonalData personalData) =>
        GameService.Patch(PERSONAL_DATA_PATCH, personalData);

    public static Task<bool> ChangeEmail(string email) =>
        GameService.Patch(PERSONAL_EMAIL_PATCH, new ChangeEmailRequestBody(email));

    /// <summary>Fetches and stores the profile; on a failure it gives the one already held.</summary>
    public static async Task<UserPersonalData> GetPersonalData(string userId)
    {
        var response = await APIController.Get(GameService.Request(PERSONAL_DATA_GET(userId)));
        if (!response.hasErrorCode && Json.TryRead<UserPersonalData>(response.Data, out var profile))
        {
            DebugController.Log(DebugType.Logging, TextLines.Of("Update Data", profile), LogType.Normal);
            await UserController.Instance.UpdateUserInformation(profile, false, null);
        }
        return UserController.Instance.PersonalData;
    }

    private sealed record ChangeEmailRequestBody(string userEmail);
}
