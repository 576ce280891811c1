/*
 * Keeps a world in one SQLite file, with one connection for writing and a set of others for
 * reading. WriteAsync puts a job on a channel and waits; the single loop in WriteBatchesAsync
 * gathers waiting jobs, runs them in one transaction through CommitAsync and only then finishes
 * them, so a caller resumes after the commit. Once the constructor has started the loop, the
 * writer belongs to it until DisposeAsync has seen it end.
 */
using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Curavo.Server.Storage;

/// <summary>
/// A world in one file. SQLite has a single writer, so transactions queue; those that wait together are run each
/// under its own savepoint and share one flush to disk.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    public const string FileName = "world.db";

    private const int LargestBatch = 64;

    private readonly string connectionString;
    private readonly SqliteConnection writer;
    private readonly ConcurrentQueue<SqliteConnection> idleReaders = new();
    private readonly Channel<Job> jobs = Channel.CreateUnbounded<Job>(new() { SingleReader = true });
    private readonly Task writing;

    public SqliteDatabase(string folder)
    {
        Directory.CreateDirectory(folder);
        // Connections are kept open here for reuse, so pooling is off and disposing of one really
        // closes the file.
        connectionString = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false }
            .ToString();
        writer = Connect("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        writing = Task.Run(WriteBatchesAsync);
    }

    public override bool IsShared => false;

    public override async Task<T> ReadAsync<T>(Func<Sql, Task<T>> work)
    {
        // A reader serves one call at a time; when none is idle, another is opened. The query_only
        // setting makes SQLite refuse writes on it.
        var reader = idleReaders.TryDequeue(out var idle) ? idle : Connect("PRAGMA query_only = ON");
        try
        {
            return await work(new Sql(reader));
        }
        finally
        {
            idleReaders.Enqueue(reader);
        }
    }

    public override async Task<T> WriteAsync<T>(Func<Sql, Task<T>> work)
    {
        T result = default!;
        var job = new Job(async sql => result = await work(sql));
        await jobs.Writer.WriteAsync(job);
        await job.Done.Task;
        return result;
    }

    public override async ValueTask DisposeAsync()
    {
        // The loop still runs the jobs already queued and then ends; only after that may the
        // writer be closed.
        jobs.Writer.TryComplete();
        await writing;
        while (idleReaders.TryDequeue(out var reader))
        {
            await reader.DisposeAsync();
        }

        await writer.DisposeAsync();
    }

    private SqliteConnection Connect(string settings)
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = new SqliteCommand(settings, connection);
        command.ExecuteNonQuery();
        return connection;
    }

    private async Task WriteBatchesAsync()
    {
        var sql = new Sql(writer);
        while (await jobs.Reader.WaitToReadAsync())
        {
            var batch = new List<Job>();
            // Takes what is waiting and does not wait for more: of 100 queued jobs, 64 go first
            // and the rest in the next batch.
            while (batch.Count < LargestBatch && jobs.Reader.TryRead(out var job))
            {
                batch.Add(job);
            }

            try
            {
                await CommitAsync(sql, batch);
            }
            catch (SqliteException failure)
            {
                // The batch shares one transaction, so jobs that ran well fail along with it.
                batch.ForEach(job => job.Failure = failure);
                await AbandonAsync(sql);
            }

            batch.ForEach(job => job.Finish());
        }
    }

    private static async Task CommitAsync(Sql sql, List<Job> batch)
    {
        await sql.RunAsync($"BEGIN IMMEDIATE");
        foreach (var job in batch)
        {
            await sql.RunAsync($"SAVEPOINT job");
            try
            {
                await job.Work(sql);
            }
            catch (Exception failure)
            {
                job.Failure = failure;
                // This undoes the one job but leaves its savepoint open, so the release below is
                // needed either way.
                await sql.RunAsync($"ROLLBACK TO job");
            }

            await sql.RunAsync($"RELEASE job");
        }

        await sql.RunAsync($"COMMIT");
    }

    private static async Task AbandonAsync(Sql sql)
    {
        try
        {
            await sql.RunAsync($"ROLLBACK");
        }
        catch (SqliteException)
        {
            // After some failures, such as a full disk, SQLite has rolled back by itself.
        }
    }

    private sealed class Job(Func<Sql, Task> work)
    {
        public Func<Sql, Task> Work => work;

        /// <summary>
        /// Otherwise a caller's code could run inside Finish and hold up the writing loop.
        /// </summary>
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Exception? Failure { get; set; }

        public void Finish()
        {
            if (Failure is null)
            {
                Done.SetResult();
            }
            else
            {
                Done.SetException(Failure);
            }
        }
    }
}
