/*
 * Loads a player's documents as text, hands them out as objects and stores those whose text has
 * changed. Record, Campaign and Notes keep the object they first give, so the callers that share a
 * Player see each other's changes. A change runs from LockAsync through edits of these objects to
 * SaveAsync; without that last call nothing is stored.
 */
namespace Curavo.Server.Accounts;

/// <summary>The stored documents of one player. Each is parsed when first asked for, and written back only if it changed.</summary>
internal sealed class Player
{
    private const string RecordName = MetaStateSettings.DataKey_MetaDataState;
    private const string CampaignName = MetaStateSettings.DataKey_CampaignData;
    private const string NotesName = "ServerNotes";

    /// <summary>
    /// The bodies as they were read, which SaveAsync compares against.
    /// </summary>
    private readonly Dictionary<string, string> stored;
    private readonly Dictionary<string, object> opened = [];

    private Player(string id, Dictionary<string, string> stored)
    {
        Id = id;
        this.stored = stored;
    }

    public string Id { get; }

    /// <summary>False between the creation of the account and its first "PlayerLogin".</summary>
    public bool HasRecord => stored.ContainsKey(RecordName) || opened.ContainsKey(RecordName);

    public MetaDataState Record
    {
        // Without this check Open would make an empty record for a player who has not entered.
        get => HasRecord ? Open<MetaDataState>(RecordName) : throw new Refusal("The player has not entered the game yet.");
        set => opened[RecordName] = value;
    }

    public CampaignDataState Campaign => Open<CampaignDataState>(CampaignName);

    public ServerNotes Notes => Open<ServerNotes>(NotesName);

    public static async Task<Player> ReadAsync(Sql sql, string id)
    {
        var documents = await sql.ListAsync(
            $"SELECT name, body FROM documents WHERE player_id = {id}",
            row => KeyValuePair.Create(row.GetString(0), row.GetString(1)));
        return new Player(id, new(documents));
    }

    /// <summary>Reads for a change. The player's other calls, in any process, wait until this transaction ends.</summary>
    public static async Task<Player> LockAsync(Sql sql, string id)
    {
        // Comes before the read, so that the documents cannot change between being read and being
        // saved.
        await sql.RunAsync($"UPDATE accounts SET revision = revision + 1 WHERE id = {id}");
        return await ReadAsync(sql, id);
    }

    public async Task SaveAsync(Sql sql)
    {
        foreach (var (name, document) in opened)
        {
            var body = GameJson.Write(document);
            // A document made by Open has no stored body to equal, so it is inserted even if
            // nobody filled it.
            if (body != stored.GetValueOrDefault(name))
            {
                await sql.RunAsync(
                    $"""
                    INSERT INTO documents VALUES ({Id}, {name}, {body})
                    ON CONFLICT (player_id, name) DO UPDATE SET body = excluded.body
                    """);
            }
        }
    }

    private T Open<T>(string name)
        where T : class, new()
    {
        if (!opened.TryGetValue(name, out var document))
        {
            opened[name] = document = stored.TryGetValue(name, out var body) ? GameJson.Read<T>(body) : new T();
        }

        // A name must be opened as the same type each time, or this cast throws.
        return (T)document;
    }
}
