namespace Curavo.Game.Modes.Campaign;

/// <summary>
/// The game's one name for a campaign mission in words, "Chapter 1, case 2", wherever a screen of its own writes one.
/// The texts handed a mission's chapter and number name it in the same words, and the map's nodes carry its number.
/// </summary>
public static class MissionNames
{
    public const string Key = "Homescreen.Mission.Name";

    public static string Of(MissionData mission) => Texts.Get(Key, mission.ChapterId, mission.Number);
}
