namespace Curavo.Model.Tables.Missions;

/// <summary>A campaign's side of play.</summary>
public enum GameMode
{
    Mixed,
    Death,
    Life,
}
