using Microsoft.Data.Sqlite;
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Storage;

/// <summary>
/// The SQLite file. Statements are interpolated strings whose holes are always bound as parameters, so no value can
/// become SQL. One connection serves everyone in turn; SQLite has a single writer anyway.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataDir);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(options.DataDir, FileName),
            Pooling = false,
        };
        connection = new SqliteConnection(source.ConnectionString);
        connection.Open();

        using var schema = connection.CreateCommand();
        schema.CommandText = Resources.Read("Schema.sql");
        schema.ExecuteNonQuery();
    }

    /// <summary>Runs a statement and answers how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(readRow(reader));
            return rows;
        }
    }

    public void InTransaction(Action statements)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            statements();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i)).ParameterName;
        command.CommandText = string.Format(sql.Format, names);
        return command;
    }
}
