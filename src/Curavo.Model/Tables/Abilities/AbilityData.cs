namespace Curavo.Model.Tables.Abilities;

/// <summary>One ability of one doctor.</summary>
public sealed class AbilityData : TableRow
{
    public int CardsData_Id { get; set; }

    /// <summary>Part of the ability's text keys, and the key of its cost rows.</summary>
    public string Name { get; set; } = "";

    /// <summary>Not used: each level has its own.</summary>
    public int EnergyCost { get; set; }

    /// <summary>Level n is at index n - 1.</summary>
    public IReadOnlyList<AbilityDataLevel> AbilityLevelsData =>
        field ??= [.. Tables.GetTable<AbilityDataLevel>().Where(row => row.AbilityData_Id == Id).OrderBy(row => row.Level)];
}
