namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>One bar for each body system, with its health, buffs and alerts.</summary>
public sealed partial class AnatomyPanel : Component
{
}
