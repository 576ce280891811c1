namespace Curavo.Model.Meta;

/// <summary>One stat, bound to a column of <see cref="MetaAttributes"/>.</summary>
public sealed class MetaAttributeField(string dataMap)
{
    public float Value { get; set; }

    /// <summary>The name of the column.</summary>
    public string DataMap { get; } = dataMap;
}
