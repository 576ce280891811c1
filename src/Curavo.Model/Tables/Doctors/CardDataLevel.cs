namespace Curavo.Model.Tables.Doctors;

/// <summary>One level of one doctor.</summary>
public sealed class CardDataLevel : TableRow
{
    public int CardsData_Id { get; set; }

    public int MetaAttributes_Id { get; set; }

    /// <summary>Not used: the price comes from <see cref="DoctorXpData"/>.</summary>
    public int ConsumableCost_Id { get; set; }

    public int LevelId { get; set; }

    public MetaAttributes LevelAttributes => field ??= Tables.Get<MetaAttributes>(MetaAttributes_Id);

    /// <summary>The experience that reaching this level costs.</summary>
    public ConsumableCost Cost => field ??= BuildCost();

    private ConsumableCost BuildCost() =>
        Tables.GetTable<DoctorXpData>().SingleOrDefault(row => row.LevelId == LevelId) is { } xp
            ? ConsumableCost.Of(Consumable.Named("XP", Tables), xp.XpRequired)
            : new ConsumableCost { Tables = Tables };
}
