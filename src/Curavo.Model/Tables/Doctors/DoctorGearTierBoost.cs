namespace Curavo.Model.Tables.Doctors;

/// <summary>What a gear tier gives: power to add, and factors on the other stats.</summary>
public sealed class DoctorGearTierBoost : TableRow
{
    public int GearTier { get; set; }

    public int MetaAttributes_Id { get; set; }

    public MetaAttributes Attributes => field ??= Tables.Get<MetaAttributes>(MetaAttributes_Id);

    public DoctorPassiveAttributes PassiveAttributes => field ??= new DoctorPassiveAttributes(Attributes);
}
