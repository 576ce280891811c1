namespace Curavo.Battle.Stages;

/// <summary>Builds battles, for the scene and for simulations alike.</summary>
public static class StageBuilder
{
    private const string DefaultNameKey = "Homescreen.OptionsScreen.NamePatient.DefaultName";

    /// <summary>A whole battle, with its squads and systems, ready for <see cref="Stage.Start"/>.</summary>
    public static Stage BuildBattle(BattleSetup setup)
    {
        var anatomy = setup.StageAnatomy ?? new GenericAnatomyManager();
        return Equip(BuildMobileStage(setup.DataLayer, anatomy, StageMode.Kill, setup.Gender, setup.VictimName), setup);
    }

    /// <summary>A whole data-driven battle: the definition gives the rules, the setup the squads and systems.</summary>
    public static GenericStage BuildBattle(BattleSetup setup, StageData stageData)
    {
        var anatomy = setup.StageAnatomy ?? new GenericAnatomyManager();
        var stage = BuildGenericStage(setup.DataLayer, anatomy, setup.VictimName, stageData);
        Equip(stage, setup);
        return stage;
    }

    /// <summary>The two sides alone, still without systems, squads or a turn manager.</summary>
    public static Stage BuildMobileStage(
        DataLayer dataLayer, IAnatomyManager anatomyManager, StageMode stageMode, GenderType gender, string? victimName) =>
        new MobileStage(dataLayer, anatomyManager, stageMode, GetNameOrDefault(victimName, gender)) { Gender = gender };

    /// <summary>A data-driven stage; its patient's default name follows the gender of the definition.</summary>
    public static GenericStage BuildGenericStage(
        DataLayer dataLayer, IAnatomyManager anatomyManager, string? victimName, StageData stageData) =>
        new(dataLayer, anatomyManager, GetNameOrDefault(victimName, stageData.StageConfig?.GenderType ?? GenderType.Male), stageData);

    public static StageMode GetStageModeFromStageId(StageId stageId) =>
        stageId is StageId.KillStageTutorial or StageId.KillStageTest ? StageMode.Kill : StageMode.Cure;

    internal static string GetNameOrDefault(string? victimName, GenderType gender) =>
        string.IsNullOrEmpty(victimName)
            ? ResourceManager.GetValue(gender == GenderType.Female ? DefaultNameKey + ".Female" : DefaultNameKey)
            : victimName;

    private static Stage Equip(Stage stage, BattleSetup setup)
    {
        stage.Opponent.AiPathFinding.DiseaseSelectionType = setup.OpponentDiseaseSelection;
        stage.PlayerRecord = setup.PlayerRecord;
        stage.AddAvailableSystem(setup.Systems);

        var squad = new Squad();
        foreach (var doctor in setup.Squad)
        {
            squad.AddMember(doctor);
        }

        setup.AdjustSquad?.Invoke(stage, squad);
        stage.StageTurnManager = new StageTurnManager(stage, setup.MissionDoctors, squad);
        foreach (var system in stage.GetAnatomyManager().AvailableSystems)
        {
            stage.StageTurnManager.AddSystemTurn(new SystemTurn(stage, system, speed: 0, startTurnMeter: 0));
        }

        return stage;
    }
}
