/*
 * Signs players in and renews their identity tokens. PreLogin and Login share Admit, which finds
 * the account and refuses one that is not allowed; Login also checks the shared phrase, opens a
 * session and returns the account's profile and saved game. Refresh takes another path: it looks
 * up no account here and leaves the checking of both tokens to SessionStore.
 */
using Velio.LocalBackend.Http;
using Velio.LocalBackend.Saves;

namespace Velio.LocalBackend.Accounts;

/// <summary>Sign-in by id or e-mail, and token refresh.</summary>
internal sealed class SignInEndpoints(AccountStore accounts, SessionStore sessions, SaveStore saves, PassPhrase passPhrase)
{
    public void Map(Api api)
    {
        api.Anyone("POST", "/auth/prelogin", PreLogin);
        api.Anyone("POST", "/auth", Login);
        // Open to anyone because the identity token may have expired by now.
        api.Anyone("POST", "/auth/token/refresh", Refresh);
    }

    private Answer PreLogin(Call call)
    {
        Admit(call.Body<PreLoginBody>().UserId);
        return Answer.Done;
    }

    private Answer Login(Call call)
    {
        var body = call.Body<LoginBody>();
        passPhrase.Demand(body.Password);
        var account = Admit(body.UserId);
        // Opened only after both checks, since Open also removes sessions: an account that already
        // has ten loses the one that expires soonest.
        var session = sessions.Open(account);
        var game = saves.Load(account);
        return Answer.Ok(new
        {
            authData = AuthData(session),
            userData = new
            {
                profileData = account.ProfileData(),
                gameData = game.Progress.GameData(account.School),
                avatarData = game.AvatarData(),
                overviewData = game.OverviewData(),
                accessData = account.AccessData(),
                surveysData = game.SurveysData(),
            },
            sessionData = new { uniqueId = session.Id },
        });
    }

    private Answer Refresh(Call call)
    {
        var session = sessions.Refresh(call.Token, call.Body<RefreshBody>().RefreshToken);
        // The session id and refresh token are the same as before; only the identity token is new,
        // good for 3600 seconds.
        return Answer.Ok(new { authData = AuthData(session), sessionData = new { uniqueId = session.Id } });
    }

    private Account Admit(string idOrEmail)
    {
        // The text is tried as an id first, so an account with that id wins over one with that
        // e-mail.
        var account = accounts.ById(idOrEmail) ?? accounts.ByEmail(idOrEmail) ?? throw Refusal.UnknownUser();
        return account.IsAllowed ? account : throw Refusal.NotAllowed();
    }

    // This service has one kind of token, so it fills both slots.
    private static object AuthData(Session session) => new
    {
        AccessToken = session.IdToken,
        TokenType = "Bearer",
        session.RefreshToken,
        session.IdToken,
        ExpiresIn = (int)SessionStore.TokenLifetime.TotalSeconds,
    };

    private sealed record PreLoginBody(string UserId);

    private sealed record LoginBody(string UserId, string Password);

    private sealed record RefreshBody(string RefreshToken);
}
