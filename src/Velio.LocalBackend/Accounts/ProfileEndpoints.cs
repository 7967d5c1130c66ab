using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Accounts;

/// <summary>Reads, changes and deletes the caller's own account.</summary>
internal sealed class ProfileEndpoints(AccountStore accounts, RecoveryCodeStore codes, Outbox outbox, PasswordTries tries)
{
    public void Map(Api api)
    {
        api.Player("GET", "/profile/{**ignoredId}", (_, account) => Answer.Ok(account.ProfileData()));
        api.Player("PATCH", "/profile", ChangeProfile);
        api.Player("PATCH", "/profile/email", (call, account) => Save(account, call.Body<EmailBody>().UserEmail));
        api.PlayerInSteps("POST", "/deleteaccount", Delete);
    }

    private Answer ChangeProfile(Call call, Account account)
    {
        var body = call.Body<ProfileBody>();
        var renamed = account with
        {
            Name = Valid.Line(body.UserName, "name"),
            Nickname = Valid.Line(body.UserNickname ?? account.Nickname, "nickname"),
        };
        return Save(renamed, body.UserEmail ?? account.Email);
    }

    private Answer Save(Account account, string newEmail)
    {
        var email = Valid.Email(newEmail);
        var owner = accounts.ByEmail(email);
        if (owner is not null && owner.Key != account.Key)
            throw Refusal.EmailTaken();

        // A code sent to the old address must not outlive it.
        if (owner is null)
            codes.Revoke(account);

        accounts.Update(account with { Email = email });
        return Answer.Done;
    }

    private async Task<Answer> Delete(Call call, Steps steps)
    {
        var (password, hash) = await steps.As(account =>
        {
            var password = call.Body<DeletionBody>().Password;
            tries.Begin(account);
            return (password, account.PasswordHash);
        });

        // Recovery sends a password's digest, but deletion sends it as typed. The stretching takes a quarter of a
        // second, and runs here between the transactions so that other players' requests go on meanwhile.
        var isRight = hash is null ? password == "" : Secrets.VerifyPassword(Secrets.Digest(password), hash);
        return await steps.As(account =>
        {
            if (!isRight || account.PasswordHash != hash)
                return Refusal.WrongPassword().Answer;

            tries.Succeeded(account);
            accounts.Delete(account);
            outbox.DeleteMailTo(account);
            return Answer.Done;
        });
    }

    private sealed record ProfileBody(string UserName, string? UserNickname = null, string? UserEmail = null);

    private sealed record EmailBody(string UserEmail);

    private sealed record DeletionBody(string Password);
}
