namespace Curavo.Model.Tables.Missions;

/// <summary>How the opponent picks diseases.</summary>
public enum DiseaseSelectionType
{
    Default,
    Collaspe,
    FollowOpponent,
}
