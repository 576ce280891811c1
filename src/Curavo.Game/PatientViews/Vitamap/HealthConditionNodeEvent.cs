namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>Tells of one node of the map.</summary>
public delegate void HealthConditionNodeEvent(HealthConditionNodeBase2D node);
