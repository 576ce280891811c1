using Npgsql;

namespace Curavo.Server.Storage;

/// <summary>A world that several server processes share. Transactions run side by side and lock the rows they change.</summary>
internal sealed class PostgresDatabase : Database
{
    private const int MostTries = 5;
    private const int DefaultPoolSize = 24;
    private const int PreparedStatements = 64;

    private readonly NpgsqlDataSource source;

    public PostgresDatabase(string connection)
    {
        var settings = new NpgsqlConnectionStringBuilder(connection) { MaxAutoPrepare = PreparedStatements };

        // Left alone, one process would take every connection that a stock PostgreSQL allows.
        if (!settings.ShouldSerialize("Maximum Pool Size"))
        {
            settings.MaxPoolSize = DefaultPoolSize;
        }

        source = NpgsqlDataSource.Create(settings);
    }

    public override bool IsShared => true;

    public override async Task<T> ReadAsync<T>(Func<Sql, Task<T>> work)
    {
        await using var connection = await source.OpenConnectionAsync();
        return await work(new Sql(connection));
    }

    public override async Task<T> WriteAsync<T>(Func<Sql, Task<T>> work)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                await using var connection = await source.OpenConnectionAsync();
                await using var transaction = await connection.BeginTransactionAsync();
                var result = await work(new Sql(connection));
                await transaction.CommitAsync();
                return result;
            }
            catch (PostgresException failure) when (tries < MostTries && IsClash(failure))
            {
                // The other transaction has won, and this one was undone whole.
            }
        }
    }

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    // The last three are how two processes that create the tables at the same moment find out.
    private static bool IsClash(PostgresException failure) =>
        failure.SqlState is PostgresErrorCodes.DeadlockDetected
            or PostgresErrorCodes.UniqueViolation
            or PostgresErrorCodes.DuplicateTable
            or PostgresErrorCodes.DuplicateObject;
}
