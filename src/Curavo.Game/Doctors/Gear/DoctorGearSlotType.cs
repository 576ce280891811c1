namespace Curavo.Game.Doctors.Gear;

/// <summary>Where a gear tile stands, which decides how it shows each state.</summary>
public enum DoctorGearSlotType
{
    SmallView = 0,
    DoctorView = 1,
    CraftView = 2,
    InfoView = 3,
}
