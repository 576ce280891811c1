namespace Curavo.Battle.Patient;

/// <summary>A condition's price and the modifiers that made it.</summary>
public sealed class HealthConditionCost(int baseCost)
{
    public int BaseCost { get; set; } = baseCost;

    public int Cost { get; set; } = baseCost;

    public List<CostModifier> CostModifiers { get; set; } = [];

    /// <summary>The price stops at zero after each modifier, so their order matters.</summary>
    public void AddCostModifier(CostModifier costModifier)
    {
        CostModifiers.Add(costModifier);
        Cost = Math.Max(0, Cost + costModifier.Value);
    }
}
