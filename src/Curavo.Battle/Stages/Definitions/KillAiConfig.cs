namespace Curavo.Battle.Stages.Definitions;

/// <summary>The systems that the Kill side's computer aims at, from a given moment on.</summary>
public sealed class KillAiConfig
{
    public AiConfigTrigger KillAiConfigTrigger { get; set; } = new();

    public List<SystemName> TargetSystems { get; set; } = [];
}
