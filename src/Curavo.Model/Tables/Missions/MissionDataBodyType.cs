namespace Curavo.Model.Tables.Missions;

/// <summary>The patient's body in a battle.</summary>
public enum MissionDataBodyType
{
    Male,
    Female,
}
