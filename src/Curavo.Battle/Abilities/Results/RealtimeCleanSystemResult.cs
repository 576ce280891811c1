namespace Curavo.Battle.Abilities.Results;

/// <summary>A buff of the other side taken off an open system.</summary>
public sealed record RealtimeCleanSystemResult(SystemName SystemName, ActiveBuffInfo ActiveBuffInfo) : ResultBase;
