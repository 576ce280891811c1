namespace Curavo.Model.Tables;

/// <summary>How hard a battle is.</summary>
public enum StageDifficulty
{
    Undefined = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
    Lethal = 4,
}
