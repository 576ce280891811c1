/*
 * Brings a world's tables up to date when its database is opened. CreateAsync runs inside one
 * write transaction: it makes the counters table, locks the schema counter, runs the scripts that
 * the world has not had yet and stores their number. The counter's value is therefore an index
 * into Versions, which is why the order of the scripts matters.
 */
namespace Curavo.Server.Storage;

/// <summary>The tables of a world. Times are ticks in UTC.</summary>
internal static class Schema
{
    // A stored world has run the first so many of these. Add new ones at the end and never edit an old one.
    private static readonly string[] Versions =
    [
        """
        CREATE TABLE accounts (
            id TEXT PRIMARY KEY,
            secret_hash TEXT NOT NULL UNIQUE,
            display_name TEXT NOT NULL,
            revision BIGINT NOT NULL);

        CREATE TABLE sessions (
            token_hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL,
            device TEXT NOT NULL,
            expires BIGINT NOT NULL);

        CREATE TABLE documents (
            player_id TEXT NOT NULL,
            name TEXT NOT NULL,
            body TEXT NOT NULL,
            PRIMARY KEY (player_id, name));

        CREATE TABLE inbox (
            player_id TEXT NOT NULL,
            message_id TEXT NOT NULL,
            body TEXT NOT NULL,
            expires BIGINT NOT NULL,
            PRIMARY KEY (player_id, message_id));

        CREATE TABLE receipts (
            id TEXT PRIMARY KEY,
            player_id TEXT NOT NULL);

        CREATE TABLE arena_places (
            arena TEXT NOT NULL,
            place INTEGER NOT NULL,
            player_id TEXT NOT NULL,
            PRIMARY KEY (arena, place));
        CREATE INDEX arena_places_by_player ON arena_places (player_id);

        CREATE TABLE blitz_scores (
            event_id TEXT NOT NULL,
            player_id TEXT NOT NULL,
            score INTEGER NOT NULL,
            reached BIGINT NOT NULL,
            final_rank INTEGER NOT NULL,
            PRIMARY KEY (event_id, player_id));
        CREATE INDEX blitz_scores_in_order ON blitz_scores (event_id, score DESC, reached);
        CREATE INDEX blitz_scores_unsettled ON blitz_scores (event_id) WHERE final_rank = 0;

        CREATE TABLE blitz_defenders (
            player_id TEXT PRIMARY KEY,
            power INTEGER NOT NULL);
        CREATE INDEX blitz_defenders_by_power ON blitz_defenders (power);

        CREATE TABLE chat_lines (
            number BIGINT PRIMARY KEY,
            sender TEXT NOT NULL,
            body TEXT NOT NULL);
        """,

        // Names are not unique, so a line carries whose it is.
        "ALTER TABLE chat_lines ADD COLUMN sender_id TEXT NOT NULL DEFAULT ''",

        // A login keeps only the newest sessions of its account.
        "CREATE INDEX sessions_by_player ON sessions (player_id, expires)",
    ];

    public static async Task CreateAsync(Sql sql)
    {
        // The version lives in this table, so it has to exist before a version can be read, and no
        // numbered script creates it.
        await sql.RunAsync(
            $"CREATE TABLE IF NOT EXISTS counters (name TEXT PRIMARY KEY, value BIGINT NOT NULL, note TEXT NOT NULL)");
        // A new world gets 0 here. The row stays locked until the transaction ends, so on a shared
        // database a second process waits and then finds the scripts done.
        var version = await Counters.LockAsync(sql, Counters.Schema);
        if (version > Versions.Length)
        {
            throw new InvalidDataException("This world was written by a newer version of the server.");
        }

        // At version 1 the first script is skipped, and the column and the index are added; at 3
        // nothing runs.
        foreach (var script in Versions.Skip((int)version))
        {
            await sql.RunScriptAsync(script);
        }

        // LockAsync has already inserted the row, so this update finds it. It commits with the
        // scripts, and a failure undoes both.
        await Counters.SetAsync(sql, Counters.Schema, Versions.Length);
    }
}
