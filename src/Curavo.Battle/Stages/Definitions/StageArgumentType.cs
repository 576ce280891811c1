namespace Curavo.Battle.Stages.Definitions;

/// <summary>What the number of an objective's argument counts.</summary>
public enum StageArgumentType
{
    Undefined = 0,
    Days = 1,
    TimeInSeconds = 2,
    VitaPoints = 3,
    ItemCount = 4,
}
