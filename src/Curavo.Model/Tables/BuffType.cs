/*
 * Gives each effect a fixed number, so a member can be added without shifting the others; several
 * come in Up and Down pairs, and those for body systems start at 11.
 */
namespace Curavo.Model.Tables;

/// <summary>A lasting effect on a doctor or a body system.</summary>
public enum BuffType
{
    Undefined = 0,
    OffenceUp = 1,
    OffenceDown = 2,
    SpeedUp = 3,
    SpeedDown = 4,
    ResistUp = 5,
    ResistDown = 6,
    Blind = 7,
    Stun = 8,
    Silence = 9,
    Inhibition = 10,
    SystemSpeedUp = 11,
    SystemSpeedDown = 12,
    SystemOffenceUp = 13,
    SystemOffenceDown = 14,
    SystemTaunt = 15,
    SystemStealth = 16,
    SystemProtectionUp = 17,
    SystemProtectionDown = 18,
    SystemRegeneration = 19,
}
