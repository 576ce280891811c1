namespace Curavo.Game.Doctors.Roster;

/// <summary>How a doctor card is drawn, by the screen that shows it.</summary>
public enum DoctorItemState
{
    Normal = 0,
    Gear = 1,
    Squad = 2,
    Blitz = 3,
    Event = 4,
}
