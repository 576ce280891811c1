namespace Curavo.Battle.Stages.Turns;

/// <summary>A bare turn member for a body system.</summary>
public sealed class StageSystemInfo : TurnBasedObject;
