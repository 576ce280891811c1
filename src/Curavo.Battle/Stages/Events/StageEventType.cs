namespace Curavo.Battle.Stages.Events;

/// <summary>What a <see cref="StageEvent"/> reports.</summary>
public enum StageEventType
{
    ConditionAdded,
    ConditionCompleted,
    GameEventTriggered,
    DiagnosisCompleted,
    BoostItemAnatomyHit,
    ExternalStateChange,
}
