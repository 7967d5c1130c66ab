/*
 * Map registers two admin routes. The listing reads accounts in key order and hands back the key
 * from which the next request continues; the update stores a decision on one account and, when it
 * blocks, also closes that account's sessions.
 */
using System.Globalization;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Accounts;

/// <summary>Lets the administrator page through third-party accounts, and allow or block them.</summary>
internal sealed class AdminEndpoints(AccountStore accounts, SessionStore sessions, TimeProvider clock)
{
    private const int PageSize = 20;

    public void Map(Api api)
    {
        api.Admin("GET", "/admin_area/third_users", ListPage);
        api.Admin("POST", "/admin_area/third_users/update", SetAccess);
    }

    // A page starts after the last account of the one before, so changes in between neither repeat nor skip anyone.
    private Answer ListPage(Call call)
    {
        var startKey = call.Query("startKey");
        var afterKey = 0L;
        // An empty key means the first page. NumberStyles.None takes digits only, so "-1" or " 5"
        // is refused.
        if (startKey != "" && !long.TryParse(startKey, NumberStyles.None, CultureInfo.InvariantCulture, out afterKey))
            throw Refusal.Invalid("start key");

        // The extra account only tells whether more follow. Of 40 accounts, the second request
        // finds 20 rather than 21, so LastKey is empty and paging ends.
        var found = accounts.ThirdParties(afterKey, PageSize + 1);
        return Answer.Ok(new
        {
            RetrievedUsrs = found.Take(PageSize).Select(UserData),
            LastKey = found.Count > PageSize ? found[PageSize - 1].Key.ToString(CultureInfo.InvariantCulture) : "",
        });
    }

    private Answer SetAccess(Call call)
    {
        var body = call.Body<AccessBody>();
        // An account that is not third-party is answered like a missing one, so it cannot be
        // changed here.
        if (accounts.ById(body.UserId) is not { IsThirdParty: true } account)
            throw Refusal.UnknownUser();

        // The time is renewed even when the access stays the same.
        accounts.Update(account with { IsAllowed = body.AllowedAccess, ApprovalChangedAt = clock.GetUtcNow() });
        if (!body.AllowedAccess)
            sessions.CloseAll(account);
        return Answer.Done;
    }

    /// <summary>
    /// A blocked account needs approval just like one not yet decided on; only the latter has an
    /// empty change date.
    /// </summary>
    private static object UserData(Account account) => new
    {
        userId = account.UserId,
        userName = account.Name,
        account.Email,
        Enterprise = account.School,
        Schools.Country,
        Unity = Schools.CodeOf(account.State),
        Area = account.State,
        registeredAt = Json.Date(account.RegisteredAt),
        UserLastApprovalChangeDate = account.ApprovalChangedAt is { } time ? Json.Date(time) : "",
        needApproval = !account.IsAllowed,
    };

    private sealed record AccessBody(string UserId, bool AllowedAccess);
}
