namespace Curavo.Battle.Stages.Snapshots;

/// <summary>A snapshot of a running stage, plain enough to be written as XML and read back.</summary>
public sealed partial class StageState
{
    // A field, so that written files list it before everything else; saved games rely on that order.
    public List<SystemHealthState>? SystemsHealth;

    public string? VictimName { get; set; }

    public float TotalElapsedTime { get; set; }

    public int VitaPoints { get; set; }

    public int VitaPointsSpent { get; set; }

    public int AIVitaPoints { get; set; }

    public bool IsAiRunning { get; set; }

    public float RecoveryProgress { get; set; }

    public StageTimerState? RecoveryTimerState { get; set; }

    public float CirculatoryHealth { get; set; }

    public float DigestiveHealth { get; set; }

    public float ImmuneHealth { get; set; }

    public float MuscularHealth { get; set; }

    public float NervousHealth { get; set; }

    public float RespiratoryHealth { get; set; }

    public float SkeletalHealth { get; set; }

    public float RenalHealth { get; set; }

    public List<string> Boosters { get; set; } = [];

    public List<GameEventState> GameEventsState { get; set; } = [];

    public List<HealthConditionState> HealthConditionsState { get; set; } = [];

    public List<TreatmentState> TreatmentsState { get; set; } = [];

    public List<DiagnosisHistoryState> DiagnosisHistoryState { get; set; } = [];

    public List<VitaResourceUpgradeState> VitaResourceUpgradesState { get; set; } = [];

    public SymptomsState? SymptomsState { get; set; }

    public StageState? OpponentStage { get; set; }

    public List<SystemName>? SystemCollapseOrder { get; set; }

    public GenderType Gender { get; set; }

    /// <summary>
    /// Read by the XML writer: reading makes an empty list of a missing one, so an empty order is left out as a missing
    /// one is, and a file reads back to the same document.
    /// </summary>
    public bool ShouldSerializeSystemCollapseOrder() => SystemCollapseOrder is [_, ..];

    /// <summary>The eight systems that carry health, in the order in which they are saved and restored.</summary>
    private static readonly SystemName[] HealthSystems =
    [
        SystemName.Circulatory,
        SystemName.Digestive,
        SystemName.Immune,
        SystemName.Muscular,
        SystemName.Nervous,
        SystemName.Respiratory,
        SystemName.Skeletal,
        SystemName.Renal,
    ];

    private float GetHealth(SystemName system) => system switch
    {
        SystemName.Circulatory => CirculatoryHealth,
        SystemName.Digestive => DigestiveHealth,
        SystemName.Immune => ImmuneHealth,
        SystemName.Muscular => MuscularHealth,
        SystemName.Nervous => NervousHealth,
        SystemName.Respiratory => RespiratoryHealth,
        SystemName.Skeletal => SkeletalHealth,
        SystemName.Renal => RenalHealth,
        _ => 0,
    };

    private void SetHealth(SystemName system, float health)
    {
        switch (system)
        {
            case SystemName.Circulatory: CirculatoryHealth = health; break;
            case SystemName.Digestive: DigestiveHealth = health; break;
            case SystemName.Immune: ImmuneHealth = health; break;
            case SystemName.Muscular: MuscularHealth = health; break;
            case SystemName.Nervous: NervousHealth = health; break;
            case SystemName.Respiratory: RespiratoryHealth = health; break;
            case SystemName.Skeletal: SkeletalHealth = health; break;
            case SystemName.Renal: RenalHealth = health; break;
        }
    }
}
