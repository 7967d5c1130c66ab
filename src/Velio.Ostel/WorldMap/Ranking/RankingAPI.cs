/*
 * Builds the paths of the ranking requests and sends them through APIController. Player rankings
 * come back as raw responses for the caller to read, whereas group rankings are parsed here and
 * reshaped into player rows, so that one board can show both.
 */
using System.Net;
using Velio.Network;

namespace Velio.Ranking;

/// <summary>Fetches the leaderboards.</summary>
public static class RankingAPI
{
    public const string GET_PLAYER_RANK_URL = "/ranking/get/self?rankingId={0}";
    public const string GET_TOP_RANKERS_URL = "/ranking/get?rankingId={0}";

    public static string GET_GROUPRANKING(string group) => $"/groupranking/{WebUtility.UrlEncode(group)}";

    public static Task<APIResponse> GetUserRank(string rankingId) => Get(string.Format(GET_PLAYER_RANK_URL, rankingId));

    public static Task<APIResponse> GetTopRankers(string rankingId) => Get(string.Format(GET_TOP_RANKERS_URL, rankingId));

    public static async Task<LeaderboardPlayersResponse> GetGroupRanking(string targetGroup)
    {
        var response = await Get(GET_GROUPRANKING(targetGroup));
        // An answer that can't be read, or that has no ranking, gives a response built without
        // rows instead of an error.
        return Json.TryRead<GroupRankingResponse>(response.Data, out var answer) && answer.ranking is { } groups
            ? new([.. groups.Select(ToRow)])
            : new();
    }

    private static Task<APIResponse> Get(string path) => APIController.Get(GameService.Request(path));

    /// <summary>
    /// A key such as "X#Oak" gives the name "Oak". Without a '#', IndexOf gives -1, the slice
    /// starts at 0 and the whole key is the name. Averages round up, so 12.1 becomes 13 points.
    /// </summary>
    private static LeaderboardPlayerData ToRow(GroupRankingData group) => new()
    {
        UserName = group.PK[(group.PK.IndexOf('#') + 1)..],
        UserId = group.PK,
        Points = (int)MathF.Ceiling(group.averagePoints),
    };
}
