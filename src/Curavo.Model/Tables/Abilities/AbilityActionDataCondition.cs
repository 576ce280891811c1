namespace Curavo.Model.Tables.Abilities;

/// <summary>A test on an action, with the chances and values that apply when it holds.</summary>
public sealed class AbilityActionDataCondition : TableRow
{
    public AbilityActionConditionType ConditionType { get; set; }

    public string Argument { get; set; } = "";

    public int DropRate { get; set; }

    public int RunTimeDropRate { get; set; }

    public int MetaAttributes_Id { get; set; }

    public MetaAttributes MetaAttributes => field ??= Tables.Get<MetaAttributes>(MetaAttributes_Id);
}
