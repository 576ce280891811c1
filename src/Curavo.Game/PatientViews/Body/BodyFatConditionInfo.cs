namespace Curavo.Game.PatientViews.Body;

/// <summary>A lifestyle animation and how it changes the body's fat and muscle levels.</summary>
public sealed record BodyFatConditionInfo(string ConditionName, int FatChange, int MuscleChange);
