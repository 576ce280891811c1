namespace Curavo.Game.Doctors.Roster;

/// <summary>A card of the roster was chosen.</summary>
public delegate void DoctorItemListEvent(StackInfo cardInfo);
