/*
 * Sends the server malformed, oversized and unauthorised requests and checks that they are refused
 * without changing stored data. Four lists of endpoints, split by whether they need a token and a
 * body, drive most tests, and the first test holds them against Server.Endpoints so that a new
 * endpoint has to be listed. StatusOf turns a list entry into a request. Tests that expect no
 * change take DatabaseBytes after the players have joined and compare it at the end. Two further
 * tests use two real players to show that the token decides whose account is touched.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Velio.LocalBackend.Tests;

public sealed class HostileRequestTests : ServerTest
{
    /// <summary>
    /// Entries are a method, one space and a path, the form StatusOf splits. These endpoints are
    /// reached without a token.
    /// </summary>
    private static readonly string[] PublicWithBody =
    [
        "POST /auth/prelogin", "POST /auth", "POST /auth/register", "POST /auth/recover", "POST /auth/token/refresh",
        "POST /log/register", "POST /log/login",
    ];

    /// <summary>
    /// An asterisk marks a path part that a test replaces with a hostile name; an entry with two
    /// gets the same name in both.
    /// </summary>
    private static readonly string[] PublicWithoutBody =
    [
        "GET /reg_fields/*/get", "GET /auth/recover/*", "GET /auth/*/resend/*", "GET /locales/*/version", "GET /pages/*/*",
        "GET /locales/*/get?localeFileName=LocalizationConfig",
        "GET /velio-distribution/ostel-onboarding-game/content/web-videos/*",
    ];

    /// <summary>
    /// Besides needing a token, these refuse a malformed body, which the test of malformed bodies
    /// relies on.
    /// </summary>
    private static readonly string[] PrivateWithBody =
    [
        "POST /deleteaccount", "PATCH /levels", "PATCH /coins", "PATCH /energy", "PATCH /regionpoints", "PATCH /gacha/update",
        "PATCH /avatar", "PATCH /avatar/unlocks", "PATCH /profile", "PATCH /profile/email", "PATCH /surveys",
        "POST /watchedMinigameTut", "POST /userloc", "POST /log/decision", "POST /log/game/geladeira",
        "POST /admin_area/third_users/update",
    ];

    /// <summary>
    /// These succeed whatever body comes along, so tests can send the same one to them as to the
    /// endpoints that read it.
    /// </summary>
    private static readonly string[] PrivateWithoutBody =
    [
        "GET /levels/ana", "GET /profile/ana", "GET /content/pt-BR/get?version=1", "PATCH /story", "PATCH /story/final",
        "PATCH /tutorialOverview", "POST /log/gameComplete", "POST /log/session/1", "GET /ranking/get?rankingId=GENERAL",
        "GET /ranking/get/self?rankingId=GENERAL", "GET /groupranking/SCHOOL", "GET /admin_area/third_users?startKey=",
    ];

    [Fact]
    public void Every_endpoint_is_in_one_of_the_lists()
    {
        string[] listed = [.. PublicWithBody, .. PublicWithoutBody, .. PrivateWithBody, .. PrivateWithoutBody];

        // Equal counts catch an entry that outlived its endpoint; the loop below catches an
        // endpoint without an entry.
        Assert.Equal(listed.Length, Server.Endpoints.Count());
        Assert.All(Server.Endpoints, endpoint =>
        {
            // Each placeholder in braces becomes "one or more characters but no slash", so
            // /levels/{x} would match /levels/ana. The query is cut from the listed entry before
            // matching.
            var shape = $"^{endpoint.Method} {Regex.Replace(endpoint.Pattern, "{.*?}", "[^/]+")}$";
            Assert.Contains(listed, request => Regex.IsMatch(request.Split('?')[0], shape));
        });
    }

    [Fact]
    public async Task Hostile_names_in_a_public_path_reach_no_file_and_no_account()
    {
        await Join("ana");
        var before = DatabaseBytes();
        // Encoded parent folders, a backslash, a lone percent sign, SQL, UTF-8 bytes that encode
        // half a surrogate pair, and a very long name. They are percent-encoded because StatusOf
        // splits at spaces.
        string[] names = ["..%2F..%2Fdata%2Fbackend.db", "..%5Cdata", "%25", "'%20OR%201=1%20--", "%ED%A0%80", new('x', 3000)];

        foreach (var endpoint in PublicWithoutBody)
        {
            // The form falls back on English for a language that it does not know.
            var expected = endpoint.Contains("reg_fields") ? 200 : 404;
            foreach (var name in names)
                Assert.Equal((endpoint, name, expected), (endpoint, name, await StatusOf(endpoint.Replace("*", name), null, "")));
        }

        Assert.Equal(before, DatabaseBytes());
    }

    [Fact]
    public async Task Without_a_good_token_nothing_private_is_reached()
    {
        var ana = await Join("ana");
        // Two of these come from a genuine sign-in: the digest of the access token and the refresh
        // token. Neither may pass for the access token itself.
        string[] tokens = ["", "' OR 1=1 --", Digest(ana.Token), (string)ana.SignIn["authData"]!["RefreshToken"]!];

        // Most endpoints with a body answer "{}" with 400 when the token is good. Getting 401 here
        // shows that the token is checked before the body.
        foreach (var endpoint in PrivateWithBody.Concat(PrivateWithoutBody))
        {
            foreach (var token in tokens)
                Assert.Equal((endpoint, 401), (endpoint, await StatusOf(endpoint, "{}", token)));
        }
    }

    [Fact]
    public async Task Malformed_bodies_are_refused_everywhere_and_change_nothing()
    {
        var ana = await Join("ana");
        var before = DatabaseBytes();
        // The byte array is an object whose member name is the byte 0xFF, which never occurs in
        // valid UTF-8. The last body is well formed but holds 300,000 characters, so its size
        // alone has to get it refused.
        object[] bodies =
        [
            "", "null", "[]", "7", "{", "{} {}", new string('[', 500), new byte[] { 0x7B, 0x22, 0xFF, 0x22, 0x3A, 0x31, 0x7D },
            $$"""{ "userCity": "{{new string('x', 300_000)}}" }""",
        ];

        // A good token goes along, so that a private endpoint refuses the body and not the caller.
        foreach (var endpoint in PublicWithBody.Concat(PrivateWithBody))
        {
            // Play records have no fixed members, so for them alone an empty object is well formed.
            var takesAnyObject = endpoint is "POST /log/decision" or "POST /log/game/geladeira";
            foreach (var body in takesAnyObject ? bodies : [.. bodies, "{}", """{ "\ud800": 1 }"""])
                Assert.True(await StatusOf(endpoint, body, ana.Token) is 400 or 413, $"{endpoint} took {body}");
        }

        Assert.Equal(before, DatabaseBytes());
    }

    /// <summary>
    /// "zz" is no hexadecimal chunk size, and 80000000 in hexadecimal is 2147483648, one more than
    /// an int holds. The third case announces a huge body and is refused on that length alone, as
    /// no body follows.
    /// </summary>
    [Theory]
    [InlineData("Transfer-Encoding: chunked\r\n\r\nzz\r\n", 400)]
    [InlineData("Transfer-Encoding: chunked\r\n\r\n80000000\r\n", 400)]
    [InlineData("Content-Length: 99999999999\r\n\r\n", 413)]
    public async Task A_body_with_broken_framing_is_refused(string framing, int status)
    {
        // A raw socket is used because HttpClient writes its own, correct framing.
        using var client = new TcpClient(Server.Address.Host, Server.Address.Port);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"POST /auth HTTP/1.1\r\nHost: x\r\n{framing}"));

        // Only the status line is read. It has to arrive although the client has neither finished
        // the body nor closed the connection.
        Assert.StartsWith($"HTTP/1.1 {status} ", await new StreamReader(client.GetStream()).ReadLineAsync());
    }

    /// <summary>
    /// Several requests mix good and bad values, such as level 2 beside the unknown level 99, or a
    /// new name beside an invalid address. The unchanged database shows that the good half is not
    /// applied on its own.
    /// </summary>
    [Fact]
    public async Task Bad_values_are_refused_and_change_nothing()
    {
        // Valid totals shared by the level requests, so that the levels alone can be the reason
        // for the 400.
        const string Totals = """ "energy": 1, "points": 1, "coins": 1, "totalEarnedCoins": 1 """;
        (string Endpoint, string? Body)[] requests =
        [
            ("PATCH /levels", $$"""{ "levelsCompleted": [null], {{Totals}} }"""),
            ("PATCH /levels", $$"""{ "levelsCompleted": [{ "Id": null, "StarResult": 1 }], {{Totals}} }"""),
            ("PATCH /levels", $$"""{ "levelsCompleted": [{ "Id": "2", "StarResult": -1 }], {{Totals}} }"""),
            ("PATCH /coins", """{ "coinsAmount": -1, "totalEarnedCoins": 0 }"""),
            ("PATCH /coins", """{ "coinsAmount": 1e99, "totalEarnedCoins": 0 }"""),
            ("PATCH /energy", """{ "energyAmount": 101 }"""),
            ("PATCH /gacha/update", """{ "playerGachaProgressData": { "CollectedItemIds": ["t1", null] } }"""),
            ("PATCH /avatar", """{ "avatarData": { "Gender": 3 } }"""),
            ("PATCH /levels", $$"""{ "levelsCompleted": [{ "Id": "2", "StarResult": 3 }, { "Id": "99", "StarResult": 3 }], {{Totals}} }"""),
            ("PATCH /surveys", """{ "surveysData": { "answeredSurveys": [null] } }"""),
            ("PATCH /surveys", Survey("99", "Why?", "Because.")),
            ("PATCH /surveys", Survey("32", new string('?', 1001), "Because.")),
            ("PATCH /surveys", Survey("32", "Why?", new string('x', 501))),
            ("PATCH /profile", """{ "userName": "Renamed", "userEmail": "no address" }"""),
            ("POST /auth/prelogin", """{ "userId": "\ud800" }"""),
            ("POST /auth/recover", """{ "confirmationCode": "1", "email": "ana@example.org", "newPassword": "clear" }"""),
            ("GET /ranking/get?rankingId=x", null),
            ("GET /admin_area/third_users?startKey=99999999999999999999", null),
        ];
        var ana = await Join("ana");
        var before = DatabaseBytes();

        // The request is part of both tuples so that a failure names the case.
        foreach (var request in requests)
            Assert.Equal((request, 400), (request, await StatusOf(request.Endpoint, request.Body, ana.Token)));
        // Size limits differ by endpoint: 5000 characters are too many here, while play records
        // may be far larger.
        Assert.Equal(413, await StatusOf("POST /log/login", new { userEmail = "", deviceModel = new string('x', 5000) }, ""));
        Assert.Equal(before, DatabaseBytes());
    }

    [Fact]
    public async Task With_the_token_of_another_user_no_endpoint_shows_or_changes_an_account()
    {
        // Holds the members the various endpoints read, so one body gives each something to act
        // on. It names ana as the user, but is sent with the token of bia.
        const string EveryMember = """
            { "userId": "ana", "password": "", "userName": "Renamed", "userEmail": "new@example.org", "userCity": "Natal",
              "levelsCompleted": [{ "Id": "2", "StarResult": 3 }], "energy": 1, "points": 3, "coins": 1, "totalEarnedCoins": 1,
              "coinsAmount": 1, "energyAmount": 1, "regionId": "1", "playerGachaProgressData": { "CollectedItemIds": ["t"] },
              "avatarData": { "Gender": 1 }, "unlockedAvatarPieces": ["p"], "watchedMinigameTutorials": ["w"],
              "surveysData": { "answeredSurveys": [] }, "allowedAccess": false }
            """;
        // json_array folds the columns into one value, so a single comparison covers the account
        // row and the saved game.
        const string RowsOfAna = "SELECT json_array(email, name, city, is_allowed, points, document) " +
            "FROM accounts JOIN saves ON account = key WHERE user_id = 'ana'";
        var (ana, bia) = (await Join("ana"), await Join("bia"));
        var before = Sql(RowsOfAna);

        // The deletion goes last, as it ends the token.
        foreach (var endpoint in PrivateWithoutBody.Concat(PrivateWithBody).OrderBy(endpoint => endpoint.Contains("delete")))
        {
            var reply = await Send(endpoint.Split(' ')[0], endpoint.Split(' ')[1], EveryMember, bia.Token);
            // bia is no administrator, hence 403, and session 1 is not one of hers, hence 404.
            // Elsewhere the request succeeds, but on her own account.
            var expected = endpoint.Contains("admin_area") ? 403 : endpoint.Contains("/log/session") ? 404 : 200;
            Assert.Equal((endpoint, expected), (endpoint, reply.Status));
            // Looks for ana's id as a whole JSON string, or for the start of her address. Her
            // display name, "ana Lima", does not match and may appear on a board.
            Assert.DoesNotMatch("\"ana[\"@]", reply.DataText ?? "");
        }

        // Deleting with bia's token must have left ana's row as it was, and the request below
        // shows that ana's own token still works.
        Assert.Equal(before, Sql(RowsOfAna));
        (await ana.Get("/profile/ana")).Ok();
    }

    [Fact]
    public async Task The_token_and_not_an_id_decides_whose_data_is_touched()
    {
        var (ana, bia) = (await Join("ana"), await Join("bia"));

        (await bia.Patch("/coins", new { userId = "ana", coinsAmount = 1, totalEarnedCoins = 0 })).Ok();
        (await bia.Patch("/profile", new { userId = "ana", userName = "Renamed" })).Ok();

        // The path asks for ana, yet the answer holds the single coin that bia has just saved for
        // herself.
        Assert.Equal(1, (int)(await bia.Get("/levels/ana")).Data["coins"]!);
        Assert.Equal("bia", (string?)(await bia.Get("/profile/ana")).Data["userId"]);
        // The session exists but belongs to ana, so for bia it counts as not found.
        Assert.Equal(404, (await bia.Post($"/log/session/{ana.SignIn["sessionData"]!["uniqueId"]}")).Status);
        AssertJson(ana.UserData.ToJsonString(), (await SignIn("ana")).UserData);
    }

    private static string Survey(string level, string question, string answer) => JsonSerializer.Serialize(new
    {
        surveysData = new { answeredSurveys = new[] { new { LevelId = level, SurveyQuestion = question, SurveyAnswer = answer } } },
    });

    /// <summary>
    /// Takes the parts before and after the first space as method and path; anything after a second
    /// space would be dropped.
    /// </summary>
    private async Task<int> StatusOf(string endpoint, object? body, string token) =>
        (await Send(endpoint.Split(' ')[0], endpoint.Split(' ')[1], body, token)).Status;
}
