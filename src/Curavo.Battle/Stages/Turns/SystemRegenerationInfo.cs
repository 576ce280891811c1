namespace Curavo.Battle.Stages.Turns;

/// <summary>The damage that a system's regeneration took off one disease.</summary>
public sealed record SystemRegenerationInfo(Disease Disease, int DamageRemoved);
