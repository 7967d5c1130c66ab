/*
 * Covers the approval of third-party accounts by the administrator, who is whoever registered
 * first. The tests register and sign in players in a chosen order, then read the users at List and
 * change their access through Update. List ends in an open startKey, so a page's LastKey can be
 * appended to fetch the next page.
 */
namespace Velio.LocalBackend.Tests;

public sealed class AdminTests : ServerTest
{
    private const string List = "/admin_area/third_users?startKey=";
    private const string Update = "/admin_area/third_users/update";

    [Fact]
    public async Task Only_the_first_account_administers_whatever_its_type()
    {
        (await Register(Form("ana", "Third party"))).Ok();
        var (ana, bia) = (await SignIn("ana"), await Join("bia"));
        (await Register(Form("caio", "Third party"))).Ok();

        // ana has a third-party account like caio's, yet she signs in without approval, because
        // she came first.
        Assert.True((bool)ana.UserData["accessData"]!["hasAdminAccess"]!);
        Assert.False((bool)bia.UserData["accessData"]!["hasAdminAccess"]!);
        Assert.Equal((403, "AccessDeniedException"), (await bia.Get(List)).Outcome);
        Assert.Equal(403, (await bia.Post(Update, new { userId = "caio", allowedAccess = true })).Status);
        Assert.Equal(404, (await ana.Post(Update, new { userId = "ana", allowedAccess = false })).Status);
    }

    [Fact]
    public async Task A_third_party_plays_only_while_allowed()
    {
        var admin = await Join("ana");
        (await Register(Form("caio", "Terceiro"))).Ok();
        Assert.Equal((403, "UserNotConfirmedException"), (await TrySignIn("caio")).Outcome);

        // Moves the clock so that the approval date differs from the registration date in the
        // reply, 14:08:09 against 14:07:09.
        Clock.Advance(TimeSpan.FromMinutes(1));
        (await admin.Post(Update, new { userId = "caio", allowedAccess = true })).Ok();
        var caio = await SignIn("caio");
        AssertJson(
            """
            { "RetrievedUsrs": [ {
                "userId": "caio", "userName": "caio Lima", "Email": "caio@example.org", "Enterprise": "Escola Rio Limpo (AC)",
                "Country": "Brasil", "Unity": "AC", "Area": "Acre", "registeredAt": "2030-03-05T14:07:09Z",
                "UserLastApprovalChangeDate": "2030-03-05T14:08:09Z", "needApproval": false } ],
              "LastKey": "" }
            """,
            (await admin.Get(List)).Data);

        (await admin.Post(Update, new { userId = "caio", allowedAccess = false })).Ok();
        // Withdrawal takes effect at once: the token caio already holds stops working too.
        Assert.Equal(401, (await caio.Get("/levels/caio")).Status);
        Assert.Equal(403, (await TrySignIn("caio")).Status);
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(21, 2)]
    public async Task Pages_list_everyone_once(int users, int expectedPages)
    {
        var admin = await Join("ana");
        var ids = Enumerable.Range(0, users).Select(i => $"guest{i}").ToList();
        foreach (var id in ids)
            (await Register(Form(id, "Third party"))).Ok();

        var (listed, key, pages) = (new List<string>(), "", 0);
        // An empty key asks for the first page, and an empty LastKey ends the list. Twenty users
        // fill one page exactly and leave no key; 21 need a second. The limit of five requests
        // stops a key that never empties.
        do
        {
            var page = (await admin.Get(List + key)).Data;
            listed.AddRange(page["RetrievedUsrs"]!.AsArray().Select(user => (string)user!["userId"]!));
            key = (string)page["LastKey"]!;
        }
        while (++pages < 5 && key != "");

        // The order is that of registration, not of the alphabet: guest2 comes before guest10.
        Assert.Equal(ids, listed);
        Assert.Equal(expectedPages, pages);
    }
}
