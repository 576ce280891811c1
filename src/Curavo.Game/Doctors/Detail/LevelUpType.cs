namespace Curavo.Game.Doctors.Detail;

/// <summary>What the level-up panel presents.</summary>
public enum LevelUpType
{
    Undefined = 0,
    Level = 1,
    Tier = 2,
    Rank = 3,
    Unlock = 4,
}
