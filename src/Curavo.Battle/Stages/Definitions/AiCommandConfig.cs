namespace Curavo.Battle.Stages.Definitions;

/// <summary>A start or stop of the day-by-day computer opponent, and when it comes.</summary>
public sealed record AiCommandConfig
{
    public AiCommandConfig()
    {
    }

    public AiCommandConfig(AiCommandType aiCommandType, AiConfigTrigger argumentType)
    {
        AiCommandType = aiCommandType;
        ArgumentType = argumentType;
    }

    public AiCommandType AiCommandType { get; set; }

    // Stored definitions use this name for the trigger.
    public AiConfigTrigger ArgumentType { get; set; } = new();
}
