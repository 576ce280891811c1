namespace Curavo.Game.BattleScene;

/// <summary>Turns the hand-over record into what the battle is built from: the map, the squads and the patient.</summary>
public static class StageSetup
{
    public const string MaleBody = "Scenes/Body/Body1";
    public const string FemaleBody = "Scenes/Body/Body2";

    /// <summary>The developer's sandbox: these doctors against five of one bot, with no player's record needed.</summary>
    public static readonly string[] SandboxSquad = ["Styx", "Vortex", "Manabringer", "Surgeon", "Toothterror"];

    public const string SandboxOpponent = "HairyLarry";
    private const int SandboxOpponents = 5;

    /// <summary>The body scene of the battle: missions and blitz events name theirs, every other battle has the first.</summary>
    public static string BodyPath(UserStageOptions options) => BodyType(options) == MissionDataBodyType.Male ? MaleBody : FemaleBody;

    /// <summary>The battle of the record, with the player's selected squad against the mode's opponents.</summary>
    public static BattleSetup From(UserStageOptions options)
    {
        var meta = MetaManager.Instance ?? throw new InvalidOperationException("A battle needs the player's records.");
        var record = GameData.Current.MetaDataState;
        List<Doctor> squad = options.GameMode is { } mode
            ? [.. record.GetSelectedSquad(mode).Vazavuv.Select(meta.GetDoctorById)]
            : [];
        var mission = options.GetIMissionObject()?.GetMissionData();
        return new BattleSetup
        {
            DataLayer = DataLayer.Instance,
            Squad = squad,
            MissionDoctors = OpponentDoctors(options),
            Systems = BattleSetup.GetSystems(MapConfig(options)),
            OpponentDiseaseSelection = mission?.AiDiseaseSelectionType ?? default,
            PlayerRecord = record,
            Gender = options.Gender,
        };
    }

    /// <summary>
    /// Whether the system bars resize with the two sides' health. The first three missions of the first campaign keep
    /// them still, while a new player learns what they mean.
    /// </summary>
    public static bool UseProgressResize(UserStageOptions options) => options.CurrentCampaign?.CampaignId switch
    {
        null => true,
        < 1 => false,
        1 => options.CurentChapter > 1 || (options.CurentChapter == 1 && options.CurrentMission?.MissionData.Number > 3),
        _ => true,
    };

    /// <summary>The battle of a scene opened without a hand-over record.</summary>
    public static BattleSetup Sandbox(DataLayer tables) => new()
    {
        DataLayer = tables,
        Squad = [.. SandboxSquad.Select(id => MetaManager.Instance?.GetDoctorById(id) ?? Bot(id))],
        MissionDoctors = [.. Enumerable.Range(0, SandboxOpponents).Select(_ => MissionDataDoctorItem.CreateGenericBotItem(SandboxOpponent))],
        Systems = [SystemName.Circulatory, SystemName.Nervous, SystemName.Respiratory],
    };

    /// <summary>The first mission of the first campaign, which a developer's start counts as.</summary>
    public static Mission? FirstMission(DataLayer tables) =>
        MetaManager.Instance?.Missions.FirstOrDefault(IsFirst) ?? tables.GetTable<MissionData>()
            .Where(data => data is { CampaignId: 1, ChapterId: 1, Number: 1 }).Select(data => new Mission(data)).FirstOrDefault();

    /// <summary>What the record says before the stage is built; a record without a battle is a test battle.</summary>
    public static void Complete(UserStageOptions options)
    {
        options.StageMode = StageMode.Cure;
        if (options.StageId == StageId.Undefined)
        {
            options.StageDifficulty = StageDifficulty.Hard;
            options.StageId = StageId.CureStageTest;
            options.Gender = GenderType.Female;
            options.BodyPath = FemaleBody;
        }

        if (options.StageId is StageId.KillStageTutorial or StageId.CureStageTutorial)
        {
            options.StageDifficulty = StageDifficulty.Medium;
        }
    }

    private static bool IsFirst(Mission mission) => mission.MissionData is { CampaignId: 1, ChapterId: 1, Number: 1 };

    private static Doctor Bot(string id)
    {
        var item = MissionDataDoctorItem.CreateGenericBotItem(id);
        return new Doctor(item.DoctorData, item);
    }

    public static MissionDataVitaMapConfig MapConfig(UserStageOptions options) => options.GameMode?.GameModeType switch
    {
        GameModeType.Campaign when options.CurrentMission is { } mission => mission.MissionData.MissionDataVitaMapConfig,
        GameModeType.ExternalMission => options.ExternalMissionData?.GetMissionData()?.MissionDataVitaMapConfig ?? default,
        GameModeType.Blitz => options.CurrentBlitzEvent?.VitaMapConfig ?? default,
        _ => MissionDataVitaMapConfig.Undefined,
    };

    private static MissionDataBodyType BodyType(UserStageOptions options) => options.GameMode?.GameModeType switch
    {
        GameModeType.Campaign or GameModeType.ExternalMission => options.GetIMissionObject()?.GetMissionData()?.BodyType ?? default,
        GameModeType.Blitz => options.CurrentBlitzEvent?.BodyType ?? default,
        _ => MissionDataBodyType.Male,
    };

    /// <summary>
    /// The opponent's team name, as the arena's and the blitz's lobbies named them; a mission's opponents go by none.
    /// </summary>
    public static string OpponentName(UserStageOptions options) => options.GameMode?.GameModeType switch
    {
        GameModeType.Arena => ArenaInfo.Instance.CurrentOpponent is { } rival
            ? rival.MetaDataState?.ProfileName ?? rival.ArenaMatchmakingResult.Name
            : "",
        GameModeType.Blitz => BlitzManager.Instance.CurrentOpponent is { } rival
            ? rival.MetaDataState?.ProfileName ?? rival.BlitzMatchmakingResult.Name
            : "",
        _ => "",
    };

    private static IReadOnlyList<MissionDataDoctorItem> OpponentDoctors(UserStageOptions options) => options.GameMode?.GameModeType switch
    {
        GameModeType.Campaign => options.CurrentMission?.MissionData.MissionDataDoctorItem ?? [],
        GameModeType.Arena => ArenaInfo.Instance.GetMissionDataDoctorItems(),
        GameModeType.Blitz => BlitzManager.Instance.GetMissionDataDoctorItems(),
        GameModeType.ExternalMission => options.ExternalMissionData?.GetMissionData()?.MissionDataDoctorItem ?? [],
        _ => [],
    };
}
