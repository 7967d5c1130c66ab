using System.Text;
using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend.Telemetry;

/// <summary>The newest telemetry records of each account, and of callers with none.</summary>
internal sealed class TelemetryStore(Database database, TimeProvider clock)
{
    // The database is checked whole at every start, so it must not grow without end. Play records are small, and a
    // megabyte holds far more than a whole game sends; a caller who sends big ones keeps fewer.
    private const int RecordsKept = 2000;
    private const long BytesKept = 1024 * 1024;
    private const long NoAccount = -1;

    // What each owner's records hold at most, so that the exact sum, a walk through all of them, is only taken near
    // the bound. Rows removed by other means only make it larger than the truth, which costs one early walk.
    private readonly Dictionary<long, long> _bytesAtMost = [];

    /// <remarks>Called inside a transaction, which is one at a time.</remarks>
    public void Add(Account? account, string kind, string record)
    {
        database.Execute(
            "INSERT INTO telemetry (account, kind, received_at, record) VALUES ($1, $2, $3, $4)",
            account?.Key, kind, clock.GetUtcNow(), record);
        database.Execute(
            """
            DELETE FROM telemetry
            WHERE key IN (SELECT key FROM telemetry WHERE account IS $1 ORDER BY key DESC LIMIT -1 OFFSET $2)
            """,
            account?.Key, RecordsKept);

        var owner = account?.Key ?? NoAccount;
        var bytes = _bytesAtMost.TryGetValue(owner, out var known) ? known + Encoding.UTF8.GetByteCount(record) : BytesOf(account);
        if (bytes > BytesKept)
        {
            database.Execute(
                """
                DELETE FROM telemetry WHERE key IN (
                    SELECT key FROM (
                        SELECT key, sum(octet_length(record)) OVER (ORDER BY key DESC) AS newer_bytes
                        FROM telemetry WHERE account IS $1)
                    WHERE newer_bytes > $2)
                """,
                account?.Key, BytesKept);
            bytes = BytesOf(account);
        }
        _bytesAtMost[owner] = bytes;
    }

    private long BytesOf(Account? account) =>
        database.Number("SELECT coalesce(sum(octet_length(record)), 0) FROM telemetry WHERE account IS $1", account?.Key) ?? 0;
}
