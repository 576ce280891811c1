namespace Curavo.Battle.Stages.Snapshots;

/// <summary>The saved recovery of a stage; recovery is not part of a snapshot yet, so it holds nothing.</summary>
public sealed class RecoveryState
{
}
