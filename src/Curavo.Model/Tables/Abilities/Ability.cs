namespace Curavo.Model.Tables.Abilities;

/// <summary>An ability of a retired model, in which related rows shared its id.</summary>
public sealed class Ability : TableRow
{
    public string Name { get; set; } = "";

    [IgnoreCodeFirst]
    public ConsumableCost? Cost
    {
        get => field ?? Tables.Find<ConsumableCost>(Id);
        set;
    }

    [IgnoreCodeFirst]
    public MetaAttributes? BaseAttributes
    {
        get => field ?? Tables.Find<MetaAttributes>(Id);
        set;
    }

    [IgnoreCodeFirst]
    public IReadOnlyList<CardDataLevel> LevelsData
    {
        get => field ?? [.. Tables.GetTable<CardDataLevel>().Where(level => level.Id == Id)];
        set;
    }
}
