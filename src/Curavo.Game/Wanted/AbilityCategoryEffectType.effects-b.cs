// A type of another owner that these effects need; it lives in its owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Effects;

public enum AbilityCategoryEffectType
{
    undefined = 0,
    Modern = 1,
    Alternative = 2,
    Spiritual = 3,
    Nanotech = 4,
}
