using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Storage;

/// <summary>
/// The SQLite file. Statements are interpolated strings whose holes are always bound as parameters, so no value can
/// become SQL. One connection writes, in turn, as SQLite has a single writer anyway; in WAL mode a few more read
/// beside it.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Requests that may write at once, of each kind: while one commits, another reads what it needs. Each has a
    /// reader of its own beside the ones that <see cref="ServerLimits.DatabaseReaders"/> counts.
    /// </summary>
    public const int Writers = 2;

    /// <summary>The kinds of requests that write, each waiting for its turn apart.</summary>
    public static readonly string[] WriterKinds = ["save", "write"];

    private const string FileName = "server.db";

    // Columns that came after the first release; a database from before lacks them.
    private static readonly (string Table, string Column, string Definition)[] AddedColumns =
        [
            ("accounts", "rank_game_opened_at", "INTEGER NOT NULL DEFAULT 0"),
            ("accounts", "rank_game_won_at", "INTEGER NOT NULL DEFAULT 0"),
        ];

    private readonly Lock writer = new();
    private readonly SqliteConnection writing;
    private readonly SemaphoreSlim readersFree;
    private readonly ConcurrentBag<SqliteConnection> readers = [];
    private readonly List<SqliteConnection> all = [];

    public Database(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataDir);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(options.DataDir, FileName),
            Pooling = false,
        };
        writing = Open(source.ConnectionString);

        using (var schema = writing.CreateCommand())
        {
            schema.CommandText = Resources.Read("Schema.sql");
            schema.ExecuteNonQuery();
        }

        foreach (var (table, column, definition) in AddedColumns)
        {
            var found = Query($"SELECT count(*) FROM pragma_table_info({table}) WHERE name = {column}", Count)[0];
            if (found == 0)
                Run(writing, $"ALTER TABLE {table} ADD COLUMN {column} {definition}");
        }

        source.Mode = SqliteOpenMode.ReadOnly;
        for (var i = 0; i < Math.Max(1, options.Limits.DatabaseReaders) + (WriterKinds.Length * Writers); i++)
            readers.Add(Open(source.ConnectionString));
        readersFree = new SemaphoreSlim(readers.Count);
    }

    /// <summary>A stored integer as an int, at the nearest end of the range when it lies outside.</summary>
    public static int Int(SqliteDataReader row, int column) =>
        (int)Math.Clamp(row.GetInt64(column), int.MinValue, int.MaxValue);

    /// <summary>Runs a statement and answers how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        lock (writer)
        {
            using var command = Prepare(writing, sql);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>Runs a statement that may write, and answers the rows that it returns.</summary>
    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        lock (writer)
            return Rows(writing, sql, readRow);
    }

    /// <summary>Runs a statement that only reads, beside any writer.</summary>
    public List<T> Read<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        readersFree.Wait();
        readers.TryTake(out var connection);
        try
        {
            return Rows(connection!, sql, readRow);
        }
        finally
        {
            readers.Add(connection!);
            readersFree.Release();
        }
    }

    public void InTransaction(Action statements)
    {
        lock (writer)
        {
            using var transaction = writing.BeginTransaction();
            statements();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (writer)
        {
            foreach (var connection in all)
                connection.Dispose();
        }
    }

    private static long Count(SqliteDataReader row) => row.GetInt64(0);

    private static List<T> Rows<T>(
        SqliteConnection connection, FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        using var command = Prepare(connection, sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static SqliteCommand Prepare(SqliteConnection connection, FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i)).ParameterName;
        command.CommandText = string.Format(sql.Format, names);
        return command;
    }

    private SqliteConnection Open(string connectionString)
    {
        var connection = new SqliteConnection(connectionString);
        all.Add(connection);
        connection.Open();
        return connection;
    }
}
