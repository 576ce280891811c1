namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The 3D patient of a battle and the views of its body systems.</summary>
public sealed partial class AnatomyManager : Component
{
    public BodyAnimation? BodyAnimation { get; set; }
}
