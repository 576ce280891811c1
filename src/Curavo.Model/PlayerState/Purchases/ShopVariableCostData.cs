namespace Curavo.Model.PlayerState.Purchases;

/// <summary>How often a price that rises with use has been paid today.</summary>
public sealed class ShopVariableCostData
{
    public VariableCostDataType VariableCostDataType { get; set; }

    public int UseCount { get; set; }
}
