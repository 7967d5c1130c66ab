using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend.Telemetry;

/// <summary>The newest telemetry records of each account, and of callers with none.</summary>
internal sealed class TelemetryStore(Database database, TimeProvider clock)
{
    // The database is checked whole at every start, so it must not grow without end.
    private const int RecordsKept = 2000;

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
    }
}
