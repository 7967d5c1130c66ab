using Velio.Network;

namespace Velio;

/// <summary>The back-end calls of the progress record. Mind their sense: true means that the call failed.</summary>
public static class GameDataAPI
{
    private static NewestSave? NewestOfUser =>
        GameHost.State<NewestSaves>().GetValueOrDefault(APIController.AuthenticationState.UserIdentification);

    public static string PATCH_ENDPOINT() => "/levels";

    public static string GET_ENDPOINT(string userId) => $"/levels/{UrlPath.Segment(userId)}";

    public static string PATCH_REGIONPOINTS_ENDPOINT() => "/regionpoints";

    /// <summary>Sends the whole record at once, whatever other saves are under way.</summary>
    public static async Task<bool> Save(UserGameData gameData)
    {
        var session = APIController.AuthenticationState;
        var newest = GameHost.State<NewestSaves>();
        newest[session.UserIdentification] = new NewestSave(gameData, session.GetAuthToken());
        return (await SendNewest(newest, session.UserIdentification)).hasErrorCode;
    }

    /// <summary>
    /// The signed-in user's results as their last save of this run carried them. A confirmation does not prove that they
    /// were kept: a proxy can answer for a back-end that refused the save.
    /// </summary>
    public static List<LevelCompleted> ResultsSavedThisRun() =>
        NewestOfUser is { IsDropped: false } save ? [.. save.Record.levelsCompleted] : [];

    /// <summary>For a deleted account: whoever takes its id next must not inherit its results.</summary>
    public static void DropResultsSavedThisRun() => NewestOfUser?.IsDropped = true;

    public static async Task<UserGameData> Load(string userId) =>
        Json.Read<UserGameData>((await APIController.Get(APIRequest.Authorized(APIType.Game, GET_ENDPOINT(userId)))).Data);

    public static async Task<bool> UpdateRegionPoints(string regionId, int regionPoints) =>
        !await GameService.Patch(PATCH_REGIONPOINTS_ENDPOINT(), new UpdateRegionPointsData(regionId, regionPoints));

    /// <summary>
    /// The back-end keeps whichever save lands last. So a resend carries the record as it is by then, and a save that the
    /// record overtook on its way is followed by another.
    /// </summary>
    private static async Task<APIResponse> SendNewest(NewestSaves newest, string userId)
    {
        var request = new APIRequest(APIType.Game, PATCH_ENDPOINT(), null, null) { BeforeResend = Fill };
        Fill(request);
        var response = await APIController.Patch(request);
        if (request.Body != Json.Write(newest[userId].Record))
            SendNewest(newest, userId).Forget();
        return response;

        void Fill(APIRequest save) =>
            (save.Body, save.AuthenticationToken) = (Json.Write(newest[userId].Record), newest[userId].Token);
    }

    private sealed record UpdateRegionPointsData(string regionId, int points);

    private sealed record NewestSave(UserGameData Record, string? Token)
    {
        public bool IsDropped { get; set; }
    }

    /// <summary>
    /// By user, so that a save that outlives its session never carries one player's record to another's account.
    /// </summary>
    private sealed class NewestSaves : Dictionary<string, NewestSave>;
}
