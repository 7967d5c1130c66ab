using System.Text.Json;
using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Saves;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend.Rankings;

/// <summary>One row of a board of players.</summary>
internal sealed record RankedPlayer(long Key, string Name, int Points, AvatarLook Avatar);

/// <summary>Ranks the accounts that may sign in: by points, and the older account first among equals.</summary>
internal sealed class RankingStore(Database database)
{
    private const int BoardSize = 50;

    /// <summary>The best players of one school, or of all when it is null.</summary>
    public List<RankedPlayer> TopPlayers(string? school) => database.Query(
        $"""
        SELECT key, name, points, (SELECT json_extract(document, '$.Avatar') FROM saves WHERE account = key)
        FROM accounts WHERE {OnBoard(school)} ORDER BY points DESC, key LIMIT {BoardSize}
        """,
        row => new RankedPlayer(
            row.GetInt64(0), row.GetString(1), row.GetInt32(2),
            row[3] is string look ? ReadLook(look) : AvatarLook.None),
        school);

    /// <summary>The account's place, counted from 1, on the same board.</summary>
    public long PlaceOf(Account account, string? school) => 1 + database.Number(
        $"""
        SELECT count(*) FROM accounts, (SELECT points AS mine FROM accounts WHERE key = $2)
        WHERE {OnBoard(school)} AND points >= mine AND (points > mine OR key < $2)
        """,
        school, account.Key).GetValueOrDefault();

    /// <summary>Every school that has a player, so that each player finds their own.</summary>
    public List<(string School, double AveragePoints)> Schools() => database.Query(
        "SELECT school, avg(points) AS average FROM accounts WHERE is_allowed GROUP BY school ORDER BY average DESC, school",
        row => (row.GetString(0), row.GetDouble(1)));

    // A look that cannot be read is its owner's problem, and must not keep everyone else from the board.
    private static AvatarLook ReadLook(string look)
    {
        try
        {
            return Json.Read<AvatarLook>(look);
        }
        catch (JsonException)
        {
            return AvatarLook.None;
        }
    }

    // Two texts and not one with a null test, so that each board gets its own index.
    private static string OnBoard(string? school) => school is null ? "is_allowed" : "is_allowed AND school = $1";
}
