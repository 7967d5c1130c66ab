using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Rankings;

/// <summary>The three leaderboards: all players, the players of one's own school, and the schools.</summary>
internal sealed class RankingEndpoints(RankingStore rankings)
{
    public void Map(Api api)
    {
        api.Player("GET", "/ranking/get", TopPlayers);
        api.Player("GET", "/ranking/get/self", (call, me) =>
            Answer.Ok(new { RankingNumber = rankings.PlaceOf(me, SchoolOfBoard(call, me)) }));
        api.Player("GET", "/groupranking/SCHOOL", (_, _) => Schools());
    }

    private Answer TopPlayers(Call call, Account me) => Answer.Ok(new
    {
        data = rankings.TopPlayers(SchoolOfBoard(call, me)).Select(player => new
        {
            UserName = player.Name,
            player.Avatar,

            // An id is all it takes to sign in, so other players get a stand-in that no real id can equal.
            UserId = player.Key == me.Key ? me.UserId : $"@{player.Key}",
            player.Points,
        }),
    });

    private Answer Schools() => Answer.Ok(new
    {
        ranking = rankings.Schools().Select((row, index) => new
        {
            PK = $"SCHOOL#{row.School}",
            averagePoints = row.AveragePoints,
            position = index + 1,
        }),
    });

    private static string? SchoolOfBoard(Call call, Account me) => call.Query("rankingId") switch
    {
        "GENERAL" => null,
        "INMYSCHOOL" => me.School,
        _ => throw Refusal.Invalid("ranking id"),
    };
}
