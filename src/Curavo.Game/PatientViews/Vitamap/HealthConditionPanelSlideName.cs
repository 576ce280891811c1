namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The name of a slide of the disease map; only the map itself behaves in a battle.</summary>
public enum HealthConditionPanelSlideName
{
    Undefined = 0,
    Vitamap = 1,
    RiskFactors = 2,
    Lifestyles = 3,
    Recovery = 4,
    IntensiveCare = 5,
}
