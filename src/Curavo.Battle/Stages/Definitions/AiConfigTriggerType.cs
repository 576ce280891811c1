namespace Curavo.Battle.Stages.Definitions;

/// <summary>When a configured command or computer setting takes effect.</summary>
public enum AiConfigTriggerType
{
    Default = 0,
    StageStart = 1,
    AtTimeInDay = 2,
}
