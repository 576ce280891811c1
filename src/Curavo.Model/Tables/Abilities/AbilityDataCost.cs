namespace Curavo.Model.Tables.Abilities;

/// <summary>The price and the requirements of one level of an ability.</summary>
public sealed class AbilityDataCost : TableRow
{
    public int ConsumableCost_Id { get; set; }

    public string AbilityName { get; set; } = "";

    public int Level { get; set; }

    public int DoctorLevelRequired { get; set; }

    public int GearTierRequired { get; set; }

    /// <summary>What the level adds to the doctor's power rating.</summary>
    public int Power { get; set; }

    /// <summary>Null when the level is free.</summary>
    public ConsumableCost? Cost => ConsumableCost_Id > 0 ? Tables.Get<ConsumableCost>(ConsumableCost_Id) : null;

    /// <summary>The row of an ability's level, or null; the name must match in letter case too.</summary>
    /// <exception cref="GameDataException">The level is priced twice.</exception>
    public static AbilityDataCost? Find(string? abilityName, int level, DataLayer tables)
    {
        var rows = tables.GetTable<AbilityDataCost>().Where(row => row.Level == level && row.AbilityName == abilityName).Take(2);
        return rows.ToList() switch
        {
            [] => null,
            [var row] => row,
            _ => throw new GameDataException($"AbilityDataCost prices level {level} of '{abilityName}' twice."),
        };
    }
}
