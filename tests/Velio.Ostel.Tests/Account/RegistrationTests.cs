/*
 * Plays through registration: the form with its dependent fields, the terms screen that can also
 * submit it, and the ways both can fail. Each test works on the game in _game and reads the posted
 * bodies through Sent, which shows whether a form went out, how often and with what values. Tests
 * that need special answers stub or intercept the network before the click that sends the request.
 * Where the terms screen is tested with a form, that form is filled first.
 */
using Commons;
using Velio.Authentication;
using Velio.Localization;
using Velio.Navigation;
using Velio.Navigation.Auth;
using static Velio.Driver.GameDriver;

namespace Velio.Ostel.Tests.Account;

public sealed class RegistrationTests : IDisposable
{
    /// <summary>
    /// The only field of the substitute form in the language test. Its validation rule decides what
    /// remains of the typed text there.
    /// </summary>
    private static readonly RegistrationField Code = new()
    {
        VarName = "code",
        PlaceholderText = "Code",
        InputType = "InputField",
        InputFieldValidation = "UppercaseLettersAndWhitespaceOnly",
        Required = true,
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every test gets its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly GameDriver _game = new();

    /// <summary>
    /// Asks the network again on every read, so the list grows as the test goes on.
    /// </summary>
    private List<string> Sent => _game.Network.BodiesSentTo("/auth/register");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_registers_and_is_signed_in_without_typing_again()
    {
        _game.RegisterByHand("bia");

        // The player types no password in this form; the expected value is the hash of the shared
        // pass phrase from the deployment settings.
        var digest = Crypto.SHA256Hash(DeploymentSettings.Current.SharedPassPhrase);
        // The order of the fields counts too, since OrderedDictionary keeps that of the body.
        // Assert.Single makes sure that one request was enough.
        Assert.Equal(
            [
                "userId=bia", "userName=Ana Lima", "userNickname=Aninha", "userEmail=bia@example.org", "userType=Member",
                "userState=Bahia", "userSchool=Escola Sabiá (BA)", $"password={digest}",
            ],
            Json.Read<OrderedDictionary<string, string>>(Assert.Single(Sent)).Select(pair => $"{pair.Key}={pair.Value}"));
        Assert.Equal("bia", AuthHelper.GetEmail());
        Assert.False(UserController.Instance.AvatarCompleted);
    }

    [Fact]
    public void A_field_says_what_it_is_for_once_its_answer_hides_the_placeholder()
    {
        _game.OpenRegistration();
        Assert.False(_game.IsShowing("Tag"));

        _game.Fill("userId/Input", "bia");
        _game.Choose("userState/Dropdown", "Bahia");

        // Only the two answered fields carry a tag, in the order of the form; the empty ones still
        // show their placeholder.
        Assert.Equal(["Username", "State"], _game.All("Tag").Select(tag => tag.Find<Text>("Words").Value));
    }

    [Fact]
    public void The_school_follows_the_state_and_must_be_chosen_again_when_that_changes()
    {
        _game.OpenRegistration();
        // Without a state there is no list of schools to choose from, so the dropdown cannot be
        // clicked yet.
        Assert.False(_game.CanClick("userSchool/Dropdown"));
        Assert.Equal((true, false), (_game.IsShowing("userId/RequiredMarker"), _game.IsShowing("userNickname/RequiredMarker")));
        _game.FillRegistration();

        // The new state drops the school chosen by FillRegistration. The form is stopped before
        // any request, and the last step works only if the schools of Acre are now on offer.
        _game.Choose("userState/Dropdown", "Acre");
        _game.Click("ToSButton");

        Assert.Equal("Please fill in “School” first.", _game.UntilAlert().Description);
        Assert.Empty(Sent);
        _game.AnswerAlert();
        _game.Choose("userSchool/Dropdown", "Escola Sabiá (AC)");
    }

    [Fact]
    public void A_taken_id_keeps_the_form_as_it_was_even_after_leaving_it()
    {
        // Takes the id that FillRegistration enters, so the backend has to refuse the form.
        _game.CreateAccount();
        _game.OpenRegistration();
        _game.FillRegistration();
        _game.Click("ToSButton");
        Assert.Equal(Localized("auth_alert_msg_register_error"), _game.UntilAlert().Description);
        _game.AnswerAlert();

        _game.Click("LoginButton");
        _game.OpenRegistration();
        _game.Press(Key.Enter);
        _game.UntilAlert();

        // Exactly two bodies, the second equal to the first: Enter sent the kept answers although
        // nothing was typed again.
        Assert.Equal([Sent[0], Sent[0]], Sent);
    }

    [Fact]
    public void A_shorter_form_in_another_language_leaves_nothing_of_the_first_behind()
    {
        _game.OpenRegistration();
        _game.FillRegistration();
        _game.Click("LoginButton");
        var form = new RegistrationFieldsData { RegistrationFields = [Code] };
        // The answer carries the form as a JSON text inside JSON, hence the two calls of
        // Json.Write.
        _game.Network.Stub("/reg_fields/", 200, Json.Write(new { data = Json.Write(form) }));
        StoredSettings.Set(LocalizationHelper.CURRENT_LANGUAGE_SETTINGS_KEY, "pt-BR");

        _game.OpenRegistration();
        _game.Type(" ab1 c ");
        _game.Press(Key.Enter);

        var values = Json.Read<Dictionary<string, string>>(Assert.Single(Sent));
        // None of the answers given in the first form may travel along with the second.
        Assert.Equal(["code", "password"], values.Keys);
        // From " ab1 c " the digit is dropped, the letters become capitals and the outer blanks
        // go, while the inner blank stays: "AB C".
        Assert.Equal("AB C", values["code"]);
        Assert.False(_game.IsShowing("Register/RequiredMarker"));
    }

    [Fact]
    public void A_form_that_cannot_be_fetched_leads_back_to_the_sign_in_and_is_tried_again()
    {
        _game.UntilScreen(Routes.Login);
        _game.Network.Stub("/reg_fields/", 500);
        _game.Click("RegisterButton");

        Assert.Equal(Localized("auth_alert_msg_register_failed_fetchfields"), _game.UntilAlert().Description);
        _game.AnswerAlert();
        // Lifts the stub, so that the second attempt reaches the normal answer and can finish.
        _game.Network.Intercept = null;
        _game.RegisterByHand();
    }

    [Fact]
    public void The_terms_screen_registers_only_once_both_documents_are_accepted()
    {
        _game.OpenRegistration();
        _game.FillRegistration();
        _game.Click("ReadTermsButton");
        _game.UntilScreen(Routes.ToS);
        _game.Click("ToSLink");
        _game.Click("PoPLink");
        Assert.Equal([$"{_game.Backend}pages/en-US/terms", $"{_game.Backend}pages/en-US/privacy"], _game.Platform.OpenedUrls);

        // Each round presses the button before ticking the next box. With nothing accepted the
        // complaint is about the terms; with those accepted it moves on to the privacy policy.
        foreach (var (toggle, complaint) in new[] { ("ToSToggle", "tos"), ("PoPToggle", "privacypolicy") })
        {
            _game.Click("RegisterButton");
            Assert.Equal(Localized($"auth_alert_msg_must_agree_{complaint}"), _game.UntilAlert().Description);
            _game.AnswerAlert();
            _game.Click(toggle);
        }
        Assert.Empty(Sent);
        _game.Click("RegisterButton");
        _game.AnswerAlert("common_continue");

        _game.UntilScreen(Routes.Login);
        // Unlike the form's own button, this way does not sign the player in, so no prelogin goes
        // out and SignIn follows by hand.
        Assert.Empty(_game.Network.BodiesSentTo("/auth/prelogin"));
        _game.SignIn();
    }

    [Fact]
    public void While_the_terms_screen_registers_its_other_buttons_wait()
    {
        _game.OpenRegistration();
        _game.FillRegistration();
        _game.Click("ReadTermsButton");
        _game.UntilScreen(Routes.ToS);
        _game.Click("ToSToggle");
        _game.Click("PoPToggle");
        // Keeps the registration unanswered until the test sets a result. For other requests the
        // interceptor returns null, which leaves them alone.
        var answer = new TaskCompletionSource<WebResponse>();
        _game.Network.Intercept = request => request.Url.Contains("/auth/register") ? answer.Task : null;
        _game.Click("RegisterButton");

        _game.Click("BackButton");
        _game.Click("ConfigButton");
        _game.Settle();

        // Both clicks were ignored: the screen is the same and no second request was sent.
        Assert.Equal((Routes.ToS, 1), (_game.Screen, Sent.Count));
        answer.SetResult(new WebResponse(409, []));
        Assert.Equal(Localized("auth_alert_msg_register_error"), _game.UntilAlert().Description);
        _game.AnswerAlert();
        // Once the refusal is answered the button works again, so the waiting state must end on
        // failure as well.
        _game.Click("BackButton");
        _game.UntilScreen(Routes.Register);
    }

    [Fact]
    public void The_terms_screen_without_a_request_returns_to_the_form()
    {
        _game.UntilScreen(Routes.Login);

        // Going there through the router skips the form, so the terms screen has nothing to
        // register and must send the player back.
        _game.Router.NavigateTo(Routes.ToS);

        Assert.Equal(Localized("auth_alert_msg_fill_form_first"), _game.UntilAlert().Description);
        Assert.Equal(Routes.Register, _game.Screen);
    }
}
