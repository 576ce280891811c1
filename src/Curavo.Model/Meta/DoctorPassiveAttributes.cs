namespace Curavo.Model.Meta;

/// <summary>The eleven stats of a doctor, or what a level, a piece of gear or a gear tier gives to them.</summary>
public sealed class DoctorPassiveAttributes : MetaAttributesGroup
{
    public DoctorPassiveAttributes()
    {
        LoadFields(Health, Knowledge, Impact, Immdunity, Circulatory, Respiratory, Nervous, Digestive, Muscular, Skeletal, Power);
        Masteries = new()
        {
            [SystemName.Circulatory] = Circulatory,
            [SystemName.Respiratory] = Respiratory,
            [SystemName.Nervous] = Nervous,
            [SystemName.Digestive] = Digestive,
            [SystemName.Skeletal] = Skeletal,
            [SystemName.Muscular] = Muscular,
        };
    }

    public DoctorPassiveAttributes(MetaAttributes attributes)
        : this()
    {
        LoadValues(attributes);
    }

    public int TotalAbilityPower { get; set; }

    public Dictionary<SystemName, MetaAttributeField> Masteries { get; set; }

    public MetaAttributeField Health { get; } = new("Val1");

    public MetaAttributeField Knowledge { get; } = new("Val2");

    public MetaAttributeField Impact { get; } = new("Val3");

    public MetaAttributeField Immdunity { get; } = new("Val4");

    public MetaAttributeField Circulatory { get; } = new("Val5");

    public MetaAttributeField Respiratory { get; } = new("Val6");

    public MetaAttributeField Nervous { get; } = new("Val7");

    public MetaAttributeField Digestive { get; } = new("Val8");

    public MetaAttributeField Muscular { get; } = new("Val9");

    public MetaAttributeField Skeletal { get; } = new("Val10");

    public MetaAttributeField Power { get; } = new("Val11");

    public List<MetaAttributeField> AllStats => [.. CoreStats, .. SystemStats];

    public List<MetaAttributeField> CoreStats => [Knowledge, Impact, Health];

    public List<MetaAttributeField> SystemStats => [Circulatory, Respiratory, Nervous, Digestive, Muscular, Skeletal];

    public List<MetaAttributeField> BaseStats => [Health, Knowledge, Impact, Circulatory, Respiratory, Nervous];

    /// <summary>The stats that a star rank multiplies.</summary>
    public List<MetaAttributeField> UpgradableStats => [.. BaseStats, Muscular, Digestive, Skeletal, Power];

    public float ImmunitySum => Circulatory.Value + Respiratory.Value + Nervous.Value;

    /// <summary>The power rating.</summary>
    public float GetPower() => Power.Value + TotalAbilityPower;

    /// <summary>The system to show as the doctor's own, if any. Stars lift all six above 1, so it is the highest.</summary>
    public SystemName? MainMastery =>
        Masteries.MaxBy(mastery => mastery.Value.Value) is { Value.Value: > 1 } best ? best.Key : null;

    /// <summary>The stat of a body system; 0 for a system that has none.</summary>
    public float GetImmunity(SystemName system) => Masteries.GetValueOrDefault(system)?.Value ?? 0;

    public void Add(DoctorPassiveAttributes other)
    {
        foreach (var (own, added) in Fields.Zip(other.Fields))
        {
            own.Value += added.Value;
        }
    }
}
