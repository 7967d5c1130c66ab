using Velio.LocalBackend.Http;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend.Accounts;

/// <summary>A sign-in's id and its tokens in the clear, which exist only on their way to the client.</summary>
internal sealed record Session(string Id, string IdToken, string RefreshToken);

/// <summary>Sign-in sessions and their tokens, of which only hashes are stored.</summary>
internal sealed class SessionStore(Database database, AccountStore accounts, TimeProvider clock)
{
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(1);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(30);

    // Enough for a player's computers and a few sign-ins that were never ended; the least recently used goes first.
    private const int SessionsPerAccount = 10;

    // Requests in flight may carry a token a little older than the newest, but not one of many refreshes back.
    private const int TokensPerSession = 5;

    public Session Open(Account account)
    {
        var now = clock.GetUtcNow();
        database.Execute("DELETE FROM sessions WHERE expires_at <= $1", now);

        // A refresh after a long sleep shows its session's newest token, expired or not; no other expired one is of use.
        database.Execute(
            "DELETE FROM tokens WHERE expires_at <= $1 AND rowid NOT IN (SELECT max(rowid) FROM tokens GROUP BY session)",
            now);
        database.Execute(
            """
            DELETE FROM sessions WHERE id IN
                (SELECT id FROM sessions WHERE account = $1 ORDER BY expires_at DESC, rowid DESC LIMIT -1 OFFSET $2)
            """,
            account.Key, SessionsPerAccount - 1);

        var id = Guid.NewGuid().ToString();
        var refreshToken = Secrets.NewToken();
        database.Execute(
            "INSERT INTO sessions (id, account, refresh_hash, alive_at, expires_at) VALUES ($1, $2, $3, $4, $5)",
            id, account.Key, Secrets.Digest(refreshToken), now, now + RefreshLifetime);
        return new Session(id, IssueToken(id), refreshToken);
    }

    /// <summary>Issues a new identity token. Earlier ones live out their time, as requests in flight still carry them.</summary>
    public Session Refresh(string idToken, string refreshToken)
    {
        // The identity token must be of this session but may have expired: the computer may have been asleep.
        var now = clock.GetUtcNow();
        var id = database.Text(
            """
            SELECT id FROM tokens JOIN sessions ON id = session
            WHERE hash = $1 AND refresh_hash = $2 AND sessions.expires_at > $3
            """,
            Secrets.Digest(idToken), Secrets.Digest(refreshToken), now) ?? throw Refusal.BadToken();

        database.Execute("UPDATE sessions SET expires_at = $2 WHERE id = $1", id, now + RefreshLifetime);
        return new Session(id, IssueToken(id), refreshToken);
    }

    public Account Authenticate(string idToken)
    {
        var key = database.Number(
            "SELECT account FROM tokens JOIN sessions ON id = session WHERE hash = $1 AND tokens.expires_at > $2",
            Secrets.Digest(idToken), clock.GetUtcNow());
        return (key is null ? null : accounts.ByKey(key.Value)) ?? throw Refusal.BadToken();
    }

    /// <returns>False when the account has no such session.</returns>
    public bool MarkAlive(Account account, string id) => database.Execute(
        "UPDATE sessions SET alive_at = $3 WHERE id = $1 AND account = $2", id, account.Key, clock.GetUtcNow()) > 0;

    public void CloseAll(Account account) => database.Execute("DELETE FROM sessions WHERE account = $1", account.Key);

    private string IssueToken(string sessionId)
    {
        var token = Secrets.NewToken();
        database.Execute(
            "INSERT INTO tokens (hash, session, expires_at) VALUES ($1, $2, $3)",
            Secrets.Digest(token), sessionId, clock.GetUtcNow() + TokenLifetime);
        database.Execute(
            """
            DELETE FROM tokens WHERE session = $1 AND rowid NOT IN
                (SELECT rowid FROM tokens WHERE session = $1 ORDER BY rowid DESC LIMIT $2)
            """,
            sessionId, TokensPerSession);
        return token;
    }
}
