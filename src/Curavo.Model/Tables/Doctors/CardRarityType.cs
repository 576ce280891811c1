namespace Curavo.Model.Tables.Doctors;

/// <summary>Rarity in the retired card tables.</summary>
public enum CardRarityType
{
    Undefined = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    MegaEpic = 4,
    Progression = 5,
}
