/*
 * Ends a signed-in session at awkward moments and checks that the player arrives at the sign-in
 * screen with the reason still showing. The constructor signs in, each test brings the game into
 * some state, and EndSession then calls the prompt directly instead of waiting for a server to
 * refuse. StartRequestTo supplies the requests that are still open when that happens.
 */
using Velio.Authentication;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Account;

public sealed class SessionExpiryTests : IDisposable
{
    private const string Title = "Session over";

    private readonly GameDriver _game = new();

    public SessionExpiryTests() => _game.SignInAsNewPlayer();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_theme_plays_again_at_its_full_volume()
    {
        // Silences the music first, so the full volume at the end can only come from the return to
        // the sign-in.
        AudioService.FadePlaylist(0, 0);

        EndSession();
        _game.UntilAlert();
        _game.UntilScreen(Routes.Login);

        Assert.Equal(("Theme", 1), (AudioService.CurrentPlaylist, AudioService.PlaylistVolume));
    }

    [Theory]
    [InlineData("/profile/email", 0)]
    [InlineData("/profile/email", 2)]
    [InlineData("/deleteaccount", 2)]
    [InlineData("/admin_area", 0)]
    public void A_request_that_fails_after_the_end_neither_hides_the_reason_nor_leads_away(string path, float secondsLater)
    {
        // Holds the answer back, so the request is under way when the session ends and fails only
        // afterwards, at once or two seconds later.
        var answer = new TaskCompletionSource<WebResponse>();
        _game.Network.Intercept = request => request.Url.Contains(path) ? answer.Task : null;
        StartRequestTo(path);
        _game.Settle();

        EndSession();
        _game.Wait(secondsLater);
        answer.SetResult(new WebResponse(401, []));
        // Leaves the late failure time to raise its own alert or change the screen, which the
        // assertions would then catch.
        _game.Wait(2);

        Assert.Equal((Routes.Login, Title), (_game.Screen, _game.UntilAlert().Title));
        _game.AnswerAlert();
        // Another alert queued behind the reason would show up here.
        Assert.False(_game.HasAlert);
    }

    [Fact]
    public void An_end_at_any_moment_of_a_scene_load_arrives_at_the_sign_in()
    {
        var level = Json.Write(GameDriver.ShippedLevels().First(level => level.MiniGameType == Routes.Vazamento));
        // The moments are spread over the load in one and the same game, so each later round sets
        // out from the sign-in screen where the last one ended.
        foreach (var seconds in (float[])[0, 0.05f, 0.15f, 0.3f, 0.45f])
        {
            _game.Router.NavigateTo(Routes.Vazamento, level);
            _game.Wait(seconds);
            EndSession();
            _game.Wait(3);

            Assert.Equal((Routes.Login, Title, false), (_game.Screen, _game.UntilAlert().Title, _game.IsSpeakerOpen));
            _game.AnswerAlert();
        }
    }

    private void EndSession() => _game.Stage.Find<SessionExpiryPrompt>()!.ReturnToSignIn(Title, "Sign in again.");

    /// <summary>
    /// Stops as soon as the request is on its way. A path without a case of its own opens the user
    /// administration, which sends its request on opening.
    /// </summary>
    private void StartRequestTo(string path)
    {
        switch (path)
        {
            case "/profile/email":
                _game.Click("ProfileButton");
                _game.Fill("UserId", "new@example.org");
                _game.Click("SaveButton");
                break;
            case "/deleteaccount":
                _game.OpenFromProfile("DeleteAccountButton", Routes.DeleteAccount);
                _game.Fill("ExcludeKeywordInput", GameDriver.Localized("delete_account_screen_exclude_keyword"));
                _game.Click("ExcludeButton");
                _game.AnswerAlert("common_yes");
                break;
            default:
                _game.OpenFromProfile("AdminButton", Routes.ThirdPartUserManagement);
                break;
        }
    }
}
