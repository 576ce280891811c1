namespace Curavo.Server.Storage;

/// <summary>Numbers that belong to the whole world. Each is also the lock on what it counts, across all processes.</summary>
internal static class Counters
{
    public const string Schema = "schema";
    public const string ArenaEntrants = "arena entrants";
    public const string ArenaPayout = "arena payout";
    public const string ChatLines = "chat lines";
    public const string ServerInfo = "server info";

    /// <summary>The value, 0 at first. Other transactions that ask for it wait until this one ends.</summary>
    public static Task<long> LockAsync(Sql sql, string name) => AddAsync(sql, name, 0);

    /// <summary>Gives the new value.</summary>
    public static Task<long> AddAsync(Sql sql, string name, long amount) =>
        sql.FirstAsync(
            $"""
            INSERT INTO counters VALUES ({name}, {amount}, '')
            ON CONFLICT (name) DO UPDATE SET value = counters.value + {amount} RETURNING value
            """,
            row => row.GetInt64(0));

    public static Task SetAsync(Sql sql, string name, long value) =>
        sql.RunAsync($"UPDATE counters SET value = {value} WHERE name = {name}");

    /// <summary>Keeps a text beside the counter, which rises whenever the text changes.</summary>
    public static async Task SetNoteAsync(Sql sql, string name, string note)
    {
        await LockAsync(sql, name);
        await sql.RunAsync($"UPDATE counters SET value = value + 1, note = {note} WHERE name = {name} AND note <> {note}");
    }

    public static Task<(int Version, string Note)> ReadNoteAsync(Sql sql, string name) =>
        sql.FirstAsync($"SELECT value, note FROM counters WHERE name = {name}", row => (row.GetInt32(0), row.GetString(1)));
}
