namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The bar of one body system.</summary>
public sealed partial class SystemBar : Component
{
    public SystemName Name { get; set; }
}
