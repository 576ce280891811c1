namespace Curavo.Battle.Stages.Definitions;

/// <summary>What a scheduled command does to the day-by-day computer opponent.</summary>
public enum AiCommandType
{
    Undefined = 0,
    Start = 1,
    Stop = 2,
}
