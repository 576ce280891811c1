namespace Curavo.Model.Tables;

/// <summary>A body system. The numbers are stored in the game data; only 1 to 8 carry health.</summary>
public enum SystemName
{
    Undefined = 0,
    Circulatory = 1,
    Respiratory = 2,
    Renal = 3,
    Nervous = 4,
    Digestive = 5,
    Muscular = 6,
    Skeletal = 7,
    Immune = 8,
    Skin = 9,
    Male = 10,
    Female = 11,
}
