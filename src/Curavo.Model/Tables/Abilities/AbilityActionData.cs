namespace Curavo.Model.Tables.Abilities;

/// <summary>One action of an ability level: a script with its values, chances and condition.</summary>
public sealed class AbilityActionData : TableRow
{
    private const int MinimumParameters = 5;

    public int AbilityAction_Id { get; set; }

    public int MetaAttributes_Id { get; set; }

    public int AbilityDataLevel_Id { get; set; }

    public int AbilityActionDataCondition_Id { get; set; }

    /// <summary>The chance in percent that the action takes part; outside 1 to 99 it always does.</summary>
    public int DropRate { get; set; }

    /// <summary>The chance in percent that the action runs when its moment comes; below 1 it always does.</summary>
    public int RunTimeDropRate { get; set; }

    public string Parameter { get; set; } = "";

    /// <summary>Padded with empty texts, so that a script can read its first five unchecked.</summary>
    public List<string> Parameters
    {
        get
        {
            var given = Parameter.Split(',');
            return [.. given, .. Enumerable.Repeat("", Math.Max(0, MinimumParameters - given.Length))];
        }
    }

    public AbilityAction AbilityAction => field ??= Tables.Get<AbilityAction>(AbilityAction_Id);

    public MetaAttributes MetaAttributes => field ??= Tables.Get<MetaAttributes>(MetaAttributes_Id);

    public AbilityActionDataCondition? AbilityActionDataCondition =>
        field ??= Tables.Find<AbilityActionDataCondition>(AbilityActionDataCondition_Id);
}
