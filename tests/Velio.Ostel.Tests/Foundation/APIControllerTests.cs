/*
 * Exercises the request layer end to end: retries, parsing, tokens, logging and the choice of
 * address. Most tests build a StubbedGame, set its canned answers or replace Network.Intercept,
 * send a request through APIController, and let game.Await run it to its end. They then check the
 * response together with the recorded calls, headers or log lines. The token test sends real HTTP
 * to a StandInService instead, to see what arrives on the other side.
 */
using System.Net.Sockets;
using Velio.Debugging;
using Velio.Localization;
using Velio.Network;

namespace Velio.Ostel.Tests.Foundation;

public sealed class APIControllerTests
{
    private static Task<APIResponse> Get(string path) => APIController.Get(APIRequest.Anonymous(APIType.Game, path));

    /// <summary>
    /// The send times 0, 0, 1 and 5 come from waits of 0, 1 and 4 between the tries. A last wait of
    /// 9 follows the fourth failure, so NoNetwork arrives at 5 + 9 = 14. Status 0 and 504 take this
    /// same path.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(504)]
    public void A_failing_request_is_tried_four_times_with_growing_waits(int status)
    {
        using var game = new StubbedGame();
        game.Network.Stub("/down", status);
        List<int> tries = [];
        APIController.OnRequestSend += (_, _) => tries.Add((int)Clock.Time);
        var response = game.Await(Get("/down"));
        Assert.Equal([0, 0, 1, 5], tries);
        Assert.Equal(("NoNetwork", true, 14), (response.Name, response.hasErrorCode, (int)Clock.Time));

        // Four more sends make 8, so giving up puts the counter back to its start and the next
        // request gets its full four tries.
        game.Await(Get("/down"));
        Assert.Equal(8, tries.Count);
    }

    /// <summary>
    /// Calls 1 to 3 fail and call 4 succeeds without resetting the counter. The next request fails
    /// on call 5, which is the fourth failure overall, and gives up at once. Had the success
    /// cleared the counter, the total would be 8 calls.
    /// </summary>
    [Fact]
    public void The_retry_counter_is_shared_and_neither_a_success_nor_a_bad_address_moves_it()
    {
        using var game = new StubbedGame();
        game.Network.Intercept = _ => game.Calls.Count == 4 ? TappedNetwork.Answer(200, "{}") : TappedNetwork.Answer(0);
        Assert.False(game.Await(Get("/flaky")).hasErrorCode);

        // APIType.None adds no base address, so "/json" alone forms no valid one. The task is
        // already complete on return, with nothing sent and no wait.
        var unformed = APIController.Get(new APIRequest(APIType.None, "/json", null, null));
        Assert.True(unformed.IsCompleted);
        Assert.Equal("NoNetwork", game.Await(unformed).Name);

        Assert.Equal("NoNetwork", game.Await(Get("/flaky")).Name);
        Assert.Equal(5, game.Calls.Count);
    }

    /// <summary>
    /// Data is handed on as text: a JSON string is unwrapped and the number 12 becomes "12", but an
    /// object gives ParseError. The status comes from the transport, so a StatusCode of 500 in the
    /// body still reads 200. A ParseError has status 0 whatever was received. Only 401 raises
    /// OnTokenExpired, and even 500 and 502 are sent once.
    /// </summary>
    [Theory]
    [InlineData(200, """{"name":"Ok","data":"{\"a\":1}"}""", "Ok", """{"a":1}""", 200)]
    [InlineData(200, """{"data":12,"StatusCode":500}""", null, "12", 200)]
    [InlineData(200, "{}", null, null, 200)]
    [InlineData(401, """{"name":"Expired"}""", "Expired", null, 401)]
    [InlineData(500, """{"name":"Broken"}""", "Broken", null, 500)]
    [InlineData(200, "", "ParseError", null, 0)]
    [InlineData(200, """{"data":{}}""", "ParseError", null, 0)]
    [InlineData(502, "<html>", "ParseError", null, 0)]
    public void Any_other_answer_is_parsed_without_a_retry(int status, string text, string? name, string? data, long statusCode)
    {
        using var game = new StubbedGame();
        game.Network.Stub("/x", status, text);
        var expiries = 0;
        APIController.OnTokenExpired += _ => expiries++;
        var response = game.Await(Get("/x"));
        Assert.Equal((name, data, statusCode), (response.Name, response.Data, response.StatusCode));
        Assert.Equal((1, status == 401 ? 1 : 0), (game.Calls.Count, expiries));
    }

    /// <summary>
    /// An empty token still produces an Authorization header with an empty value, which the service
    /// sees as "" rather than null. Callers that want no header have to pass null.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("token")]
    public void The_token_goes_out_unchanged_and_only_a_null_one_sends_no_header(string? token)
    {
        using var service = new StandInService(_ => "{}");
        using var game = new HeadlessHost();
        game.Await(APIController.Get(new APIRequest(APIType.None, service.Address + "/x", "", token)));
        Assert.Equal(new StandInService.Call("/x", token, "application/json", ""), Assert.Single(service.Calls));
    }

