/*
 * Describes one computer doctor of a mission: the card it uses, its side and wave, its levels, and
 * the factors and AI priorities for the battle. Rows normally come from the game data, but two
 * factories build them in code. CreateGenericBotItem fills in neutral bot values through
 * SetDefaultValues, while CreateFromOpponentState wraps another player's doctor and leaves those
 * values unset.
 */
namespace Curavo.Model.Tables.Missions;

/// <summary>A computer doctor on the opponent's or the player's side of a mission.</summary>
public sealed class MissionDataDoctorItem : TableRow
{
    public int MissionData_Id { get; set; }

    public string DoctorId { get; set; } = "";

    public MissionDataDoctorItemTeam Team { get; set; }

    /// <summary>
    /// Each AiMissionType column belongs with the AiMissionTypeParam of the same number;
    /// AiPriorities joins them into pairs.
    /// </summary>
    public AiMissionType AiMissionType_1 { get; set; }

    public string AiMissionTypeParam_1 { get; set; } = "";

    public AiMissionType AiMissionType_2 { get; set; }

    public string AiMissionTypeParam_2 { get; set; } = "";

    public int Wave { get; set; }

    public SpawnConditionType SpawnConditionType { get; set; }

    public string SpawnConditionParam { get; set; } = "";

    public int Level { get; set; }

    public int StarRank { get; set; }

    public int GearTier { get; set; }

    /// <summary>
    /// The modifiers are factors, so 1 is neutral and an unset 0 is not.
    /// </summary>
    public float HpModifier { get; set; }

    public float KnowledgeModifier { get; set; }

    public float ImpactModifier { get; set; }

    /// <summary>Also the factor on Digestive.</summary>
    public float CirculatoryModifier { get; set; }

    /// <summary>Also the factor on Muscular.</summary>
    public float RespiratoryModifier { get; set; }

    /// <summary>Also the factor on Skeletal.</summary>
    public float NervousModifier { get; set; }

    public float SpeedModifier { get; set; }

    public int Ability1Level { get; set; }

    public int Ability2Level { get; set; }

    public int Ability3Level { get; set; }

    public int PassiveAbilityLevel { get; set; }

    /// <summary>In percent of a full turn meter.</summary>
    public int TurnMeterStartAt { get; set; }

    /// <summary>Another player's doctor, to which none of the bot values apply.</summary>
    public Doctor? DoctorFromState { get; private init; }

    /// <summary>
    /// Keeps column order, the first pair before the second, and leaves out undefined ones, so the
    /// list has zero to two entries. It is built on the first read and kept, so later changes to
    /// the four columns do not show.
    /// </summary>
    public IReadOnlyList<KeyValuePair<AiMissionType, string>> AiPriorities => field ??=
    [
        .. new KeyValuePair<AiMissionType, string>[]
        {
            new(AiMissionType_1, AiMissionTypeParam_1),
            new(AiMissionType_2, AiMissionTypeParam_2),
        }.Where(priority => priority.Key != AiMissionType.Undefined),
    ];

    /// <summary>
    /// Matches DoctorId with the card's Name, not its Id. An unknown name throws, and so do two
    /// cards with the same name.
    /// </summary>
    public CardData DoctorData => Tables.GetTable<CardData>().SingleOrDefault(card => card.Name == DoctorId)
        ?? throw new GameDataException($"A mission names the unknown doctor {DoctorId}.");

    /// <summary>
    /// Team is not set and so stays at Opponent, the enum's zero value.
    /// </summary>
    public static MissionDataDoctorItem CreateFromOpponentState(Doctor doctor) => new() { Wave = 1, DoctorFromState = doctor };

    public static MissionDataDoctorItem CreateGenericBotItem(string doctorId)
    {
        var item = new MissionDataDoctorItem { DoctorId = doctorId };
        item.SetDefaultValues();
        return item;
    }

    /// <summary>
    /// Overwrites the values of an existing row too, but leaves DoctorId, the AI priorities and
    /// SpawnConditionParam alone. An object made with new starts with zeros, including its factors,
    /// until this runs.
    /// </summary>
    public void SetDefaultValues()
    {
        Team = MissionDataDoctorItemTeam.Opponent;
        SpawnConditionType = SpawnConditionType.Undefined;
        Wave = Level = StarRank = GearTier = 1;
        HpModifier = KnowledgeModifier = ImpactModifier = SpeedModifier = 1;
        CirculatoryModifier = RespiratoryModifier = NervousModifier = 1;
        Ability1Level = Ability2Level = Ability3Level = 1;
        PassiveAbilityLevel = TurnMeterStartAt = 0;
    }
}
