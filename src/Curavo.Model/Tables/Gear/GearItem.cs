namespace Curavo.Model.Tables.Gear;

/// <summary>A piece of gear: what it costs to equip and what it adds to its wearer.</summary>
public sealed class GearItem : TableRow
{
    public string Name { get; set; } = "";

    public int GearLevel { get; set; }

    public int MetaAttributes_Id { get; set; }

    public int Cost_Id { get; set; }

    /// <summary>Its first line is the piece to craft.</summary>
    public ConsumableCost? Cost => Cost_Id < 1 ? null : Tables.Get<ConsumableCost>(Cost_Id);

    public MetaAttributes Attributes => Tables.Get<MetaAttributes>(MetaAttributes_Id);

    public DoctorPassiveAttributes PassiveAttributes => field ??= LoadStats();

    private DoctorPassiveAttributes LoadStats()
    {
        var stats = new DoctorPassiveAttributes();
        stats.LoadValues(Attributes);
        return stats;
    }
}
