/*
 * Exercises registration, sign-in, token renewal and e-mail changes over HTTP, mostly through the
 * helpers of ServerTest. Register submits a form, Join yields a signed-in Player, and TrySignIn
 * returns a reply that may be a refusal. Time is moved with Clock, while Sql and DatabaseBytes
 * look at what the server has stored behind its replies.
 */
namespace Velio.LocalBackend.Tests;

public sealed class AccountTests : ServerTest
{
    [Theory]
    [InlineData("pt-BR", "Escola")]
    [InlineData("en-US", "School")]
    [InlineData("pt-PT", "Escola")]
    [InlineData("tlh-QO", "School")]
    public async Task The_form_as_described_registers_a_player(string locale, string schoolCaption)
    {
        var fields = (await Send("GET", $"/reg_fields/{locale}/get")).Data["RegistrationFields"]!.AsArray();
        var form = new Dictionary<string, string>();
        foreach (var field in fields)
        {
            // A linked dropdown's options depend on the answer given to another field, so that
            // field must come earlier in the list, or form[linkedName] finds no entry and throws.
            var linkedName = (string)field!["LinkedDropdownVarName"]!;
            form[(string)field["VarName"]!] = (string)field["InputType"]! switch
            {
                "Dropdown" => (string)field["DropdownOptions"]![0]!,
                "LinkedDropdown" => (string)field["ConditionalDropdownOptions"]![form[linkedName]]![0]!,
                _ => (int)field["InputFieldTextType"]! == 6 ? "Ze@example.org" : "Zé",
            };
        }

        // The server is given a digest, not the pass phrase itself.
        form["password"] = Digest(Phrase);

        Assert.Equal(schoolCaption, (string?)fields[^1]!["PlaceholderText"]);
        AssertJson("""{ "userId": "zé" }""", (await Register(form)).Data);
        // The id is kept in lower case, and sign-in ignores case, also for É, and blanks around
        // the e-mail address.
        foreach (var name in new[] { "ZÉ", " ze@EXAMPLE.org " })
        {
            (await Send("POST", "/auth/prelogin", new { userId = name, password = (string?)null })).Ok();
            Assert.Equal("zé", (string?)(await SignIn(name)).UserData["profileData"]!["userId"]);
        }
    }

    [Theory]
    [InlineData("userId", " ANA ", 409, "UsernameExistsException")]
    [InlineData("userEmail", "ANA@example.org", 409, "EmailExistsException")]
    [InlineData("userId", "ana@example.org", 400, "InvalidParameterException")]
    [InlineData("userName", " ", 400, "InvalidParameterException")]
    [InlineData("userEmail", "bia@example.org\r\nBcc: x", 400, "InvalidParameterException")]
    [InlineData("userType", "Account type", 400, "InvalidParameterException")]
    [InlineData("userSchool", "Escola Rio Limpo (BA)", 400, "InvalidParameterException")]
    [InlineData("password", "", 403, "NotAuthorizedException")]
    public async Task A_bad_form_is_refused(string field, string value, int status, string name)
    {
        // With ana present, the first two rows collide with her once case and outer blanks are
        // ignored. The rest of bia's form stays as Form made it, so the replaced field alone
        // causes the refusal.
        await Join("ana");
        var form = Form("bia");
        form[field] = value;

        Assert.Equal((status, name), (await Register(form)).Outcome);
        Assert.Equal(1L, Sql("SELECT count(*) FROM accounts"));
    }

    [Fact]
    public async Task Sign_in_needs_a_known_id_and_the_pass_phrase()
    {
        await Join("ana");

        Assert.Equal((404, "UserNotFoundException"), (await Send("POST", "/auth/prelogin", new { userId = "bia" })).Outcome);
        Assert.Equal((404, "UserNotFoundException"), (await TrySignIn("' OR 1=1 --")).Outcome);
        Assert.Equal((403, "NotAuthorizedException"), (await TrySignIn("ana", "another phrase")).Outcome);
    }

