/*
 * Checks that a battle can be saved and carried on. A snapshot is taken from one stage with
 * SaveGame and loaded with LoadStageState into a second one, freshly built from a battle setup.
 * The tests then compare the two stages, or look at how loaded entries merge with what the second
 * stage already has. One test sends the snapshot through XML, the others hand the state over
 * directly and alter it on the way where the case needs it.
 */
namespace Curavo.Battle.Tests.Stages.Saves;

public sealed class SnapshotTests
{
    [Fact]
    public void A_running_battle_loaded_from_its_written_snapshot_is_the_same_battle_and_plays_on_the_same()
    {
        var battle = new TestBattle();
        var stage = battle.Start(seed: 3);
        foreach (var name in new[] { "Nervous1", "Circulatory1", "Respiratory2" })
        {
            stage.ConditionManager.AddCondition(stage.Disease(name), showMessage: false, initCondition: true);
        }

        stage.ConditionManager.CommitConditions();
        stage.GetAnatomyManager().GetSystemInfoByName(SystemName.Respiratory)!.Hp = 61.5f;
        stage.GoToEmergencyRoomEvent!.Execute(fromRandomizer: false);
        stage.AddBooster("BoostScore");
        // Stops between two whole days, so the snapshot has to carry timers that are partly run.
        stage.Advance(7.4f);

        var written = stage.SaveGame().ToXml();
        var restored = StageBuilder.BuildBattle(battle.CreateSetup());
        restored.Rules.AiAutoPlayAbility = false;
        restored.Rules.AiAutoPlayDisease = false;
        // The state is loaded before Start, which must then take it as it is: the snapshot
        // compared below is made after Start and has to equal the written one.
        restored.LoadStageState(GameSave.FromXml(written)!.StageState!);
        restored.Start();

        Assert.Equal(written, restored.SaveGame().ToXml());
        Assert.True(restored.GoToEmergencyRoomEvent!.IsInEmergencyRoom);
        // Equal snapshots do not prove equal stages, since something left out of the snapshot is
        // missing from both texts. Playing on for the same time brings such a gap to light as a
        // difference.
        stage.Advance(5);
        restored.Advance(5);
        Assert.Equal(stage.SaveGame().ToXml(), restored.SaveGame().ToXml());
    }

    [Fact]
    public void Loaded_collapses_follow_those_already_listed_and_an_opponent_stage_comes_back_inside_the_snapshot()
    {
        var battle = new TestBattle();
        var stage = battle.Start();
        stage.GameEventsManager.AddGameEventToCollection(new SystemsCollapse("SystemsCollapse", stage));
        stage.SystemsCollapseEvent!.CollaspeOrder = [SystemName.Nervous];
        stage.OpponentStage = battle.Start();
        stage.OpponentStage.VictimName = "Rival";
        var restored = StageBuilder.BuildBattle(battle.CreateSetup());
        restored.GameEventsManager.AddGameEventToCollection(new SystemsCollapse("SystemsCollapse", restored));
        // Gives the new stage an entry of its own, to show that loading appends the saved order
        // [Nervous] to [Renal] and does not replace it.
        restored.SystemsCollapseEvent!.CollaspeOrder = [SystemName.Renal];
        // The opponent stage is already there when the state is loaded. Its saved part is applied
        // to it, which sets the name and the loaded flag.
        restored.OpponentStage = StageBuilder.BuildBattle(battle.CreateSetup());

        restored.LoadStageState(stage.SaveGame().StageState!);

        Assert.Equal([SystemName.Renal, SystemName.Nervous], restored.SystemsCollapseEvent.CollaspeOrder);
        Assert.Equal("Rival", restored.OpponentStage.VictimName);
        Assert.True(restored.OpponentStage.IsLoad);
    }

    [Fact]
    public void Entries_that_name_nothing_in_the_stage_are_skipped_and_the_rest_still_loads()
    {
        var stage = new TestBattle().Start();
        var state = stage.SaveGame().StageState!;
        // Retired matches no condition, event or disease of the stage. It stands before Renal1, so
        // a loader that gave up at the first unknown name would lose Renal1 too.
        state.HealthConditionsState.Add(new HealthConditionState("Retired", new StageTimerState()));
        state.HealthConditionsState.Add(new HealthConditionState("Renal1", new StageTimerState { Active = true, TotalActiveTime = 4 }));
        state.GameEventsState.Add(new GameEventState("Retired", executed: true, 0, isActive: true, new StageTimerState()));
        state.SymptomsState = new SymptomsState { AllSymptoms = [new SymptomItemState { Disease = "Retired", Symptoms = ["Cough"] }] };
        var restored = StageBuilder.BuildBattle(new TestBattle().CreateSetup());

        restored.LoadStageState(state);

        var loaded = Assert.Single(restored.ConditionManager.HealthConditions);
        Assert.Equal(("Renal1", 4f), (loaded.Name, loaded.TotalActiveTime));
    }

