namespace Curavo.Model.Meta;

/// <summary>A set of stats that are filled together from one <see cref="MetaAttributes"/> row.</summary>
public abstract class MetaAttributesGroup
{
    /// <summary>The group's stats in declaration order.</summary>
    public IReadOnlyList<MetaAttributeField> Fields { get; private set; } = [];

    public void LoadValues(MetaAttributes attributes)
    {
        foreach (var stat in Fields)
        {
            stat.Value = attributes.GetValueByFieldName(stat.DataMap);
        }
    }

    /// <summary>Every group's constructor calls this with all its stats.</summary>
    protected void LoadFields(params MetaAttributeField[] fields) => Fields = fields;
}
