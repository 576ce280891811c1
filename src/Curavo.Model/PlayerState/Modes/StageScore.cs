namespace Curavo.Model.PlayerState.Modes;

/// <summary>The stars earned in a mission. Only a value above 0 is a win.</summary>
public enum StageScore
{
    Failed = -1,
    Undefined = 0,
    Star_1 = 1,
    Star_2 = 2,
    Star_3 = 3,
}
