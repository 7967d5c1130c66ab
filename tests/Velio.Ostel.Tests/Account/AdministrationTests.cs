/*
 * Drives the screen on which an administrator allows or bars third-party users, including its
 * paging, its reuse of loaded lists and answers that arrive after it was left. Each test has its
 * own GameDriver, and the account made in the constructor is the administrator that SignIn uses
 * when given no name. Open reaches the screen through the profile and Rows reads the texts it
 * shows. Stall and LeaveWhileWaiting hold answers back, so that a test decides when they arrive.
 */
using Velio.Admin;
using Velio.Authentication;
using Velio.Navigation;
using static Velio.Driver.GameDriver;

namespace Velio.Ostel.Tests.Account;

public sealed class AdministrationTests : IDisposable
{
    /// <summary>
    /// The question mark keeps this from matching requests to /third_users/update, which are
    /// stubbed and stalled separately.
    /// </summary>
    private const string ListPath = "/third_users?";

    private readonly GameDriver _game = new();

    public AdministrationTests() => _game.CreateAccount();

    private List<string> Rows => [.. _game.All("userMainInfoText").Select(row => row.Get<Text>().Value)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_third_party_can_sign_in_only_while_allowed()
    {
        _game.CreateThirdPartyAccount("bia", "Bia Reis");
        _game.SignIn();
        Open();
        Assert.Equal(3, Assert.Single(Rows).Split('\n').Length);

        _game.Click("entryActionButton");
        _game.AnswerAlert();
        Assert.Empty(Rows);
        _game.Click("BtnAllowedUsrs");
        // The expected text stops after the minutes, so the seconds spent on the steps above do
        // not matter.
        Assert.Contains("\nAllowed: 06/05/2026 09:00:", Assert.Single(Rows));
        SignOut.Run();
        _game.SignIn("bia");

        // The same entry button now works the other way: pressed in the allowed list it takes the
        // permission back, and bia's next sign-in ends in an alert.
        SignOut.Run();
        _game.SignIn();
        Open();
        _game.Click("BtnAllowedUsrs");
        _game.Click("entryActionButton");
        _game.AnswerAlert();
        SignOut.Run();
        _game.UntilScreen(Routes.Login);
        _game.Fill("UserIdInput", "bia");
        _game.Press(Key.Enter);
        Assert.Equal(Localized("auth_alert_msg_autherror"), _game.UntilAlert().Description);
    }

    [Fact]
    public void Each_page_is_listed_once_and_kept_for_five_minutes()
    {
        // A page holds 20 users, so 23 accounts need a second page with the last three.
        for (var number = 0; number < 23; number++)
            _game.CreateThirdPartyAccount($"guest{number}", "Guest");
        _game.SignIn();
        var screen = Open();

        // The second call comes before the answers have settled. Whatever the two calls overlap
        // on, each user must be listed once and no further page may be offered.
        screen.RunRequestAndFillLists();
        screen.RunRequestAndFillLists();
        _game.Settle();
        Assert.Equal((23, 23), (Rows.Count, Rows.Distinct().Count()));
        Assert.False(_game.IsShowing("BtnLoadMoreItems"));

        _game.FrameSeconds = 0.5f;
        // The waits lie on either side of 300 seconds: after 290 all 23 loaded rows are still
        // there, and after another 310 the list starts again with its first 20.
        foreach (var (secondsAway, rows) in new[] { (290, 23), (310, 20) })
        {
            _game.Click("BackButton");
            _game.Wait(secondsAway);
            Open();
            Assert.Equal(rows, Rows.Count);
        }
    }

    [Fact]
    public void The_users_data_shows_as_it_came_and_the_start_key_cannot_split_the_query()
    {
        var page = new GetThirdPartUsersResponseData
        {
            RetrievedUsrs = [new() { userName = "<b>Bia</b>", registeredAt = "last spring", needApproval = true }],
            LastKey = "a&b=c#d %2F",
        };
        // The envelope carries its data as a string of JSON, so the page is serialized first and
        // the envelope around it.
        _game.Network.Stub(ListPath, 200, Json.Write(new { data = Json.Write(page) }));
        _game.SignIn();
        Open();

        // With (?s) the dot also matches line breaks, so the pattern covers the whole row. The
        // name keeps its tags, and a date that cannot be read is shown as its raw text.
        Assert.Matches(@"(?s)^<b>Bia</b> - .* last spring$", Assert.Single(Rows));
        Assert.False(_game.Find("userMainInfoText").Get<Text>().IsRich);
        _game.Click("BtnLoadMoreItems");
        // The ampersand, the hash and the blank are escaped, while the equals sign and the
        // existing %2F pass through: "a&b=c#d %2F" becomes "a%26b=c%23d%20%2F".
        Assert.EndsWith("startKey=a%26b=c%23d%20%2F", _game.Network.Requests.Last(request => request.Url.Contains(ListPath)).Url);
    }

    [Fact]
    public void A_refused_change_moves_nobody()
    {
        _game.CreateThirdPartyAccount("bia", "Bia Reis");
        _game.SignIn();
        Open();
        _game.Network.Stub("/third_users/update", 404);

        _game.Click("entryActionButton");

        Assert.Equal(Localized("thirdparts_management_screen_alert_msg_action_failed"), _game.UntilAlert().Description);
        Assert.Single(Rows);
    }

    [Fact]
    public void Another_player_sees_no_button_and_is_sent_back_to_the_map()
    {
        _game.SignInAsNewPlayer("bia");
        _game.Click("ProfileButton");
        _game.UntilScreen(Routes.Profile);
        Assert.False(_game.IsShowing("AdminButton"));

        // Navigating directly goes round the hidden button, so the refusal has to come from
        // opening the screen itself.
        _game.Router.NavigateTo(Routes.ThirdPartUserManagement);

        Assert.Equal(Localized("thirdparts_management_screen_alert_msg_action_failed"), _game.UntilAlert().Description);
        Assert.Equal(Routes.Map, _game.Screen);
    }

    [Fact]
    public void Answers_that_come_after_leaving_still_reach_the_lists_of_the_next_visit()
    {
        _game.CreateThirdPartyAccount("bia", "Bia Reis");
        _game.SignIn();

        var page = Stall(request => request.Url.Contains(ListPath));
        Open();
        LeaveWhileWaiting(page);
        Open();
        Assert.Single(Rows);

        // The change is answered while the screen is closed. On the next visit bia must be gone
        // from the first list and stand in the allowed one.
        var change = Stall(request => request.Url.Contains("/third_users/update"));
        _game.Click("entryActionButton");
        LeaveWhileWaiting(change);
        Open();
        Assert.Empty(Rows);
        _game.Click("BtnAllowedUsrs");
        Assert.Contains("\nAllowed: ", Assert.Single(Rows));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_failed_page_the_next_visit_asks_again(bool isLeftBeforeTheAnswer)
    {
        _game.CreateThirdPartyAccount("bia", "Bia Reis");
        _game.SignIn();
        var failure = new TaskCompletionSource<WebResponse>();
        _game.Network.Intercept = request => request.Url.Contains(ListPath) ? failure.Task : null;
        Open();
        if (isLeftBeforeTheAnswer)
            _game.Router.GoBack();

        failure.SetResult(new WebResponse(500, []));
        _game.Settle();
        if (!isLeftBeforeTheAnswer)
        {
            Assert.Equal(Localized("thirdparts_management_screen_alert_msg_action_failed"), _game.UntilAlert().Description);
            _game.AnswerAlert();
        }
        // A player who has left gets no alert at all; one who stayed has just answered the single
        // alert.
        Assert.False(_game.HasAlert);
        _game.Network.Intercept = null;

        // The intercept is gone, so a row here proves that the failure was not kept as a loaded
        // list.
        Open();
        Assert.Single(Rows);
    }

    [Fact]
    public void A_page_asked_for_before_a_full_reload_is_not_mixed_into_it()
    {
        for (var number = 0; number < 23; number++)
            _game.CreateThirdPartyAccount($"guest{number}", "Guest");
        _game.SignIn();
        Open();
        // The request for a first page ends in "startKey=", so only the page after it is held
        // back.
        var secondPage = Stall(request => request.Url.Contains(ListPath) && !request.Url.EndsWith("startKey="));
        _game.Click("BtnLoadMoreItems");
        _game.Router.GoBack();
        _game.FrameSeconds = 0.5f;
        _game.Wait(310);

        Open();
        // The wait outlasted the five minutes, so Open has loaded a new first page. The late
        // answer belongs to the old list: its three rows must not make 23, and the button for more
        // must stay.
        secondPage();
        _game.Settle();

        Assert.Equal(20, Rows.Count);
        Assert.True(_game.IsShowing("BtnLoadMoreItems"));
    }

    /// <summary>Holds back the requests that match until the returned action lets them through.</summary>
    private Action Stall(Func<WebRequest, bool> matches)
    {
        // Running continuations asynchronously keeps SetResult from carrying on the held requests
        // inside the test's own call.
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Kept for requests that do not match, and put back on release. Stalls that overlap must
        // therefore be released last first, and each one only once, because a second SetResult
        // throws.
        var earlier = _game.Network.Intercept;
        _game.Network.Intercept = request => matches(request) ? Later(request) : earlier?.Invoke(request);
        return () =>
        {
            _game.Network.Intercept = earlier;
            release.SetResult();
        };

        async Task<WebResponse> Later(WebRequest request)
        {
            await release.Task;
            return await _game.Network.Forward(request);
        }
    }

    /// <summary>The player is taken elsewhere, as the router may do at any time, before the answer comes.</summary>
    private void LeaveWhileWaiting(Action answer)
    {
        _game.Router.GoBack();
        _game.UntilScreen(Routes.Profile);
        answer();
        _game.Settle();
        Assert.False(_game.HasAlert);
    }

    private ThirdPartUserManagementScreen Open()
    {
        _game.OpenFromProfile("AdminButton", Routes.ThirdPartUserManagement);
        return (ThirdPartUserManagementScreen)_game.Router.CurrentScreen!;
    }
}
