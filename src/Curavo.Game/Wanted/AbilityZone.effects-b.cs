// A type of another owner that these effects need; it lives in its owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Effects;

public enum AbilityZone
{
    Undefined = 0,
    DoctorBottomLeft = 1,
    DoctorBottomRight = 2,
    System = 3,
    SquadLeft = 4,
    SquadRight = 5,
    Vitamap = 6,
    SystemDamage = 7,
}
