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
            // SQLite can use no device, and a pipe would hold the opening.
            if (SpecialFiles.IsSpecial(path))
                return SetAsideAndOpen("is not a plain file, such as a device,", reason: null);
            return Open();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return SetAsideAndOpen("is damaged", exception.Message);
        }
        catch (ForeignTablesException exception)
        {
            return SetAsideAndOpen("holds tables that are not the game's", exception.Message);
        }
    }

    // Otherwise one such file would keep the player offline for good.
    private SqliteConnection SetAsideAndOpen(string trouble, string? reason)
    {
        var aside = DamagedCopies.FreeName(path);
        File.Move(path, aside);
        var line = $"{Path.GetFileName(path)} {trouble} and was set aside as {Path.GetFileName(aside)}";
        runtime.Post(() => runtime.Log.Error(reason is null ? $"{line}." : $"{line}: {reason}"));
        return Open();
    }

    private SqliteConnection Open()
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(address.ConnectionString);
        try
        {
            connection.Open();
            if (FindForeignTable(connection) is { } difference)
                throw new ForeignTablesException(difference);
            var tuning =
                hosting == ServerHosting.InProcess ? "PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY;" : "";
            RunSchema(connection, tuning);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void RunSchema(SqliteConnection connection, string tuning = "")
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"{tuning} BEGIN; {schema} COMMIT;";
        command.ExecuteNonQuery();
    }

    /// <summary>What sets a table of the file apart from the one that the schema makes, if anything does.</summary>
    /// <remarks>
    /// A table that is missing is made, and tables of other names are left alone. A table may hold columns besides
    /// those of the schema, as a later version may add, if the game's statements can leave them out.
    /// </remarks>
    private string? FindForeignTable(SqliteConnection connection)
    {
        using var reference = new SqliteConnection("Data Source=:memory:");
        reference.Open();
        RunSchema(reference);
        foreach (var table in ReadTexts(reference, "SELECT name FROM sqlite_schema WHERE type = 'table'"))
        {
            var kind = ReadTexts(connection, "SELECT type FROM sqlite_schema WHERE name = ?1 COLLATE NOCASE", table);
            if (kind is [])
                continue;
            if (kind is not ["table"])
                return $"{table} is {string.Join(" and ", kind.Select(type => type == "index" ? "an index" : $"a {type}"))}, not a table";
            var wanted = Columns(reference, table);
            var found = Columns(connection, table);
            var isChanged = wanted.Select(column => $"{column}").Except(found.Select(column => $"{column}")).Any();
            var added = found.ExceptBy(wanted.Select(column => column.Name), column => column.Name);
            if (isChanged || added.Any(column => !column.MayBeLeftOut))
                return $"table {table} has the columns ({string.Join(", ", found)}), not ({string.Join(", ", wanted)})";
        }
        return null;
    }

    private static List<Column> Columns(SqliteConnection connection, string table)
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT name, type, \"notnull\", dflt_value IS NOT NULL, pk FROM pragma_table_info(?1) ORDER BY cid";
        command.Parameters.AddWithValue("?1", table);
        using var reader = command.ExecuteReader();
        List<Column> columns = [];
        while (reader.Read())
        {
            columns.Add(
                new(
                    reader.GetString(0).ToLowerInvariant(),
                    reader.GetString(1).ToUpperInvariant(),
                    reader.GetBoolean(2),
                    reader.GetBoolean(3),
                    reader.GetInt32(4)
                )
            );
        }
        return columns;
    }

    private static List<string> ReadTexts(SqliteConnection connection, string sql, string? value = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        if (value is not null)
            command.Parameters.AddWithValue("?1", value);
        using var reader = command.ExecuteReader();
        List<string> texts = [];
        while (reader.Read())
            texts.Add(reader.GetString(0));
        return texts;
    }

    /// <param name="Key">Its place in the primary key, from 1; 0 for a column outside it.</param>
    private sealed record Column(string Name, string Type, bool IsNotNull, bool HasDefault, int Key)
    {
        /// <summary>Whether a row can be written without it.</summary>
        public bool MayBeLeftOut => Key == 0 && (!IsNotNull || HasDefault);

        public override string ToString() =>
            Name + (Type == "" ? "" : $" {Type}") + (Key > 0 ? " PRIMARY KEY" : "") + (IsNotNull ? " NOT NULL" : "");
    }

    /// <summary>The file is a database, but its tables are not the ones that the game writes.</summary>
    private sealed class ForeignTablesException(string message) : Exception(message);
}
