/*
 * Follows a password from the mailed code that sets it to the account deletion it guards.
 * AskForCode requests a code and reads it from the newest file in the outbox folder, and
 * SetPassword spends it on a new password. Time passes only when a test advances Clock, which is
 * how expiry and the hourly and quarter-hour limits are reached without waiting. Error names are
 * checked beside the status, since an expired and a mismatched code are told apart by name.
 */
using System.Text.RegularExpressions;

namespace Velio.LocalBackend.Tests;

public sealed class RecoveryTests : ServerTest
{
    private const string Email = "ana@example.org";
    private const string Password = "senha nova 1 é";

    /// <summary>
    /// Read from disk again at each use. Sorting by path puts the newest mail last, which
    /// AskForCode relies on; GetFiles throws if the outbox folder does not exist.
    /// </summary>
    private string[] Mails => [.. Directory.GetFiles(Path.Combine(DataFolder, "outbox")).Order().Select(File.ReadAllText)];

    /// <summary>
    /// The address may come percent-encoded or plain, and the part before "resend" may be anything,
    /// even empty.
    /// </summary>
    [Theory]
    [InlineData("/auth/recover/ana%40example.org")]
    [InlineData("/auth/project/resend/ana@example.org")]
    [InlineData("/auth//resend/ana@example.org")]
    public async Task A_mailed_code_works_once(string path)
    {
        await Join("ana");
        var code = await AskForCode(path);

        Assert.Contains($"To: {Email}", Assert.Single(Mails));
        (await SetPassword(code)).Ok();
        Assert.Equal((400, "ExpiredCodeException"), (await SetPassword(code)).Outcome);
    }

    [Fact]
    public async Task A_code_ends_with_time_wrong_tries_a_newer_code_or_a_new_address()
    {
        var ana = await Join("ana");

        var code = await AskForCode();
        // The limit is exclusive: at exactly 15 minutes the code has already expired.
        Clock.Advance(TimeSpan.FromMinutes(15));
        Assert.Equal("ExpiredCodeException", (await SetPassword(code)).Name);

        code = await AskForCode();
        // Five wrong tries use the code up, so even the right one is then reported as expired and
        // not as a mismatch.
        for (var i = 0; i < 5; i++)
            Assert.Equal("CodeMismatchException", (await SetPassword("wrong")).Name);
        Assert.Equal("ExpiredCodeException", (await SetPassword(code)).Name);

        code = await AskForCode();
        var newer = await AskForCode();
        // Two random six-digit codes can be equal by chance, and then the older one would rightly
        // be accepted.
        if (newer != code)
            Assert.Equal("CodeMismatchException", (await SetPassword(code)).Name);

        (await ana.Patch("/profile/email", new { userEmail = "new@example.org" })).Ok();
        // Sent with the new address, so the refusal comes from the code having ended and not from
        // an unknown address.
        Assert.Equal("ExpiredCodeException", (await SetPassword(newer, "new@example.org")).Name);
    }

    [Fact]
    public async Task Codes_go_only_to_known_addresses_and_five_an_hour()
    {
        await Join("ana");
        Assert.Equal(404, (await Send("GET", "/auth/recover/bia@example.org")).Status);
        for (var i = 0; i < 5; i++)
            await AskForCode();

        Assert.Equal(429, (await Send("GET", $"/auth/recover/{Email}")).Status);
        Clock.Advance(TimeSpan.FromHours(1));
        await AskForCode();
        // Five mails before the limit and one after the hour: neither the 404 nor the 429 wrote
        // one.
        Assert.Equal(6, Mails.Length);
    }

    [Fact]
    public async Task A_password_guards_deletion_which_leaves_no_trace()
    {
        await Join("bia");
        await Join("ana");
        (await SetPassword(await AskForCode())).Ok();
        var ana = await SignIn("ana");
        // The save, the play record and the sign-in log leave ana's data in several places, marked
        // so that it can be searched for after the deletion.
        await ana.Save("4:3", points: 3);
        (await ana.Post("/log/game/vazamento", new { Id = "secret-play" })).Ok();
        (await Send("POST", "/log/login", new { userEmail = Email, deviceUniqueIdentifier = "secret-device" })).Ok();
        Assert.DoesNotContain(Digest(Password), DatabaseBytes());

        Assert.Equal((403, "NotAuthorizedException"), (await ana.Post("/deleteaccount", new { password = "" })).Outcome);
        (await ana.Post("/deleteaccount", new { password = Password })).Ok();

        Assert.Equal(401, (await ana.Get("/levels/ana")).Status);
        Assert.Equal(404, (await TrySignIn("ana")).Status);
        Assert.Empty(Mails);
        // Searches the raw file and not the tables, because SQLite can leave the bytes of deleted
        // rows in free pages.
        Assert.All([Email, "ana Lima", "secret-"], trace => Assert.DoesNotContain(trace, DatabaseBytes()));
        (await TrySignIn("bia")).Ok();
    }

    [Fact]
    public async Task Wrong_deletion_passwords_are_limited_for_a_while_even_when_sent_all_at_once()
    {
        await Join("ana");
        (await SetPassword(await AskForCode())).Ok();
        var (ana, bia) = (await SignIn("ana"), await Join("bia"));

        // Of 16 simultaneous guesses just 5 are judged and 11 are turned away, so the tries have
        // to be counted without a gap between check and count.
        var names = await Task.WhenAll(Enumerable.Range(0, 16).Select(async _ =>
            (await ana.Post("/deleteaccount", new { password = "guess" })).Name));
        Assert.Equal((5, 11), (names.Count(n => n == "NotAuthorizedException"), names.Count(n => n == "LimitExceededException")));
        // While the limit lasts even the right password is refused. The limit belongs to one
        // account, as the next request by bia shows.
        Assert.Equal((429, "LimitExceededException"), (await ana.Post("/deleteaccount", new { password = Password })).Outcome);
        Assert.Equal("NotAuthorizedException", (await bia.Post("/deleteaccount", new { password = "x" })).Name);

        Clock.Advance(TimeSpan.FromMinutes(15));
        (await ana.Post("/deleteaccount", new { password = Password })).Ok();
    }

    [Fact]
    public async Task An_account_without_a_password_deletes_with_the_empty_one()
    {
        var ana = await Join("ana");

        Assert.Equal("NotAuthorizedException", (await ana.Post("/deleteaccount", new { password = "x" })).Name);
        (await ana.Post("/deleteaccount", new { password = "" })).Ok();
    }

    private async Task<string> AskForCode(string path = $"/auth/recover/{Email}")
    {
        (await Send("GET", path)).Ok();
        // Takes the first six digits that start a line of the newest mail. Without such a line
        // Value is empty and the following SetPassword fails.
        return Regex.Match(Mails[^1], @"(?m)^\d{6}").Value;
    }

    /// <summary>
    /// The new password travels as a digest, whereas deletion sends it in clear.
    /// </summary>
    private Task<Reply> SetPassword(string confirmationCode, string email = Email) =>
        Send("POST", "/auth/recover", new { confirmationCode, email, newPassword = Digest(Password) });
}
