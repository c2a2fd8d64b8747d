using Microsoft.Data.Sqlite;

namespace Lumenfall.Server;

/// <summary>One SQLite connection whose transactions run one at a time and are on disk when they end.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <param name="migrations">The scripts that take the schema from each version to the next.</param>
    public Database(string path, IReadOnlyList<string> migrations)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
            connection.Open();
            Migrate(migrations);
        }
        catch (Exception error)
            when (error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            connection.Dispose();
            throw new ServerStartException(
                $"The saved games in {path} cannot be opened, and were left untouched. {error.Message}", error);
        }
    }

    /// <summary>Runs the work in a transaction; an exception undoes all of it.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement whose arguments are named $0, $1 and so on; returns the number of rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(readRow(reader));
        return rows;
    }

    public int QueryNumber(string sql, params ReadOnlySpan<object> arguments) => Query(sql, row => row.GetInt32(0), arguments)[0];

    /// <summary>Empties the write-ahead log, which still holds earlier copies of deleted rows.</summary>
    public void EraseLog()
    {
        lock (gate) Execute("PRAGMA wal_checkpoint(TRUNCATE)");
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object> arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++) command.Parameters.AddWithValue($"${i}", arguments[i]);
        return command;
    }

    private void Migrate(IReadOnlyList<string> migrations)
    {
        var version = QueryNumber("PRAGMA user_version");
        if (version > migrations.Count) throw new InvalidDataException("They were saved by a newer version of the game.");
        if (version < 0 || (version == 0 && QueryNumber("SELECT count(*) FROM sqlite_schema") > 0))
            throw new InvalidDataException("The file is another program's database.");

        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA secure_delete = ON");
        for (; version < migrations.Count; version++)
            Transact(() => Execute($"{migrations[version]}; PRAGMA user_version = {version + 1}"));
    }
}
