namespace Curavo.Model.Tables.Shop;

/// <summary>A purchase that grows dearer with each use during a day.</summary>
public enum VariableCostDataType
{
    Undefined,
    CampaignEnergy,
    SuppliesRefresh,
    BlitzRefresh,
    ArenaSkipTimer,
    ArenaBuyAttempt,
    MissionNode,
}
