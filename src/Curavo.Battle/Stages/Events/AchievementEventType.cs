/*
 * Values are numbered by position from Undefined at 0, so inserting a member in the middle
 * renumbers those after it.
 */
namespace Curavo.Battle.Stages.Events;

/// <summary>The moments at which achievements are checked.</summary>
public enum AchievementEventType
{
    Undefined,
    OnVitaPointsCollected,
    OnItemPurchase,
    OnGameOver,
    OnLevelsMenu,
    OnSystemFailure,
    OnStageStarted,
    OnDiagnosisCompleted,
    OnTreatmentCompleted,
    OnConditionsCommited,
    OnExitedEmergencyRoom,
}
