using Microsoft.AspNetCore.Http;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Accounts;

/// <summary>Sends recovery codes, and sets a password in exchange for one.</summary>
internal sealed class RecoveryEndpoints(AccountStore accounts, RecoveryCodeStore codes, Outbox outbox)
{
    /// <summary>A game with no project id asks for "/auth//resend/…", and no route can match an empty segment.</summary>
    public static Task AllowEmptyProjectId(HttpContext context, RequestDelegate next)
    {
        if (context.Request.Path.StartsWithSegments("/auth//resend", out var email))
            context.Request.Path = new PathString("/auth/none/resend").Add(email);
        return next(context);
    }

    public void Map(Api api)
    {
        api.Anyone("GET", "/auth/recover/{email}", SendCode);
        api.Anyone("POST", "/auth/recover", SetPassword);

        // Addresses are not verified here, so the only code there is to send again is a recovery code.
        api.Anyone("GET", "/auth/{project}/resend/{email}", SendCode);
    }

    private Answer SendCode(Call call)
    {
        var account = accounts.ByEmail(call.Route("email")) ?? throw Refusal.UnknownUser();
        var (code, serial) = codes.Issue(account);
        outbox.SendRecoveryCode(account, code, serial);
        return Answer.Done;
    }

    private Answer SetPassword(Call call)
    {
        var body = call.Body<NewPasswordBody>();
        if (!Secrets.IsHex256(body.NewPassword))
            throw Refusal.Invalid("password digest");

        var account = accounts.ByEmail(body.Email) ?? throw Refusal.UnknownUser();

        // Returned and not thrown, so that the used try is committed.
        if (!codes.Redeem(account, body.ConfirmationCode))
            return Refusal.WrongCode().Answer;

        accounts.Update(account with { PasswordHash = Secrets.HashPassword(body.NewPassword) });
        return Answer.Done;
    }

    private sealed record NewPasswordBody(string ConfirmationCode, string Email, string NewPassword);
}
