/*
 * Copies a stage's current values into the snapshot's plain properties and lists, naming events,
 * conditions and treatments by id or name so that a load can find them again. The lists of events,
 * conditions, treatments and boosters are appended to, never cleared, so a second call on the same
 * snapshot would enter everything twice. An opponent's stage is saved as a nested snapshot.
 */
namespace Curavo.Battle.Stages.Snapshots;

public sealed partial class StageState
{
    /// <summary>Fills a new snapshot from the stage. The health records and the collapse order stay shared with it.</summary>
    public void Save(Stage stage)
    {
        VictimName = stage.VictimName;
        TotalElapsedTime = stage.TotalElapsedTime;
        Gender = stage.Gender;
        if (stage.Ai is { } ai)
        {
            IsAiRunning = ai.IsRunning;
        }

        if (stage.SystemsCollapseEvent is { } collapse)
        {
            SystemCollapseOrder = collapse.CollaspeOrder;
        }

        var anatomy = stage.GetAnatomyManager();
        foreach (var system in HealthSystems)
        {
            if (anatomy.GetSystemInfoByName(system) is { } info)
            {
                SetHealth(system, info.Hp);
            }
        }

        SystemsHealth = [.. stage.StageStatistics.SystemsHealth];
        foreach (var gameEvent in stage.GameEventsManager.GameEvents.Where(gameEvent => !gameEvent.IsScript))
        {
            GameEventsState.Add(new GameEventState(
                gameEvent.Id, gameEvent.Executed, gameEvent.BaseTriggerValue, gameEvent.IsActive, gameEvent.State));
        }

        var active = stage.ConditionManager.HealthConditions;
        foreach (var condition in active)
        {
            // Treatments are left out because they are saved below with their disease. Stage
            // conditions are not saved at all.
            if (condition.Type is not (HealthConditionType.Treatment or HealthConditionType.StageCondition))
            {
                HealthConditionsState.Add(new HealthConditionState(condition.Name, condition.State));
            }
        }

        // A Disease object of another type is still saved as a condition above, but without
        // treatment or symptoms.
        var diseases = active.OfType<Disease>().Where(disease => disease.Type == HealthConditionType.Disease).ToList();
        foreach (var disease in diseases)
        {
            if (disease.CurrentTreatment is { } treatment)
            {
                TreatmentsState.Add(new TreatmentState(disease.Name, treatment.Name, treatment.State));
            }
        }

        SymptomsState = new SymptomsState(diseases);
        Boosters.AddRange(stage.BoosterIds);
        if (stage.OpponentStage is { } opponent)
        {
            OpponentStage = opponent.SaveGame().StageState;
        }
    }
}
