namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The 3D view of one body system.</summary>
public sealed partial class SystemBase : Component
{
}
