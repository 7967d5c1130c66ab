/*
 * Walks through the recovery screen, from asking for a code to setting the password, and through
 * the deletion screen that demands that password. RequestRecoveryCode has to come before
 * SubmitNewPassword, which needs its code. OpenDeletion needs a signed-in player, and DeleteWith
 * expects the keyword to be filled in already. Besides the alerts, the tests read the requests
 * recorded by the network to prove what was sent and what was not.
 */
using Velio.Navigation;
using Velio.Navigation.Auth;
using static Velio.Driver.GameDriver;

namespace Velio.Ostel.Tests.Account;

/// <summary>Setting a password by recovery, and the deletion that it guards.</summary>
public sealed class PasswordTests : IDisposable
{
    private const string Password = "capivara7";

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_recovered_password_guards_the_deletion_which_signs_the_player_out_for_good()
    {
        _game.CreateAccount();
        _game.SubmitNewPassword(_game.RequestRecoveryCode(), Password);
        _game.AnswerAlert("common_continue");
        // The password must not appear in readable form in any body sent for the recovery.
        Assert.DoesNotContain(_game.Network.BodiesSentTo("/auth/recover"), body => body.Contains(Password));
        _game.SignIn();
        OpenDeletion();
        _game.Fill("ExcludeKeywordInput", "delete");

        Assert.Equal(Localized("delete_account_screen_alert_msg_deletion_failure_bad_id"), DeleteWith("wrong"));
        // A wrong password leaves the player signed in on the same screen, with the keyword still
        // in place, so the second try only has to enter the password.
        Assert.Equal((Routes.DeleteAccount, PlayerId), (_game.Screen, AuthHelper.GetEmail()));
        Assert.Equal(Localized("delete_account_screen_alert_msg_deletion_success"), DeleteWith(Password));

        _game.UntilScreen(Routes.Login);
        Assert.Null(AuthHelper.GetEmail());
        // The id that signed in above is now refused like an unknown one, so the account is gone
        // from the server and not just from this game.
        _game.Fill("UserIdInput", PlayerId);
        _game.Press(Key.Enter);
        Assert.Equal(Localized("auth_alert_msg_autherror"), _game.UntilAlert().Description);
    }

    /// <summary>
    /// The first two cases are stopped on the screen and send nothing. Only the server can tell
    /// that a code is wrong, so the third costs one request.
    /// </summary>
    [Theory]
    [InlineData("", Password, "Fill in the email", 0)]
    [InlineData("x", "capivara", "use 8 to 64 characters", 0)]
    [InlineData("x", Password, "Check the code", 1)]
    public void A_refused_change_says_why_and_can_be_tried_again(string code, string password, string reason, int changesSent)
    {
        _game.CreateAccount();
        var rightCode = _game.RequestRecoveryCode();

        _game.SubmitNewPassword(code, password);

        Assert.Contains(reason, _game.UntilAlert().Description);
        // Asking for a code uses the same path with an empty body, so only bodies with content
        // count as changes.
        Assert.Equal(changesSent, _game.Network.BodiesSentTo("/auth/recover").Count(body => body.Length > 0));
        _game.AnswerAlert();
        // A refusal does not use up the right code: the one requested at the start must still
        // work.
        _game.SubmitNewPassword(rightCode, Password);
        Assert.Equal(Localized("auth_alert_msg_password_change_ok"), _game.UntilAlert().Description);
    }

