/*
 * Checks sign-in, the session heartbeat, token refresh, logout, account requests and the
 * registration form against a scripted back-end. Each test builds a StubbedGame, scripts replies
 * by a part of the address, moves game time on with Wait, Until or Await, and then compares the
 * recorded requests with the session's state. The session is reached through the static
 * APIController.AuthenticationState: SignIn fills it through the real login routine, while
 * StartSession puts one in place directly. Replies have to be scripted before the step that sends
 * the request.
 */
using Commons;
using Velio.Authentication;
using Velio.Navigation.Auth;
using Velio.Network;

namespace Velio.Ostel.Tests.Foundation;

public class SessionTests
{
    [Fact]
    public void Signing_in_announces_the_id_and_after_a_pause_sends_the_digest()
    {
        using var game = new StubbedGame();
        // The id in the reply is padded and capitalised, yet the session must end up with plain
        // "ana".
        game.Answer("/auth", """{"authData":{"IdToken":"t","ExpiresIn":3600},"userData":{"profileData":{"userId":" Ana "}}}""");
        Assert.False(SignIn(game).errorOnAuth);
        // Stubbed replies cost next to no game time, so nearly all of this is the pause between
        // the two requests.
        Assert.InRange(Clock.Time, 0.9, 1);
        Assert.Equal(["POST /auth/prelogin", "POST /auth"], game.Calls);
        // The first body names the user with a null password; only the second carries the SHA-256
        // digest, and neither holds the typed phrase.
        Assert.Equal(
        [
            """{"userId":"Ana","password":null,"gameVersion":null}""",
            $$"""{"userId":"Ana","password":"{{Crypto.SHA256Hash("phrase")}}","gameVersion":"{{game.Host.Options.Version}}"}""",
        ], game.Network.BodiesSentTo("/auth"));
        var session = APIController.AuthenticationState;
        Assert.Equal(("t", "ana"), (session.GetAuthToken(), session.UserIdentification));
    }

    /// <summary>
    /// The rows fail in turn by a refused prelogin, which stops after one request, a refused login,
    /// a login without data, and data that is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData(404, 200, "{}", 1)]
    [InlineData(200, 403, "{}", 2)]
    [InlineData(200, 200, null, 2)]
    [InlineData(200, 200, "[1]", 2)]
    public void A_failed_step_starts_no_session(int preLoginStatus, int loginStatus, string? data, int requests)
    {
        using var game = new StubbedGame();
        game.Network.Stub("/auth", loginStatus, StubbedGame.Envelope(data));
        // The prelogin address contains "/auth" too, so both stubs fit it; the 404 row passes only
        // if this one decides.
        game.Network.Stub("/auth/prelogin", preLoginStatus, "{}");
        var result = SignIn(game);
        Assert.Equal((true, requests), (result.errorOnAuth, game.Calls.Count));
        // A refusal is above 200, so the larger status belongs to the step that failed: 404 in the
        // first row, 403 in the second. In the last two rows it is 200, since there the content
        // fails and not the status.
        Assert.Equal(Math.Max(preLoginStatus, loginStatus), result.ApiResponse!.StatusCode);
        Assert.Null(APIController.AuthenticationState.sessionControl);
    }

    /// <summary>
    /// Shorter lifetimes quicken the beat: 30 calls in 1830 s is about one a minute, 4 in 115 s
    /// about one every 29 s. A lifetime of 0 still leaves gaps, with 4 calls in the 36 frames that
    /// make up 9 s. The 3600 s token is renewed once within 1830 s, well before it expires.
    /// </summary>
    [Theory]
    [InlineData(100, 115, 4, 2)]
    [InlineData(3600, 1830, 30, 1)]
    [InlineData(0, 9, 4, 4)]
    public void The_heartbeat_keeps_the_session_fresh_across_scenes(int lifetime, int seconds, int alives, int refreshes)
    {
        using var game = new StubbedGame { FrameSeconds = 0.25f };
        game.Answer("/auth/token/refresh", """{"authData":{"IdToken":"new","RefreshToken":"other"}}""");
        var session = game.StartSession(expiresIn: lifetime);
        // A heartbeat bound to the first scene would stop here and miss the counts below.
        game.Stage.Show("Another", []);
        game.Wait(seconds);
        Assert.Equal(alives, game.Calls.Count(call => call == "POST /log/session/s1"));
        Assert.Equal(Enumerable.Repeat("""{"refreshToken":"refresh"}""", refreshes), game.Network.BodiesSentTo("/refresh"));
        // The identity token comes from the reply, and the access token missing there becomes
        // empty. The reply's "other" is ignored: the first refresh token stays, which is why each
        // refresh body repeats it.
        Assert.Equal(("new", "", "refresh"), (session.GetAuthToken(), session.authData.AccessToken, session.GetRefreshToken()));
    }

