namespace Curavo.Game.Effects;

/// <summary>The tier of a charge-up: the first, second or third ability of a doctor.</summary>
public enum AbilityTrailType
{
    Undefined = 0,
    Default = 1,
    Super = 2,
    Ultimate = 3,
}