    [Fact]
    public void Without_the_published_password_rules_no_change_is_sent()
    {
        _game.CreateAccount();
        var code = _game.RequestRecoveryCode();
        // Set only after the code has arrived, so that what fails during the change is the
        // fetching of the rules.
        _game.Network.Stub("/reg_fields/", 500);

        _game.SubmitNewPassword(code, Password);

        Assert.Equal(Localized("auth_alert_msg_password_change_error_wait_before_trying_again"), _game.UntilAlert().Description);
        Assert.DoesNotContain(_game.Network.BodiesSentTo("/auth/recover"), body => body.Length > 0);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void No_code_is_asked_for_without_an_email(string typed)
    {
        _game.UntilScreen(Routes.Login);
        _game.Click("RecoverPasswordButton");
        _game.UntilScreen(Routes.Recover);
        _game.Fill("UserIdInput", typed);

        _game.Click("CodeButton");

        Assert.Equal(Localized("auth_alert_msg_must_provide_email_to_receive_code"), _game.UntilAlert().Description);
        Assert.DoesNotContain(_game.Network.Requests, request => request.Url.Contains("/auth/recover"));
    }

    [Fact]
    public void While_a_code_is_requested_the_other_buttons_wait()
    {
        _game.CreateAccount();
        var code = _game.RequestRecoveryCode();
        var answer = new TaskCompletionSource<WebResponse>();
        _game.Network.Intercept = _ => answer.Task;
        _game.Click("CodeButton");
        // Counted after the press on CodeButton, so its own request is included and the three
        // actions below must add none.
        var requests = _game.Network.Requests.Count;

        _game.SubmitNewPassword(code, Password);
        _game.Click("BackButton");
        _game.Click("ConfigButton");

        Assert.Equal((Routes.Recover, requests), (_game.Screen, _game.Network.Requests.Count));
        // Even a failed answer ends the waiting: once the alert is closed, the back button works
        // again.
        answer.SetResult(new WebResponse(404, []));
        Assert.Contains("couldn't send the code", _game.UntilAlert().Description);
        _game.AnswerAlert();
        _game.Click("BackButton");
        _game.UntilScreen(Routes.Login);
    }

    [Fact]
    public void Only_the_exact_keyword_unlocks_the_deletion_and_no_sends_nothing()
    {
        _game.SignInAsNewPlayer();
        OpenDeletion();

        // Case is ignored but blanks are not, so "DeLeTe" unlocks and "delete " does not. The last
        // entry must be one that unlocks, because the button is pressed after the loop.
        foreach (var (typed, unlocks) in new[] { ("DeLeTe", true), ("", false), ("delete ", false), ("DELETE", true) })
        {
            _game.Fill("ExcludeKeywordInput", typed);
            Assert.Equal(unlocks, _game.CanClick("ExcludeButton"));
        }
        _game.Click("ExcludeButton");
        _game.AnswerAlert("common_no");

        Assert.Empty(_game.Network.BodiesSentTo("/deleteaccount"));
    }

    /// <summary>
    /// The two cases with status 400 differ only in the name, so it is the name and not the status
    /// that selects the alert about the password.
    /// </summary>
    [Theory]
    [InlineData(400, "NotAuthorizedException", "delete_account_screen_alert_msg_deletion_failure_bad_id")]
    [InlineData(400, "UserNotFoundException", "delete_account_screen_alert_msg_deletion_failure")]
    [InlineData(500, null, "delete_account_screen_alert_msg_deletion_failure")]
    [InlineData(0, null, "delete_account_screen_alert_msg_deletion_failure")]
    public void Only_a_wrong_password_is_named_as_the_reason_of_a_failed_deletion(int status, string? name, string key)
    {
        _game.SignInAsNewPlayer();
        OpenDeletion();
        _game.Fill("ExcludeKeywordInput", "delete");
        _game.Network.Stub("/deleteaccount", status, name is null ? "" : Json.Write(new { name }));

        Assert.Equal(Localized(key), DeleteWith(Password));
        Assert.Equal((Routes.DeleteAccount, PlayerId), (_game.Screen, AuthHelper.GetEmail()));
    }

    private void OpenDeletion() => _game.OpenFromProfile("DeleteAccountButton", Routes.DeleteAccount);

    /// <summary>
    /// Two alerts follow each other, the question and then the result. The result's text is read
    /// before its alert is closed, which leaves the screen free for another try.
    /// </summary>
    private string DeleteWith(string password)
    {
        _game.Fill("PasswordInput", password);
        _game.Press(Key.Enter);
        _game.AnswerAlert("common_yes");
        var result = _game.UntilAlert().Description;
        _game.AnswerAlert("common_ok");
        return result;
    }
}
