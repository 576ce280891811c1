namespace Curavo.Model.Tables.Doctors;

/// <summary>Eleven numbers whose meaning depends on the row that points to them.</summary>
public sealed class MetaAttributes : TableRow
{
    [DefaultZero]
    public float Val1 { get; set; }

    [DefaultZero]
    public float Val2 { get; set; }

    [DefaultZero]
    public float Val3 { get; set; }

    [DefaultZero]
    public float Val4 { get; set; }

    [DefaultZero]
    public float Val5 { get; set; }

    [DefaultZero]
    public float Val6 { get; set; }

    [DefaultZero]
    public float Val7 { get; set; }

    [DefaultZero]
    public float Val8 { get; set; }

    [DefaultZero]
    public float Val9 { get; set; }

    [DefaultZero]
    public float Val10 { get; set; }

    [DefaultZero]
    public float Val11 { get; set; }

    /// <summary>The value of a column named in any letter case; 0 for any other name.</summary>
    public float GetValueByFieldName(string field) => field.ToLowerInvariant() switch
    {
        "val1" => Val1,
        "val2" => Val2,
        "val3" => Val3,
        "val4" => Val4,
        "val5" => Val5,
        "val6" => Val6,
        "val7" => Val7,
        "val8" => Val8,
        "val9" => Val9,
        "val10" => Val10,
        "val11" => Val11,
        _ => 0,
    };
}
