/*
 * Plays a whole session against a real local server, shuts both sides down, starts them again on
 * the same folders and checks that everything saved is back. Run wraps each of the two sessions:
 * it starts the server and the game, calls the given steps and collects the log. Along the way the
 * pass phrase, its hash and the tokens handed out are gathered in _secrets. At the end, none of
 * them may appear in the game's files or in either log.
 */
using Commons;
using Velio.Authentication;
using Velio.Avatar;
using Velio.Debugging;
using Velio.LocalBackend;
using Velio.Localization;
using Velio.Navigation.Auth;
using Velio.Network;

namespace Velio.Ostel.Tests.Foundation;

/// <summary>The services against the real local back-end, over HTTP.</summary>
public sealed class RestartTests : IDisposable
{
    private const string PassPhrase = "a phrase of this test only";

    private readonly TempFolder _gameData = new();
    private readonly TempFolder _serverData = new();
    /// <summary>
    /// Holds both the phrase and its hash from the start, as the hash is what the registration form
    /// sends. Each sign-in and token refresh adds its tokens.
    /// </summary>
    private readonly List<string> _secrets = [PassPhrase, Crypto.SHA256Hash(PassPhrase)];
    private readonly List<string> _log = [];

    public void Dispose()
    {
        _gameData.Dispose();
        _serverData.Dispose();
    }

