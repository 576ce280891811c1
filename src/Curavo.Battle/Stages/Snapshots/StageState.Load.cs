/*
 * Puts a snapshot back into a built stage by finding the stage's own events, conditions,
 * treatments and symptoms by id or name and writing the saved values onto them. Load sets the
 * order: the AI's start and the health first, then events, the collapse order, conditions,
 * symptoms and boosters, and last the AI's resumption and the opponent's stage. A treatment is
 * restored within the pass over the conditions, straight after its disease.
 */
namespace Curavo.Battle.Stages.Snapshots;

public sealed partial class StageState
{
    /// <summary>
    /// Applies the snapshot to a stage that is built but not started. Entries that name nothing in the stage are skipped,
    /// so a snapshot from an older catalogue still loads what it can.
    /// </summary>
    public void Load(Stage stage)
    {
        stage.VictimName = VictimName ?? "";
        if (stage.Ai is { } ai && IsAiRunning)
        {
            ai.Start();
        }

        var anatomy = stage.GetAnatomyManager();
        foreach (var system in HealthSystems)
        {
            anatomy.GetSystemInfoByName(system)?.Hp = GetHealth(system);
        }

        stage.StageStatistics.SystemsHealth = SystemsHealth ?? [];
        LoadGameEvents(stage);
        // The saved order is appended, so it comes back exactly as saved only if the event's list
        // is still empty here.
        if (SystemCollapseOrder is [_, ..] && stage.SystemsCollapseEvent is { } collapse)
        {
            collapse.CollaspeOrder.AddRange(SystemCollapseOrder);
        }

        LoadConditions(stage);
        LoadSymptoms(stage);
        Boosters.ForEach(stage.AddBooster);
        stage.Ai?.ResumeFromLoad();
        if (OpponentStage is { } opponentState && stage.OpponentStage is { } opponent)
        {
            opponent.LoadStageState(opponentState);
        }
    }

    private void LoadGameEvents(Stage stage)
    {
        foreach (var saved in GameEventsState)
        {
            if (saved.GameEventId is null || stage.GameEventsManager.FindById(saved.GameEventId) is not { } gameEvent)
            {
                continue;
            }

            gameEvent.Executed = saved.Executed;
            gameEvent.BaseTriggerValue = saved.BaseTriggerValue;
            if (saved.StageTimerState is { } timer)
            {
                gameEvent.State = timer;
            }

            gameEvent.IsActive = saved.IsActive;
            // Executed is already set when the event runs again, and its timer and trigger value
            // are in place. An event without ExecuteOnLoad only gets its flags back.
            if (saved.Executed && gameEvent.ExecuteOnLoad)
            {
                gameEvent.Execute(fromRandomizer: false);
            }

            gameEvent.OnStateLoaded();
        }
    }

    private void LoadConditions(Stage stage)
    {
        var conditions = stage.ConditionManager;
        foreach (var saved in HealthConditionsState)
        {
            if (saved.ConditionId is not { } name || stage.HealthConditionDictionary.GetConditionByName(name) is not { } condition)
            {
                continue;
            }

            conditions.AddCondition(condition, showMessage: false, initCondition: false);
            conditions.CommitConditions();
            // Written after the condition is added and committed, so the saved timer has the last
            // word over anything that adding sets.
            if (saved.StageTimerState is { } timer)
            {
                condition.State = timer;
            }

            // Treatments are reached only through a restored disease, so a saved treatment whose
            // disease was skipped above is skipped too.
            if (condition is Disease disease && TreatmentsState.Find(entry => entry.ConditionId == disease.Name) is { } cure)
            {
                LoadTreatment(conditions, disease, cure);
            }
        }
    }

    private static void LoadTreatment(ConditionManager conditions, Disease disease, TreatmentState saved)
    {
        if (disease.Treatments.Find(offered => offered.Name == saved.TreatmentId) is not { } treatment)
        {
            return;
        }

        // Here the timer comes before the adding, so the treatment joins with its saved progress,
        // and Completed is read after both.
        if (saved.StageTimerState is { } timer)
        {
            treatment.State = timer;
        }

        conditions.AddCondition(treatment, showMessage: false, initCondition: false);
        conditions.CommitConditions();
        if (treatment.Completed)
        {
            conditions.AddGlobalTreatmentPoints(treatment);
        }
    }

    private void LoadSymptoms(Stage stage)
    {
        foreach (var saved in SymptomsState?.AllSymptoms ?? [])
        {
            if (saved.Disease is null || stage.HealthConditionDictionary.GetConditionByName(saved.Disease) is not Disease disease)
            {
                continue;
            }

            // The saved list replaces the present one and keeps its order. If A, B, C were saved
            // and B is no longer a potential symptom, the disease shows A, C.
            disease.Symptoms.Clear();
            foreach (var name in saved.Symptoms)
            {
                if (disease.PotentialSymptoms.Find(symptom => symptom.Data.Name == name) is { } symptom)
                {
                    disease.Symptoms.Add(symptom);
                }
            }
        }
    }
}
