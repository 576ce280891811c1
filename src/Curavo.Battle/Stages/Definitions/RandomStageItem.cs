namespace Curavo.Battle.Stages.Definitions;

/// <summary>So many random conditions of one kind, added when the stage starts.</summary>
public sealed record RandomStageItem
{
    public RandomStageItem()
    {
    }

    public RandomStageItem(HealthConditionType healthConditionType, int amount)
    {
        HealthConditionType = healthConditionType;
        Amount = amount;
    }

    public HealthConditionType HealthConditionType { get; set; }

    public int Amount { get; set; }
}
