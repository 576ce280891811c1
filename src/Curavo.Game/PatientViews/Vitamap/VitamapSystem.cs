namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>A body system's group on the map slide.</summary>
public sealed partial class VitamapSystem : HealthConditionSystemBase
{
    /// <summary>Whether a node is worth showing: held, selected, or on the way to a disease that is.</summary>
    public override bool CheckIfNodeVisible(HealthConditionNodeBase2D node)
    {
        if (node.HealthCondition is not { } disease || node.Stage is not { } stage
            || !stage.GetAnatomyManager().AvailableSystems.Contains(disease.TargetSystem))
        {
            return false;
        }

        if (node.NodeState?.ShowSelected == true)
        {
            return true;
        }

        var shown = stage.StageMode == StageMode.Kill
            ? node.NodeState?.State is AvailabilityState.Cured or AvailabilityState.InTreatment or AvailabilityState.Purchased
            : node.NodeState?.State is AvailabilityState.Cured or AvailabilityState.InTreatment;
        return shown || node.AllNodeWithPrerequises.Exists(CheckIfNodeVisible);
    }
}
