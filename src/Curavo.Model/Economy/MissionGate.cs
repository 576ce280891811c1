namespace Curavo.Model.Economy;

/// <summary>What keeps a player out of a mission, if anything.</summary>
public enum MissionGate
{
    Open,
    CampaignLocked,
    Closed,
    LevelTooLow,
    PrerequisiteNotWon,
    NoWinsLeft,
    DailyLimitReached,
    CostNotHeld,
}
