namespace Curavo.Game.Effects;

/// <summary>The kind of place where a trail starts or ends. The player's side is the left one.</summary>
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
