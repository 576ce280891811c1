namespace Curavo.Model.Tables;

/// <summary>A side of play.</summary>
public enum StageMode
{
    Undefined = 0,
    Kill = 1,
    Cure = 2,
    Mixed = 3,
}
