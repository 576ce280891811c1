namespace Curavo.Battle.Patient.Boosters;

/// <summary>The side a booster helps, and the part of the battle it works on.</summary>
public enum BoosterType
{
    Undefined = 0,
    KillEconomy = 1,
    KillDisease = 2,
    KillRiskFactors = 3,
    KillRecovery = 4,

    // Stored booster records use this spelling.
    KillEnvironement = 5,
    CureEconomy = 6,
    CureDisease = 7,
    CureLifestyles = 8,
    CureRecovery = 9,
    CureEnvironement = 10,
    KillCheats = 11,
    CureCheats = 12,
}
