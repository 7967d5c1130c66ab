/*
 * Lets a test act as one signed-in user: each request goes through the owning test's Send with the
 * token read from the stored sign-in answer. Since that answer is kept as it arrived, UserData
 * shows the state at sign-in, while Progress asks the server again.
 */
using System.Text.Json.Nodes;

namespace Velio.LocalBackend.Tests.Support;

/// <summary>A signed-in user, with the sign-in answer as it arrived.</summary>
public sealed record Player(ServerTest Test, JsonNode SignIn)
{
    public string Token => (string)SignIn["authData"]!["IdToken"]!;

    public JsonNode UserData => SignIn["userData"]!;

    public Task<Reply> Get(string path) => Test.Send("GET", path, token: Token);

    public Task<Reply> Post(string path, object? body = null) => Test.Send("POST", path, body, Token);

    public Task<Reply> Patch(string path, object? body = null) => Test.Send("PATCH", path, body, Token);

    public async Task<JsonNode> Progress() => (await Get("/levels/me")).Data;

    /// <summary>Saves a whole record; levels are written "id:stars" and lists are separated by blanks.</summary>
    public async Task Save(string levels, int points, int coins = 150, int energy = 100, string tickets = "") =>
        (await Patch("/levels", new
        {
            levelsCompleted = Split(levels).Select(level => level.Split(':'))
                .Select(level => new { Id = level[0], StarResult = int.Parse(level[1]) }),
            energy,
            points,
            coins,
            totalEarnedCoins = 0,
            userSchool = (string?)null,
            playerGachaProgressData = new { CollectedItemIds = tickets == "" ? null : Split(tickets) },
        })).Ok();

    /// <summary>
    /// Blanks in a row or at the ends give no empty entries, so "1:3  2:2" gives two levels and a
    /// text of blanks alone gives none.
    /// </summary>
    private static string[] Split(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