    [Fact]
    public void A_refresh_that_brings_no_token_leaves_the_working_one()
    {
        using var game = new StubbedGame();
        var session = game.StartSession(expiresIn: 10);
        // The refresh gets the default "{}" reply, a success without a token. The call is listed
        // once it is sent, so the extra second lets the reply take effect.
        game.Until(() => game.Calls.Contains("POST /auth/token/refresh"));
        game.Wait(1);
        Assert.Equal("id-ana", session.GetAuthToken());
    }

    [Fact]
    public void A_refused_refresh_signs_the_user_out_and_says_why()
    {
        using var game = new StubbedGame();
        // The prompt has to be in the scene before the refusal, because the game reports the
        // expiry through its ISessionExpiryPrompt.
        var prompt = game.Add(new Node("Prompt")).AddComponent(new Prompt());
        game.Refuse("/refresh", 401);
        game.StartSession(expiresIn: 10);
        AuthHelper.SetEmail("ana");
        GameDataController.UserGameData.coins = 5;
        game.Until(() => prompt.Title is not null);
        Assert.Equal(("Sua sessão terminou", null, 0),
            (prompt.Title, AuthHelper.GetEmail(), GameDataController.UserGameData.coins));

        // With the list emptied, 20 s without a request, twice the token's lifetime, show that the
        // heartbeat ended with the session.
        game.Network.Requests.Clear();
        game.Wait(20);
        Assert.Empty(game.Calls);
    }

    /// <summary>
    /// A late 200 could overwrite the new user's token, and a late 401 could sign her out.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(401)]
    public void A_refresh_that_outlives_its_session_leaves_the_next_user_alone(int status)
    {
        using var game = new StubbedGame();
        var finish = game.Stall("/refresh");
        game.StartSession("ana", expiresIn: 10);
        game.Until(() => game.Calls.Contains("POST /auth/token/refresh"));
        // The order matters: the first user leaves while the refresh is pending, the second signs
        // in, and only then does the old reply arrive.
        UserController.Logout();
        var session = game.StartSession("bia");
        finish(status, """{"authData":{"IdToken":"id-ana-2"}}""");
        game.Wait(1);
        Assert.Equal(("bia", "id-bia", true),
            (session.UserIdentification, session.GetAuthToken(), session.sessionControl?.IsRunning));
    }

    [Fact]
    public void Account_requests_keep_outside_text_in_one_segment_and_hash_the_new_password()
    {
        using var game = new StubbedGame();
        // Unescaped, the slashes would add segments, "?" would start a query and "#" a fragment;
        // "@", "." and "-" stay as they are.
        game.Await(RecoverPasswordController.GetSafeCode("a.b-c@x.org/../?q#"));
        game.Await(new ResendVerificationCodeController().ResendVerificationCode("a/b@x.org"));
        game.Await(RecoverPasswordController.ChangePassword(new NewPassword("123", "a@x.org", "secret")));
        Assert.Equal(
            ["GET /auth/recover/a.b-c@x.org%2F..%2F%3Fq%23", "GET /auth/ostel/resend/a%2Fb@x.org", "POST /auth/recover"],
            game.Calls);
        Assert.Equal($$"""{"confirmationCode":"123","email":"a@x.org","newPassword":"{{Crypto.SHA256Hash("secret")}}"}""",
            StubbedGame.BodyOf(game.Network.Requests[^1]));
    }

    [Fact]
    public void The_registration_form_is_kept_per_locale_but_a_failure_is_not()
    {
        using var game = new StubbedGame();
        // An array is not a form, so this fetch yields no fields and must not be kept. The next
        // pt-BR fetch therefore asks again, the one after it is served from the kept form, and
        // en-US needs its own request: four fetches, three calls.
        game.Answer("/reg_fields", "[]");
        Assert.Null(Fetch("pt-BR").RegistrationFields);
        game.Answer("/reg_fields", """{"RegistrationFields":[{"VarName":"userId"}]}""");
        Assert.All([Fetch("pt-BR"), Fetch("pt-BR"), Fetch("en-US")], form => Assert.Single(form.RegistrationFields!));
        Assert.Equal(["GET /reg_fields/pt-BR/get", "GET /reg_fields/pt-BR/get", "GET /reg_fields/en-US/get"], game.Calls);

        RegistrationFieldsData Fetch(string locale) => game.Await(RegistrationFieldsController.FetchRegistrationFields(locale));
    }

    /// <summary>
    /// Runs the login routine on a component in the scene and steps the game until the callback
    /// delivers the result.
    /// </summary>
    internal static LoginResult SignIn(HeadlessHost game, string userId = "Ana", string passPhrase = "phrase")
    {
        LoginResult? result = null;
        game.Add(new Node("SignIn")).AddComponent(new CanvasGroup())
            .StartRoutine(LoginController.LoginOperation(userId, passPhrase, answer => result = answer));
        game.Until(() => result is not null);
        return result!;
    }

    /// <summary>
    /// Title stays null until the game reports the expiry, so a test can wait on it.
    /// </summary>
    private sealed class Prompt : Component, ISessionExpiryPrompt
    {
        public string? Title { get; private set; }

        public void ReturnToSignIn(string title, string description) => Title = title;
    }
}
