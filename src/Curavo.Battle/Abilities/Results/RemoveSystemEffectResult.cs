namespace Curavo.Battle.Abilities.Results;

/// <summary>A buff taken off a system.</summary>
public sealed record RemoveSystemEffectResult(SystemName SystemName, ActiveBuffInfo ActiveBuffInfo, bool Success = true)
    : ResultBase;
