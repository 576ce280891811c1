namespace Curavo.Battle.Stages.Turns;

/// <summary>A notification about one body system.</summary>
public delegate void SystemEvent(SystemName system);
