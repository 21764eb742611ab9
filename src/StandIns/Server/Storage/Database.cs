using Microsoft.Data.Sqlite;

namespace FenwaDrift.StandIns;

/// <summary>One SQLite file, opened at first use. Statements take their values as ?1, ?2, ... and run one at a time.</summary>
internal sealed class Database(Runtime runtime, string path, string schema, ServerHosting hosting) : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly Lock _lock = new();
    private SqliteConnection? _connection;
    private bool _isDisposed;

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params object[] values) =>
        Run(
            sql,
            values,
            command =>
            {
                using var reader = command.ExecuteReader();
                List<T> rows = [];
                while (reader.Read())
                    rows.Add(readRow(reader));
                return rows;
            }
        );

    /// <summary>The first column of the first row, if there is one.</summary>
    public string? QueryText(string sql, params object[] values) =>
        Run(sql, values, command => command.ExecuteScalar() as string);

    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
            _connection?.Dispose();
        }
    }

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            using var command = (_connection ??= OpenOrReplace()).CreateCommand();
            command.CommandText = sql;
            for (var i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue($"?{i + 1}", values[i]);
            return run(command);
        }
    }

    private SqliteConnection OpenOrReplace()
    {
        try
        {
            return Open();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            // Otherwise one damaged file would keep the player offline for good.
            var aside = DamagedCopies.FreeName(path);
            File.Move(path, aside);
            runtime.Post(() =>
                runtime.Log.Error(
                    $"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}: {exception.Message}"
                )
            );
            return Open();
        }
    }

    private SqliteConnection Open()
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(address.ConnectionString);
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            var tuning =
                hosting == ServerHosting.InProcess ? "PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY;" : "";
            command.CommandText = $"{tuning} BEGIN; {schema} COMMIT;";
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
