using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Accounts;

/// <summary>
/// Counts each account's recent password tries, so that nobody can guess at one, or keep the server stretching guesses.
/// Kept in memory: a guesser cannot restart the server, and the count need not outlive it.
/// </summary>
internal sealed class PasswordTries(TimeProvider clock)
{
    private const int MaxWrongTries = 5;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    private readonly Dictionary<long, List<DateTimeOffset>> _tries = [];

    /// <summary>Counts a try as wrong until <see cref="Succeeded"/> says otherwise, so that tries in flight count too.</summary>
    /// <exception cref="Refusal">The account has had too many wrong tries of late.</exception>
    public void Begin(Account account)
    {
        var now = clock.GetUtcNow();
        lock (_tries)
        {
            var recent = _tries.TryGetValue(account.Key, out var list) ? list : _tries[account.Key] = [];
            recent.RemoveAll(time => time <= now - Window);
            if (recent.Count >= MaxWrongTries)
                throw Refusal.TooManyTries(recent[0] + Window - now);
            recent.Add(now);
        }
    }

    public void Succeeded(Account account)
    {
        lock (_tries)
            _tries.Remove(account.Key);
    }
}
