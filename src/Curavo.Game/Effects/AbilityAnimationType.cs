namespace Curavo.Game.Effects;

/// <summary>The pooled animations that mark what abilities and conditions do; each shown one is pooled under its name.</summary>
public enum AbilityAnimationType
{
    Undefined = 0,
    Smoke = 1,
    PositiveSparkle = 2,
    Taunt = 3,
    Clock = 4,
    Cleanse = 5,
    Plague = 6,
    Shield = 7,
    LightningStrike = 8,
    LightningHit = 9,
    ExplosionBlue = 10,
    BigGlow = 11,
    ChargeUpBlue = 12,
    SuckInGreen = 13,
    Heal = 14,
    Crosshair = 15,
    KillCapture = 16,
    HexAnticipation = 17,
    ResearchAnticipation = 18,
    FrostHit = 19,
    LifeRecovery = 20,
}