    [Fact]
    public void All_that_was_saved_is_back_after_both_sides_restart_and_no_secret_is_left_behind()
    {
        // Declared outside both runs, because the second compares its loaded state with what the
        // first one left.
        var (progress, look) = ("", new AvatarCustomization());
        Run(game =>
        {
            Register(game);
            SignIn(game);
            Assert.False(UserController.Instance.AvatarCompleted);
            look = AvatarCustomization.GetRandomCustomization();
            Play(game, look);
            progress = Json.Write(GameDataController.UserGameData);
        });
        Run(game =>
        {
            // The name was stored by the first run's SignIn and is read before this run signs in,
            // so it comes from the game's own folder.
            Assert.Equal("ana", AuthHelper.GetEmail());
            SignIn(game);
            var user = UserController.Instance;
            Assert.Equal(progress, Json.Write(GameDataController.UserGameData));
            // Both numbers come from Play: level 2 was completed with 4 stars, and 90 is the
            // energy left after taking 10.
            Assert.Equal((4, 90), (GameDataController.GetLevelStarResult("2"), GameDataController.UserGameData.energy));
            Assert.Equal((look, true, "lima@example.org"), (user.AvatarData, user.AvatarCompleted, user.PersonalData.userEmail));
            Assert.True(user.OverviewData is { haveWatchedStorytelling: true, watchedMinigameTutorials: ["TakePic"] });
            Assert.Equal("Fechar a torneira", UserSurveyDataController.GetUserAnswerOnSurvey("32"));
            Assert.Single(APIController.AuthenticationState.FailedLoggingsRetryControl!.FailedLogAttemptsQueue);
        });

        // Shows that the sign-in request was logged, so finding no secret in the log means
        // something.
        Assert.Contains(_log, line => line.Contains("Url: POST - /auth"));
        // Only the game's folder is searched; the server's data is not part of this check.
        var files = Directory.GetFiles(_gameData.Path, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        var leftBehind = string.Join('\n', files.Concat(_log));
        Assert.All(_secrets, secret => Assert.DoesNotContain(secret, leftBehind));
    }

    private static void Register(HeadlessHost game)
    {
        var fields = game.Await(RegistrationFieldsController.FetchRegistrationFields("pt-BR")).RegistrationFields!;
        Dictionary<string, string> form = new()
        {
            ["userId"] = "Ana",
            ["userName"] = "Ana Lima",
            ["userEmail"] = "ana@example.org",
            ["password"] = Crypto.SHA256Hash(PassPhrase),
        };
        // Plain input fields were filled by name above; the rest take the first option offered. A
        // conditional dropdown gets its options from the value chosen for its linked field, so
        // that field must come earlier in the list or the lookup throws.
        foreach (var field in fields.Where(field => field.InputType != "InputField"))
        {
            form[field.VarName] = field.InputType == "Dropdown"
                ? field.DropdownOptions[0]
                : field.ConditionalDropdownOptions[form[field.LinkedDropdownVarName]][0];
        }
        var response = game.Await(RegisterController.RegisterOperation(Json.Write(form)));
        // Registered as "Ana" but answered as "ana": the user id is put in lower case, and the
        // sign-ins use that form.
        Assert.Equal("ana", Json.Read<RegisterOperationSuccessData>(response.Data).userId);
    }

    /// <summary>
    /// Changes one thing of each kind that the second run checks. The order matters: the token
    /// refresh sits in the middle, so that saves are made with the first token and with its
    /// successor.
    /// </summary>
    private void Play(HeadlessHost game, AvatarCustomization look)
    {
        var (user, session) = (UserController.Instance, APIController.AuthenticationState);
        var gacha = GameDataController.GameContent.GachaData;
        game.Await(user.UpdateAvatarData(look, true, null));
        // Both updates are under way at the same time, and the second run expects both, so neither
        // may overwrite the other.
        game.Await(Task.WhenAll(user.CompleteStoryTelling("Initial"), user.SetWatchedMinigameTutorial("TakePic")));
        Assert.True(game.Await(user.UpdateEmail("lima@example.org")));
        Assert.True(game.Await(GameDataController.CompleteLevel("2", 4)));
        Assert.True(game.Await(UserSurveyDataController.AddUserSurveyAnswer(new("32", "O que fazer?", "Fechar a torneira"))));

        // What follows has to travel on a refreshed token.
        var firstToken = session.GetAuthToken();
        // After 40 minutes the session must have replaced its token by itself. Another 25 bring
        // the first token to an age of 65 minutes, so the calls below depend on the new one.
        game.WallClock.Advance(TimeSpan.FromMinutes(40));
        game.Until(() => session.GetAuthToken() != firstToken);
        game.WallClock.Advance(TimeSpan.FromMinutes(25));
        _secrets.AddRange([session.GetAuthToken()!, session.authData.AccessToken]);

        game.Await(GameDataController.AddOrRemoveCoins(-gacha.PurchaseEntryCost));
        // Changes only the data in memory, with nothing to await. It comes before the energy
        // update so that the item is already there when that call runs.
        GameDataController.UserGameData.playerGachaProgressData.TryAddItemToCollection(gacha.GachaEntries[0].EntryId);
        game.Await(GameDataController.UpdateEnergy(-10));
        // Queued by hand and not replayed here, which leaves exactly one entry for the second run
        // to find.
        session.FailedLoggingsRetryControl!.AddFailedAttemptToQueue(
            APIRequest.Authorized(APIType.Logging, "/log/game/vazamento"), "POST", session.UserIdentification);
    }

    /// <summary>
    /// The user data has to be installed before UserController and GameDataController are used.
    /// Setting the email last leaves the name for the next run to read.
    /// </summary>
    private void SignIn(HeadlessHost game)
    {
        var result = SessionTests.SignIn(game, "ana", PassPhrase);
        Assert.False(result.errorOnAuth, result.ApiResponse?.ToString());
        _secrets.AddRange([result.authData.IdToken!, result.authData.AccessToken, result.authData.RefreshToken]);
        game.Await(UserController.Install(result.userData));
        AuthHelper.SetEmail("ana");
    }

    /// <summary>
    /// The server uses the game's WallClock, so when a test moves time forward, tokens age on both
    /// sides. It starts before the settings are provided, since they need its address. The server
    /// stops in the finally block and the game is disposed after it, so nothing in memory reaches
    /// the next run.
    /// </summary>
    private void Run(Action<HeadlessHost> play)
    {
        using var game = new HeadlessHost(_gameData.Path);
        var server = LocalServer.StartAsync(new LocalServerOptions
        {
            DataFolder = _serverData.Path,
            AssetFolder = Repository.Assets,
            SharedPassPhrase = PassPhrase,
            Clock = game.WallClock,
        }).Result;
        try
        {
            game.Host.Provide(new DeploymentSettings().UseLocalBackend(server.Address.ToString()));
            DebugController.DebugConfig.IsVerbose.Insert(0, new IsVerbose(DebugType.Networking, true));
            DebugController.Reload();
            var hasTexts = false;
            LocalizationHelper.SetupLocalesForLang("pt-BR", () => hasTexts = true);
            game.Until(() => hasTexts);
            play(game);
            // Gives work still pending a moment to finish, so that its log lines are in the copy
            // taken next.
            game.Wait(0.1f);
            _log.AddRange(game.LogLines.Select(line => line.Message));
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
        }
    }
}
