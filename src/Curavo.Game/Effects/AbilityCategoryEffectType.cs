namespace Curavo.Game.Effects;

/// <summary>A doctor's visual family, which styles its trails and charge-ups.</summary>
public enum AbilityCategoryEffectType
{
    undefined = 0,
    Modern = 1,
    Alternative = 2,
    Spiritual = 3,
    Nanotech = 4,
}
