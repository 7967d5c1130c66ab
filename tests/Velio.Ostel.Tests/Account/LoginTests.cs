/*
 * Takes the login screen through sign-ins that succeed, are refused, break off or meet bad
 * content. The tests compare what the player sees with what is kept afterwards: the remembered
 * email, the session and the loaded progress. Stub fixes the answer for a path, while Intercept
 * can leave a request unanswered for as long as a test needs. Two games run one after the other on
 * the same TempFolder act as a restart.
 */
using Velio.Navigation;
using Velio.Navigation.Auth;
using Velio.Network;

namespace Velio.Ostel.Tests.Account;

public sealed class LoginTests
{
    [Fact]
    public void Signing_in_brings_the_records_and_the_next_start_signs_in_by_itself()
    {
        using var folder = new TempFolder();
        using (var game = new GameDriver(dataFolder: folder.Path))
        {
            game.CreateAccount(levelsCompleted: 3, coins: 70);
            // The blanks around the id are dropped but its capital stays, as the remembered email
            // shows, and the account is still found.
            game.SignIn("  Ana@example.org ");

            Assert.Equal("Ana@example.org", AuthHelper.GetEmail());
            Assert.True(UserController.Instance is { AvatarCompleted: true, OverviewData.haveWatchedStorytelling: true });
        }

        using var restarted = new GameDriver(dataFolder: folder.Path);
        restarted.UntilSignedIn();

        var progress = GameDataController.UserGameData;
        Assert.Equal((3, 6, 70), (progress.levelsCompleted.Count, progress.points, progress.coins));
    }

    /// <summary>
    /// The number is how many sign-in requests are expected: blanks are refused before anything is
    /// sent, an unknown id only after the server was asked.
    /// </summary>
    [Theory]
    [InlineData("   ", "auth_alert_msg_missingfields", 0)]
    [InlineData("nobody", "auth_alert_msg_autherror", 1)]
    public void A_refused_id_is_not_remembered_and_can_be_corrected_with_the_keys_alone(string typed, string alert, int requests)
    {
        using var game = new GameDriver();
        game.CreateAccount();
        game.UntilScreen(Routes.Login);
        game.Settle();

        // No field is named, so the text lands where the focus is; the screen must have put it in
        // the id field by itself.
        game.Type(typed);
        game.Press(Key.Enter);

        Assert.Equal(GameDriver.Localized(alert), game.UntilAlert().Description);
        Assert.Equal(requests, game.Network.BodiesSentTo("/auth").Count);
        Assert.Null(AuthHelper.GetEmail());
        // Enter closes the alert. Command+A then selects the refused text, so that typing replaces
        // it instead of adding to it.
        game.Press(Key.Enter);
        game.Settle();
        game.Press(Key.A, KeyModifiers.Command);
        game.Type(GameDriver.PlayerId);
        game.Press(Key.Enter);
        game.UntilSignedIn();
    }

    [Fact]
    public void Nothing_else_can_be_started_during_a_sign_in()
    {
        using var game = new GameDriver();
        game.UntilScreen(Routes.Login);
        // This answer never comes, which keeps the sign-in under way for the whole test.
        game.Network.Intercept = _ => new TaskCompletionSource<WebResponse>().Task;
        game.Fill("UserIdInput", "ana");

        // The first button comes twice to cover a double press; one request in all may result.
        foreach (var button in (string[])["AuthButton", "AuthButton", "RegisterButton", "RecoverPasswordButton", "ConfigButton"])
            game.Click(button);

        Assert.Equal(Routes.Login, game.Screen);
        Assert.Single(game.Network.BodiesSentTo("/auth"));
    }

    [Fact]
    public void Unreadable_content_ends_the_session_and_lets_another_player_sign_in()
    {
        using var assets = new TempFolder();
        // Links give this game an asset folder of its own, so the deletion below removes one link
        // and leaves the shipped content alone.
        foreach (var shipped in Directory.GetFileSystemEntries(Repository.Assets))
            File.CreateSymbolicLink(Path.Combine(assets.Path, Path.GetFileName(shipped)), shipped);
        using var game = new GameDriver(assetFolder: assets.Path);
        game.CreateAccount();
        game.CreateAccount("bia");
        game.UntilScreen(Routes.Login);
        game.ExpectError("could not be loaded");
        var packs = Path.Combine(assets.Path, "game-content");
        File.Delete(packs);

        game.Fill("UserIdInput", "ana");
        game.Click("AuthButton");

        Assert.Equal(GameDriver.Localized("auth_alert_msg_load_failure"), game.UntilAlert().Description);
        Assert.Null(AuthHelper.GetEmail());
        game.AnswerAlert();
        // With the content back, bia's sign-in must load it anew and not run into ana's failure.
        File.CreateSymbolicLink(packs, Path.Combine(Repository.Assets, "game-content"));
        game.SignIn("bia");
        Assert.Equal("bia", APIController.AuthenticationState.UserIdentification);
    }

    /// <summary>
    /// The first answer has a user but no token, the second a token but no user; neither may leave
    /// a session behind.
    /// </summary>
    [Theory]
    [InlineData("""{"userData":{"profileData":{"userId":"ana"}}}""")]
    [InlineData("""{"authData":{"IdToken":"t","ExpiresIn":3600}}""")]
    public void An_answer_without_a_token_or_a_user_does_not_open_a_game_that_cannot_be_saved(string data)
    {
        using var game = new GameDriver();
        game.Network.Stub("/auth", 200, Json.Write(new { data }));

        game.UntilScreen(Routes.Login);
        game.Fill("UserIdInput", "ana");
        game.Click("AuthButton");

        Assert.Equal(GameDriver.Localized("auth_alert_msg_load_failure"), game.UntilAlert().Description);
        Assert.Equal((Routes.Login, null), (game.Screen, APIController.AuthenticationState.sessionControl));
    }

    [Fact]
    public void A_sign_in_whose_session_ended_during_its_load_leaves_the_next_player_alone()
    {
        using var game = new GameDriver();
        game.CreateAccount("ana", levelsCompleted: 5);
        game.CreateAccount("bia");
        // Holds ana's content request open, so that her sign-in is still loading when her session
        // ends.
        var slowPack = new TaskCompletionSource<WebResponse>();
        game.Network.Intercept = request => request.Url.Contains("/content/") ? slowPack.Task : null;
        game.Network.Stub("/refresh", 401, "{}");
        game.UntilScreen(Routes.Login);
        game.Fill("UserIdInput", "ana");
        game.Click("AuthButton");
        game.Wait(3);
        // After an hour the session needs a refresh, which the stub refuses with 401; the alert
        // answered next is the result.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.AnswerAlert();

        game.Network.Intercept = null;
        game.SignIn("bia");
        // Only now does ana's load fail, with bia already signed in. Bia's email and her count of
        // 0 levels must stand, not ana's 5.
        slowPack.SetResult(WebResponse.ConnectionError("Dropped."));
        game.Settle();

        Assert.Equal(("bia", 0), (AuthHelper.GetEmail(), GameDataController.UserGameData.levelsCompleted.Count));
    }
}