    /// <summary>
    /// Flu is treated by Rest, and the treatment is already finished when the game is saved. Its
    /// relief is kept in running totals on the condition manager, so loading has to add it exactly
    /// once.
    /// </summary>
    [Fact]
    public void A_finished_treatment_comes_back_through_its_disease_and_counts_its_relief_once_with_the_saved_symptoms()
    {
        var battle = new TestBattle
        {
            ExtraRows =
            [
                new HealthConditionData
                {
                    Id = 1001,
                    Name = "Flu",
                    Type = HealthConditionType.Disease,
                    TargetSystem = SystemName.Respiratory,
                    UpdateInterval = 1000,
                },
                new HealthConditionData { Id = 1002, Name = "Rest", Type = HealthConditionType.Treatment },
                new TreatmentData { HealthConditionId = 1001, TreatmentId = 1002, TreatmentTime = 3000, Efficiency = 50 },
                new AnatomyPointsData { Id = 1001, RepeatRespiratory = -4 },
                new SymptomData { Id = 1, Name = "Cough" },
                new SymptomData { Id = 2, Name = "Ache" },
                new HealthConditionSymptomsData { HealthConditionId = 1001, SymptomId = 1, SymptomSeverity = SymptomSeverity.Mild },
                new HealthConditionSymptomsData { HealthConditionId = 1001, SymptomId = 2, SymptomSeverity = SymptomSeverity.Mild },
            ],
        };
        var stage = battle.Start();
        var flu = stage.Disease("Flu");
        stage.ConditionManager.AddCondition(flu, showMessage: false, initCondition: true);
        stage.ConditionManager.AddCondition(flu.Treatments[0], showMessage: false, initCondition: true);
        stage.ConditionManager.CommitConditions();
        // Marks the treatment as completed by hand instead of playing until it ends, so no tick
        // changes the totals or symptoms first.
        flu.Treatments[0].State = new StageTimerState { Completed = true, TotalActiveTime = 3 };
        flu.Symptoms.Clear();
        // Fixes the symptoms and their order, by descending name Cough and then Ache, so that the
        // loaded list can be compared exactly.
        flu.Symptoms.AddRange([.. flu.PotentialSymptoms.OrderByDescending(symptom => symptom.Data.Name)]);
        var state = stage.SaveGame().StageState!;
        // Fever is not among the symptoms of the setup; it has to be dropped without disturbing
        // the two that are.
        state.SymptomsState!.AllSymptoms![0].Symptoms.Add("Fever");
        var restored = StageBuilder.BuildBattle(battle.CreateSetup());
        var once = StageBuilder.BuildBattle(battle.CreateSetup());
        // This stage is the yardstick: it receives the relief of the same treatment once, through
        // the method that adds it to the totals.
        once.ConditionManager.AddGlobalTreatmentPoints(once.Disease("Flu").Treatments[0]);

        restored.LoadStageState(state);

        var back = restored.Disease("Flu");
        // The snapshot lists only the disease. The treatment travels inside that entry, and after
        // loading it is again a condition of its own, placed after Flu.
        Assert.Equal(["Flu"], state.HealthConditionsState.Select(saved => saved.ConditionId));
        Assert.Equal(["Flu", "Rest"], restored.ConditionManager.HealthConditions.Select(condition => condition.Name));
        Assert.Equal((true, 3f), (back.CurrentTreatment!.Completed, back.CurrentTreatment.TotalActiveTime));
        var relief = restored.ConditionManager.TotalTreatmentPoints.GetPointsBySystem(SystemName.Respiratory);
        // Without this check two totals of 0 would pass as equal, and a relief that was not
        // counted at all would go unnoticed.
        Assert.NotEqual(0, relief);
        Assert.Equal(once.ConditionManager.TotalTreatmentPoints.GetPointsBySystem(SystemName.Respiratory), relief);
        Assert.Equal(["Cough", "Ache"], back.Symptoms.Select(symptom => symptom.Data.Name));
    }
}
