/*
 * Reads and writes account rows through the shared Database, turning each row into an immutable
 * Account. Changes are made on a copy of the record, which Update then writes back by its key.
 * Lookups return null when no row fits.
 */
using Microsoft.Data.Sqlite;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend.Accounts;

/// <summary>The table of accounts.</summary>
internal sealed class AccountStore(Database database)
{
    /// <summary>
    /// Read takes the columns by position, so their order here must match its indexes.
    /// </summary>
    private const string Select = """
        SELECT user_id, email, name, nickname, state, school, key, is_admin, is_third_party, is_allowed,
               registered_at, approval_changed_at, city, password_hash
        FROM accounts
        """;

    public bool IsEmpty() => database.Number("SELECT key FROM accounts LIMIT 1") is null;

    public Account? ByKey(long key) => database.Query($"{Select} WHERE key = $1", Read, key).SingleOrDefault();

    /// <summary>
    /// The id is trimmed and lowercased before the search, so " AB12 " looks for "ab12", while Add
    /// stores ids just as given.
    /// </summary>
    public Account? ById(string userId) =>
        database.Query($"{Select} WHERE user_id = $1", Read, userId.Trim().ToLowerInvariant()).SingleOrDefault();

    /// <summary>
    /// Only trimmed; unlike in ById, the case is left as it is.
    /// </summary>
    public Account? ByEmail(string email) => database.Query($"{Select} WHERE email = $1", Read, email.Trim()).SingleOrDefault();

    /// <summary>
    /// Ascending keys let a caller pass the last key it saw to get the accounts after it; that key
    /// itself is excluded.
    /// </summary>
    public List<Account> ThirdParties(long afterKey, int count) =>
        database.Query($"{Select} WHERE is_third_party AND key > $1 ORDER BY key LIMIT $2", Read, afterKey, count);

    /// <returns>The account with its key.</returns>
    public Account Add(Account account)
    {
        // The key passed in is ignored, as the database assigns it. Approval time, city and
        // password hash are not inserted either; Update writes those, and needs the key returned
        // here.
        var key = database.Number(
            """
            INSERT INTO accounts
                (user_id, email, name, nickname, state, school, is_admin, is_third_party, is_allowed, registered_at)
            VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9, $10) RETURNING key
            """,
            account.UserId, account.Email, account.Name, account.Nickname, account.State, account.School,
            account.IsAdmin, account.IsThirdParty, account.IsAllowed, account.RegisteredAt);
        return account with { Key = key!.Value };
    }

    /// <summary>Stores the members that can change after registration.</summary>
    public void Update(Account account) => database.Execute(
        """
        UPDATE accounts
        SET email = $2, name = $3, nickname = $4, is_allowed = $5, approval_changed_at = $6, city = $7, password_hash = $8
        WHERE key = $1
        """,
        account.Key, account.Email, account.Name, account.Nickname,
        account.IsAllowed, account.ApprovalChangedAt, account.City, account.PasswordHash);

    public void Delete(Account account) => database.Execute("DELETE FROM accounts WHERE key = $1", account.Key);

    /// <summary>
    /// Times are stored as whole Unix seconds. A NULL in the last three columns fails its type test
    /// and becomes null.
    /// </summary>
    private static Account Read(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetString(5))
        {
            Key = row.GetInt64(6),
            IsAdmin = row.GetBoolean(7),
            IsThirdParty = row.GetBoolean(8),
            IsAllowed = row.GetBoolean(9),
            RegisteredAt = DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(10)),
            ApprovalChangedAt = row[11] is long seconds ? DateTimeOffset.FromUnixTimeSeconds(seconds) : null,
            City = row[12] as string,
            PasswordHash = row[13] as string,
        };
}
