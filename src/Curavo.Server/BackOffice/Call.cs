using Curavo.Server.Accounts;

namespace Curavo.Server.BackOffice;

/// <summary>One method being run for one player, inside a transaction. Reading a parameter checks it.</summary>
internal sealed class Call(World world, Sql sql, Session session, Player player, CloudScriptMethod method, DateTime now)
{
    public World World => world;

    public DataLayer Tables => world.Tables;

    public Sql Sql => sql;

    public Session Session => session;

    public Player Player => player;

    public MetaDataState Record => player.Record;

    public ConsumableState Wallet => player.Record.Consumables;

    public CampaignDataState Campaign => player.Campaign;

    public ServerNotes Notes => player.Notes;

    public CloudScriptMethod Method => method;

    public DateTime Now => now;

    public Random Chance => field ??= world.NewChance();

    /// <summary>Whether another device has logged in to the account since this one.</summary>
    public bool IsSuperseded => Record.UniqueId != session.Device;

    /// <summary>The parameters of the response.</summary>
    public Dictionary<string, string> Reply { get; } = [];

    public string? OptionalText(string key) => method.Params.GetValueOrDefault(key);

    public string Text(string key) => OptionalText(key) ?? throw new Refusal($"The parameter {key} is missing.");

    public int Number(string key) => method.Params.GetNumber(key) ?? throw new Refusal($"The parameter {key} is no whole number.");

    public bool Flag(string key) =>
        bool.TryParse(Text(key), out var flag) ? flag : throw new Refusal($"The parameter {key} is neither True nor False.");

    /// <summary>By its name only: parsing alone would also take numbers and lists.</summary>
    public T Member<T>(string key)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Text(key)) ? Enum.Parse<T>(Text(key)) : throw new Refusal($"The parameter {key} is unknown.");

    public T Row<T>(Func<T, bool> match, string kind)
        where T : TableRow =>
        Tables.GetTable<T>().FirstOrDefault(match) ?? throw new Refusal($"There is no such {kind}.");

    public void RequireLevel(int level) =>
        Refusal.Unless(Record.GetPlayerLevel(Tables).LevelId >= level, $"This opens at commander level {level}.");

    public void RequireFunds(ConsumableCost? cost) =>
        Refusal.Unless(Wallet.CanPay(cost?.ConsumableCostItems ?? []), "The player cannot pay for this.");

    /// <summary>Runs a rule that draws from the thread's source, which a client in the same process may be using.</summary>
    public T Draw<T>(Func<T> rule)
    {
        var borrowed = ZKRandom.Source;
        ZKRandom.Source = Chance;
        try
        {
            return rule();
        }
        finally
        {
            ZKRandom.Source = borrowed;
        }
    }

    public void ApplyRefills()
    {
        foreach (var refill in (Refill[])[Refill.OfEnergy(Record, Tables), Refill.OfFreeKit(Tables)])
        {
            if (refill.Apply(Record, now) is > 0 and var added)
            {
                Notes.Refilled[refill.Consumable.Name] = Notes.Refilled.GetValueOrDefault(refill.Consumable.Name) + added;
            }
        }
    }
}
