using System.Security.Cryptography;
using Velio.LocalBackend.Http;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend.Accounts;

/// <summary>Recovery codes: each expires, works once and allows few tries.</summary>
internal sealed class RecoveryCodeStore(Database database, TimeProvider clock)
{
    public const int LifetimeMinutes = 15;
    private const int Digits = 6;
    private const int Tries = 5;

    // Without this limit, asking for code after code would give unlimited tries.
    private const int CodesPerHour = 5;

    /// <summary>Makes a code in place of any earlier one. Its serial number is higher than that of all before it.</summary>
    public (string Code, long Serial) Issue(Account account)
    {
        var now = clock.GetUtcNow();
        database.Execute("DELETE FROM recovery_codes WHERE issued_at <= $1", now.AddHours(-1));
        if (database.Number("SELECT count(*) FROM recovery_codes WHERE account = $1", account.Key) >= CodesPerHour)
            throw Refusal.TooManyCodes();

        Revoke(account);
        var code = RandomNumberGenerator.GetString("0123456789", Digits);
        var serial = database.Number(
            "INSERT INTO recovery_codes (account, hash, issued_at, tries_left) VALUES ($1, $2, $3, $4) RETURNING key",
            account.Key, Secrets.Digest(code), now, Tries);
        return (code, serial!.Value);
    }

    /// <summary>Uses up the code when it is right, and one of its tries when it is wrong.</summary>
    public bool Redeem(Account account, string code)
    {
        var hash = database.Text(
            """
            UPDATE recovery_codes SET tries_left = tries_left - 1
            WHERE account = $1 AND tries_left > 0 AND issued_at > $2 RETURNING hash
            """,
            account.Key, clock.GetUtcNow().AddMinutes(-LifetimeMinutes)) ?? throw Refusal.ExpiredCode();
        if (!Secrets.AreEqual(hash, Secrets.Digest(code)))
            return false;

        Revoke(account);
        return true;
    }

    public void Revoke(Account account) =>
        database.Execute("UPDATE recovery_codes SET tries_left = 0 WHERE account = $1", account.Key);
}
