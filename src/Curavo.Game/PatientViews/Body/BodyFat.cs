namespace Curavo.Game.PatientViews.Body;

/// <summary>The patient's fat and muscle morphs, changed by lifestyle conditions.</summary>
public sealed partial class BodyFat : Component
{
}
