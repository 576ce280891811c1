namespace Curavo.Battle.Stages.Definitions;

/// <summary>When something configured happens; the value is the day for <see cref="AiConfigTriggerType.AtTimeInDay"/>.</summary>
public sealed record AiConfigTrigger
{
    public AiConfigTrigger()
    {
    }

    public AiConfigTrigger(AiConfigTriggerType argumentType, float argumentValue)
    {
        ArgumentType = argumentType;
        ArgumentValue = argumentValue;
    }

    public AiConfigTriggerType ArgumentType { get; set; }

    public float ArgumentValue { get; set; }
}
