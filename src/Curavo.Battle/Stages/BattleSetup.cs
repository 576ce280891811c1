using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Stages;

/// <summary>Everything that a battle is built from.</summary>
public sealed record BattleSetup
{
    public required DataLayer DataLayer { get; init; }

    /// <summary>The player's doctors, in squad order.</summary>
    public required IReadOnlyList<Doctor> Squad { get; init; }

    /// <summary>The opponent's doctors, and any allies that join the player.</summary>
    public required IReadOnlyList<MissionDataDoctorItem> MissionDoctors { get; init; }

    /// <summary>The body systems in play.</summary>
    public IReadOnlyList<SystemName> Systems { get; init; } = GetSystems(MissionDataVitaMapConfig.Undefined);

    public DiseaseSelectionType OpponentDiseaseSelection { get; init; }

    public MetaDataState? PlayerRecord { get; init; }

    public GenderType Gender { get; init; }

    /// <summary>Empty for the default name of the patient's gender.</summary>
    public string VictimName { get; init; } = "";

    /// <summary>The body on screen. Without one the battle makes its own.</summary>
    public IAnatomyManager? StageAnatomy { get; init; }

    /// <summary>A tutorial's chance to change the player's squad before health and research are derived from it.</summary>
    public Action<Stage, Squad>? AdjustSquad { get; init; }

    public static BattleSetup ForMission(MissionData mission, IReadOnlyList<Doctor> squad) => new()
    {
        DataLayer = mission.Tables,
        Squad = squad,
        MissionDoctors = mission.MissionDataDoctorItem,
        Systems = GetSystems(mission.MissionDataVitaMapConfig),
        OpponentDiseaseSelection = mission.AiDiseaseSelectionType,
        Gender = mission.BodyType == MissionDataBodyType.Male ? GenderType.Male : GenderType.Female,
    };

    /// <summary>The systems of a map layout. The first is the one selected when the battle opens.</summary>
    public static IReadOnlyList<SystemName> GetSystems(MissionDataVitaMapConfig config) => config switch
    {
        MissionDataVitaMapConfig.Onboarding1 => [Circulatory],
        MissionDataVitaMapConfig.Onboarding2 => [Circulatory, Respiratory],
        MissionDataVitaMapConfig.Undefined
            or MissionDataVitaMapConfig.Onboarding3
            or MissionDataVitaMapConfig.CircRespNerv => [Circulatory, Respiratory, Nervous],
        MissionDataVitaMapConfig.Onboarding4 => [Circulatory, Respiratory, Digestive, Nervous],
        MissionDataVitaMapConfig.DigMuscSkel => [Digestive, Muscular, Skeletal],
        MissionDataVitaMapConfig.CircRespSkel => [Circulatory, Respiratory, Skeletal],
        MissionDataVitaMapConfig.CircMuscNerv => [Circulatory, Muscular, Nervous],
        MissionDataVitaMapConfig.CircMuscSkel => [Circulatory, Muscular, Skeletal],
        MissionDataVitaMapConfig.DigMuscNerv => [Digestive, Muscular, Nervous],
        MissionDataVitaMapConfig.DigRespNerv => [Digestive, Respiratory, Nervous],
        MissionDataVitaMapConfig.DigRespSkel => [Digestive, Respiratory, Skeletal],
        _ => throw new GameDataException($"There is no map layout {config}."),
    };
}
