/*
 * Fetches pages of third-party users and allows or blocks a user. The Task methods build a request
 * and pass it through Report, which hands the response to the callback and also returns it. The
 * routine versions only start that work, so their callers learn the outcome from the callback
 * alone.
 */
using Velio.Network;

namespace Velio.Admin;

/// <summary>The administrator's calls to the back-end. The routines end at once; their answers come later.</summary>
public static class ThirdPartUserManagementAPI
{
    public const string GET_TP_USERS_URL = "/admin_area/third_users?startKey={0}";
    public const string UPDATE_TP_USER_ACCESS_URL = "/admin_area/third_users/update";

    /// <summary>
    /// A null key asks with an empty startKey. In a key, "a b&amp;c" is sent as "a%20b%26c", while
    /// "%2F" goes through unchanged.
    /// </summary>
    public static Task<APIResponse> GetThirdPartUsers(string? startingKey, Action<APIResponse>? onComplete) =>
        Report(APIController.Get(GameService.Request(string.Format(GET_TP_USERS_URL, QueryValue(startingKey)))), onComplete);

    public static IEnumerator<Wait> GetUsersRoutine(string? startingKey, Action<GetThirdPartUsersResponseData> onComplete)
    {
        GetThirdPartUsers(startingKey, response => onComplete(ReadPage(response))).Forget();
        yield break;
    }

    public static Task<APIResponse> UpdateThirdPartUserAccess(string userId, bool allowedAccess, Action<APIResponse>? onComplete)
    {
        var change = new UpdateThirdPartUserAccessRequestData(userId, allowedAccess);
        return Report(APIController.Post(GameService.Request(UPDATE_TP_USER_ACCESS_URL, change)), onComplete);
    }

    public static IEnumerator<Wait> UpdateThirdPartUserAccessRoutine(
        string userId, bool allowedAccess, Action<APIResponse>? onComplete)
    {
        UpdateThirdPartUserAccess(userId, allowedAccess, onComplete).Forget();
        yield break;
    }

    /// <summary>
    /// An error code or unreadable data gives a page whose RetrievedUsrs is null, which keeps a
    /// failure distinct from an empty list.
    /// </summary>
    private static GetThirdPartUsersResponseData ReadPage(APIResponse response) =>
        !response.hasErrorCode && Json.TryRead<GetThirdPartUsersResponseData>(response.Data, out var page) ? page : new();

    /// <summary>A back-end may hand out keys that are encoded already, so only what would end or split the value is.</summary>
    private static string QueryValue(string? key) =>
        string.Concat((key ?? "").Select(sign => sign is '&' or '#' or <= ' ' ? $"%{(int)sign:X2}" : $"{sign}"));

    /// <summary>
    /// The callback runs before the returned task completes, so whoever awaits the task sees its
    /// effects. If the request itself throws, the callback is not called.
    /// </summary>
    private static async Task<APIResponse> Report(Task<APIResponse> request, Action<APIResponse>? onComplete)
    {
        var response = await request;
        onComplete?.Invoke(response);
        return response;
    }
}