    [Fact]
    public async Task Tokens_expire_and_refresh_and_are_not_stored()
    {
        var (ana, bia) = (await Join("ana"), await Join("bia"));
        // This one refresh token is used throughout: a refresh issues a new access token and
        // leaves the refresh token valid.
        var body = new { refreshToken = (string)ana.SignIn["authData"]!["RefreshToken"]! };

        Clock.Advance(TimeSpan.FromMinutes(30));
        var renewed = new Player(this, (await ana.Post("/auth/token/refresh", body)).Data);
        (await ana.Get("/levels/ana")).Ok();
        // The refresh token is ana's, so it is refused when bia sends it.
        Assert.Equal(401, (await bia.Post("/auth/token/refresh", body)).Status);
        Assert.Equal(401, (await ana.Post("/auth/token/refresh", new { refreshToken = "guess" })).Status);

        // One hour after sign-in the first token has ended, while the renewed one is only 30
        // minutes old.
        Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal((401, "UnauthorizedException"), (await ana.Get("/levels/ana")).Outcome);
        (await renewed.Get("/levels/ana")).Ok();

        // Renewal still works after 29 days, though the token sent with it has long expired, but
        // not after a further 30 days without use.
        Clock.Advance(TimeSpan.FromDays(29));
        (await renewed.Post("/auth/token/refresh", body)).Ok();
        Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(401, (await renewed.Post("/auth/token/refresh", body)).Status);

        Assert.All([ana.Token, renewed.Token, body.refreshToken, Digest(Phrase)], s => Assert.DoesNotContain(s, DatabaseBytes()));
    }

    [Fact]
    public async Task Sign_ins_and_refreshes_keep_a_bounded_number_of_sessions_and_tokens()
    {
        await Join("ana");
        var signIns = new List<Player>();
        for (var i = 0; i < 30; i++)
            signIns.Add(await SignIn("ana"));

        // Of 31 sign-ins, Join's included, the newest ten remain: signIns[20] to signIns[29].
        Assert.Equal(10L, Sql("SELECT count(*) FROM sessions"));
        Assert.Equal(401, (await signIns[19].Get("/levels/ana")).Status);
        (await signIns[20].Get("/levels/ana")).Ok();

        var body = new { refreshToken = (string)signIns[^1].SignIn["authData"]!["RefreshToken"]! };
        List<Player> refreshed = [signIns[^1]];
        for (var i = 0; i < 8; i++)
            refreshed.Add(new Player(this, (await refreshed[^1].Post("/auth/token/refresh", body)).Data));
        // The sign-in and eight refreshes make nine tokens, of which the newest five, 4 to 8,
        // still work.
        Assert.Equal(401, (await refreshed[3].Get("/levels/ana")).Status);
        (await refreshed[4].Get("/levels/ana")).Ok();

        // An expired token is kept while it is its session's newest, as that is what a refresh after a long sleep sends.
        Clock.Advance(TimeSpan.FromHours(2));
        // After this sign-in the oldest session is gone, and so are the expired tokens except the
        // newest of each session, so ten of both remain.
        await SignIn("ana");
        Assert.Equal((10L, 10L), (Sql("SELECT count(*) FROM sessions"), Sql("SELECT count(*) FROM tokens")));
        (await refreshed[^1].Post("/auth/token/refresh", body)).Ok();
    }

    [Fact]
    public async Task The_e_mail_changes_only_to_a_free_and_well_formed_address()
    {
        var ana = await Join("ana");
        await Join("bia");

        // Addresses are compared without regard to case, yet ana may take her own in other
        // letters, as it belongs to no one else.
        Assert.Equal(409, (await ana.Patch("/profile/email", new { userEmail = "BIA@example.org" })).Status);
        Assert.Equal(400, (await ana.Patch("/profile/email", new { userEmail = "" })).Status);
        (await ana.Patch("/profile/email", new { userEmail = "ANA@example.org" })).Ok();
        (await ana.Patch("/profile/email", new { userEmail = "new@example.org" })).Ok();

        (await TrySignIn("new@example.org")).Ok();
        Assert.Equal(404, (await TrySignIn("ana@example.org")).Status);
    }
}
