namespace Curavo.Battle.Stages.Overdrive;

/// <summary>One system found out of balance: which side's body is sped up, by which step.</summary>
public sealed record AnatomyOverdriveState(StageMode StageMode, AnatomyOverdriveTresholdType Threshold, SystemName System);