    [Fact]
    public void Before_any_sign_in_there_is_no_token_and_a_request_of_the_user_sends_no_header()
    {
        using var game = new StubbedGame();
        Assert.Null(APIController.AuthenticationState.GetAuthToken());
        game.Await(APIController.Get(APIRequest.Authorized(APIType.Game, "/content/pt-BR/get?version=1")));
        Assert.DoesNotContain("Authorization", Assert.Single(game.Network.Requests).Headers!.Keys);
    }

    /// <summary>
    /// Resume runs up to its await and stays there while the stalled answer is outstanding. The
    /// count of 1 shows that the continuation ran, and did not run twice.
    /// </summary>
    [Fact]
    public void An_awaited_request_resumes_once_and_only_when_its_answer_has_come()
    {
        using var game = new StubbedGame();
        var answer = game.Stall("/slow");
        var operation = new WebOperation(new WebRequest("GET", StubbedGame.Address + "/slow"));
        var resumed = 0;
        Resume().Forget();
        game.Wait(1);
        Assert.Equal((false, 0), (operation.IsDone, resumed));
        answer(201, "{}");
        game.Wait(1);
        Assert.Equal((201, 1), (operation.Response?.Status, resumed));

        async Task Resume()
        {
            await operation;
            resumed++;
        }
    }

    /// <summary>
    /// The transport's task faults instead of returning a response. The exception must end up in
    /// the log and not reach the caller, who gets the same NoNetwork as for an unreachable server.
    /// </summary>
    [Fact]
    public void A_transport_that_breaks_is_logged_and_its_request_still_ends_with_an_answer()
    {
        using var game = new StubbedGame();
        game.ExpectError("broken transport");
        game.Network.Intercept = _ => Task.FromException<WebResponse>(new InvalidOperationException("broken transport"));
        Assert.Equal("NoNetwork", game.Await(Get("/x")).Name);
    }

    /// <summary>
    /// The lookup is passed in as a delegate, so the failure can be raised without depending on the
    /// machine's own name resolution.
    /// </summary>
    [Fact]
    public void A_host_name_that_does_not_resolve_gives_no_address_and_a_warning()
    {
        using var game = new HeadlessHost();
        Assert.Null(NetworkUtils.GetLocalIPAddress(() => throw new SocketException((int)SocketError.HostNotFound)));
        Assert.True(game.HasLogged("No network adapters with an IPv4 address in the system!"));
    }

    /// <summary>
    /// Each request hides its secret elsewhere: in the token, in the body and answer of an
    /// Authorization call, and in the query string. All of them contain the word "secret", so one
    /// search covers them.
    /// </summary>
    [Fact]
    public void Even_full_diagnostics_carry_no_credential()
    {
        using var game = new StubbedGame();
        DebugController.DebugConfig.IsVerbose.Insert(0, new IsVerbose(DebugType.Networking, true));
        DebugController.Reload();
        game.Answer("/auth", "secret-answer");
        game.Await(APIController.Post(new APIRequest(APIType.Game, "/coins", "plain-body", "secret-token")));
        game.Await(APIController.Post(new APIRequest(APIType.Authorization, "/auth", "secret-body", "")));
        game.Await(APIController.Get(new APIRequest(APIType.None, "http://outside.test/ip?key=secret-key", "", "")));
        // Proves that bodies are being logged at all; without it the next check would also pass
        // with diagnostics switched off.
        Assert.True(game.HasLogged("[Networking] Body: plain-body"));
        Assert.False(game.HasLogged("secret"));
        // LastRequest still holds the first body after two later requests, so the Authorization
        // body was not kept there.
        Assert.Equal("plain-body", APIController.APIConfig.LastRequest);
    }

    [Fact]
    public void The_shipped_switches_write_neither_bodies_nor_looked_up_texts()
    {
        using var game = new StubbedGame();
        game.Await(APIController.Post(new APIRequest(APIType.Game, "/coins", "plain-body", "")));
        var text = LocalizationManager.GetValueByKey("common_continue");
        // Makes sure a real text was found, as the search of the log below would otherwise look
        // for the wrong string.
        Assert.NotEqual(LocalizationData.KeyNotFound, text);
        Assert.False(game.HasLogged("plain-body") || game.HasLogged(text));
    }

    [Theory]
    [InlineData(StrictAPIStage.Dev, "https://all")]
    [InlineData(StrictAPIStage.Homolog, "")]
    [InlineData(StrictAPIStage.Prod, "https://prod")]
    public void The_last_row_of_the_deployments_stage_gives_the_address(StrictAPIStage stage, string expected)
    {
        using var game = new HeadlessHost();
        game.ExpectError("[API] Could not find a URL associated with the Game and stage Homolog.");
        DeploymentSettings.Current.APIConfig = new APIConfigOverrides
        {
            ProjectStage = stage,
            UrlList =
            [
                new() { Type = APIType.Game, Stage = APIStage.All, Url = "https://all" },
                new() { Type = APIType.Game, Stage = APIStage.Homolog },
                new() { Type = APIType.Game, Stage = APIStage.Prod, Url = "https://prod" },
                new() { Type = APIType.Logging, Stage = APIStage.All, Url = "https://logs" },
            ],
        };
        Assert.Equal(expected, APIController.APIConfig.GetUrl(APIType.Game));
        Assert.Equal(expected == "", game.HasLogged("Could not find a URL"));
    }
}
