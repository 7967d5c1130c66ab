using Velio.Network;

namespace Velio.MiniGames;

/// <summary>Asks the back-end for a content pack newer than the installed one.</summary>
public static class GameContentAPI
{
    public static string GET_ENDPOINT(string locale, string curVersion) =>
        $"/content/{UrlPath.Segment(locale)}/get?version={Uri.EscapeDataString(curVersion)}";

    public static Task<APIResponse> GetContent(string locale, string curContentVersion) =>
        APIController.Get(APIRequest.Authorized(APIType.Game, GET_ENDPOINT(locale, curContentVersion)));
}
