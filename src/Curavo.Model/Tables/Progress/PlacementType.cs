namespace Curavo.Model.Tables.Progress;

/// <summary>What watching a rewarded video pays.</summary>
public enum PlacementType
{
    DAILY_OBJECTIVE,
    ADS_MED_KIT,
    ENERGY_REFILL,
    ADS_GOLD,
}
