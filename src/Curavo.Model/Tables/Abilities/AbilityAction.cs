namespace Curavo.Model.Tables.Abilities;

/// <summary>Names an action script.</summary>
public sealed class AbilityAction : TableRow
{
    public string Name { get; set; } = "";
}
