using Microsoft.Data.Sqlite;

namespace Velio.LocalBackend.Storage;

/// <summary>One SQLite connection, used by one transaction at a time. Statements name their arguments $1, $2 and so on.</summary>
internal sealed class Database(SqliteConnection connection) : IAsyncDisposable
{
    private readonly SemaphoreSlim _turn = new(1);
    private bool _isClosed;

    /// <summary>Commits what the work changed, or nothing if it throws.</summary>
    public async Task<T> TransactAsync<T>(Func<T> work)
    {
        await _turn.WaitAsync();
        try
        {
            if (_isClosed)
                throw new OperationCanceledException("The server has stopped.");

            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <returns>The number in the first row, or null when there is no row.</returns>
    public long? Number(string sql, params ReadOnlySpan<object?> arguments) => Scalar(sql, arguments) as long?;

    /// <returns>The text in the first row, or null when there is no row.</returns>
    public string? Text(string sql, params ReadOnlySpan<object?> arguments) => Scalar(sql, arguments) as string;

    public async ValueTask DisposeAsync()
    {
        await _turn.WaitAsync();
        _isClosed = true;
        connection.Dispose();
        _turn.Release();
    }

    private object? Scalar(string sql, ReadOnlySpan<object?> arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object?> arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            var value = arguments[i] is DateTimeOffset time ? time.ToUnixTimeSeconds() : arguments[i];
            command.Parameters.AddWithValue($"${i + 1}", value ?? DBNull.Value);
        }

        return command;
    }
}
