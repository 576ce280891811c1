/*
 * Stores the availability of the current selection. GetAvailabilityStateForStageAbility returns
 * the default value for every ability and does not update that property.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public sealed partial class HealthConditionPanel
{
    public AbilityAvailabilityState CurrentSelectionAvailabilityState { get; set; }

    public void OnHealthConditionPanelOpen() { }

    public void CloseHealthConditionPanel(bool deselectVazavuv) { }

    public AbilityAvailabilityState GetAvailabilityStateForStageAbility(StageAbility stageAbility) => default;

    public void RefreshUserAbilityState(SquadMember member) { }
}
