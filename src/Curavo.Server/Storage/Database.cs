namespace Curavo.Server.Storage;

/// <summary>Where a world is kept. Both kinds of database run the same SQL.</summary>
internal abstract class Database : IAsyncDisposable
{
    /// <summary>Whether other server processes may be writing too.</summary>
    public abstract bool IsShared { get; }

    public static async Task<Database> OpenAsync(ServerOptions options)
    {
        Database database = options.Database is { } connection
            ? new PostgresDatabase(connection)
            : new SqliteDatabase(options.DataFolder);
        try
        {
            await database.WriteAsync(Schema.CreateAsync);
            return database;
        }
        catch
        {
            await database.DisposeAsync();
            throw;
        }
    }

    /// <summary>Runs queries that change nothing, against what is committed.</summary>
    public abstract Task<T> ReadAsync<T>(Func<Sql, Task<T>> work);

    /// <summary>
    /// Runs one transaction and completes when it is durable. An exception undoes all of it.
    /// The work may be run again after a clash, so it must change nothing but the database.
    /// </summary>
    public abstract Task<T> WriteAsync<T>(Func<Sql, Task<T>> work);

    public Task WriteAsync(Func<Sql, Task> work) =>
        WriteAsync(async sql =>
        {
            await work(sql);
            return true;
        });

    public abstract ValueTask DisposeAsync();
}
