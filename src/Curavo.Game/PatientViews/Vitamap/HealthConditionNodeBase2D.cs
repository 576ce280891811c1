namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>A node of the map that shows one disease.</summary>
public partial class HealthConditionNodeBase2D : Component
{
    /// <summary>The disease shown; none for a node left unbound.</summary>
    public HealthConditionBase? HealthCondition { get; set; }
}
