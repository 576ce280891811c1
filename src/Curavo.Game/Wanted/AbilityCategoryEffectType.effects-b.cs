namespace Curavo.Game.Effects;

public enum AbilityCategoryEffectType
{
    undefined = 0,
    Modern = 1,
    Alternative = 2,
    Spiritual = 3,
    Nanotech = 4,
}
