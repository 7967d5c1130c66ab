/*
 * Hands out the registration form and turns a filled one into a stored account with a starting
 * save. Register checks the shared phrase, then the fields, then that the id and e-mail are free,
 * and a failure at any step throws a Refusal before anything is stored. The password is only
 * compared with the phrase and does not go into the account.
 */
using Velio.LocalBackend.Content;
using Velio.LocalBackend.Http;
using Velio.LocalBackend.Saves;

namespace Velio.LocalBackend.Accounts;

/// <summary>The registration form, and the making of an account from it.</summary>
internal sealed class RegistrationEndpoints(
    AccountStore accounts, SaveStore saves, ShippedAssets assets, PassPhrase passPhrase, TimeProvider clock)
{
    public void Map(Api api)
    {
        api.Anyone("GET", "/reg_fields/{locale}/get", call => Answer.Ok(RegistrationForm.Describe(call.Route("locale"))));
        api.Anyone("POST", "/auth/register", Register);
    }

    private Answer Register(Call call)
    {
        var form = call.Body<FilledForm>();
        passPhrase.Demand(form.Password);
        var account = Read(form);
        if (accounts.ById(account.UserId) is not null)
            throw Refusal.IdTaken();
        if (accounts.ByEmail(account.Email) is not null)
            throw Refusal.EmailTaken();

        // The first user counts as a member whatever they chose: nobody is there to approve them.
        if (accounts.IsEmpty())
            account = account with { IsAdmin = true, IsThirdParty = false, IsAllowed = true };

        // Nothing in the game earns coins, so a player starts with all that the gacha costs.
        var progress = new Progress { Energy = Progress.MaxEnergy, Coins = assets.Rules.CoinsToFinishGacha };
        // Add comes first because the save is stored for the account that it returns. Coins is 0
        // when no pack could be read, since Rules is then PackRules.None.
        saves.Store(accounts.Add(account), new SavedGame { Progress = progress });
        return Answer.Ok(new { userId = account.UserId });
    }

    private Account Read(FilledForm form)
    {
        // An unknown state has no schools, so this one test refuses it too. "Bahia" goes with
        // "Escola Sabiá (BA)" but not with "Escola Sabiá (SP)".
        if (!Schools.In(form.UserState).Contains(form.UserSchool))
            throw Refusal.Invalid("state or school");

        var name = Valid.Line(form.UserName, "name");
        // A blank nickname becomes the first word of the name: "Ana Lima" gives "Ana".
        var nickname = string.IsNullOrWhiteSpace(form.UserNickname) ? name.Split(' ')[0] : form.UserNickname;
        var isThirdParty = RegistrationForm.IsThirdParty(form.UserType);
        // A third party starts with IsAllowed false, and SignInEndpoints.Admit turns the account
        // away while that holds.
        return new Account(
            Valid.UserId(form.UserId), Valid.Email(form.UserEmail), name, Valid.Line(nickname, "nickname"),
            form.UserState, form.UserSchool)
        {
            IsThirdParty = isThirdParty,
            IsAllowed = !isThirdParty,
            RegisteredAt = clock.GetUtcNow(),
        };
    }

    private sealed record FilledForm(
        string UserId, string UserName, string UserEmail, string UserType, string UserState, string UserSchool,
        string Password, string? UserNickname = null);
}
