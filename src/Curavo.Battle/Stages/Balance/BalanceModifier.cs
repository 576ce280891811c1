/*
 * Holds the tunable numbers and switches of a battle as settable properties whose initial values
 * are the defaults. ApplyOverrides finds a property by reflection under its exact name, so
 * renaming one makes the items that use the old name get logged and skipped. The declaration order
 * is also the order in which GetFieldsData lists them. An override rounds an int, keeps a float as
 * computed and turns anything else into a bool, so a property of a fourth type could not be
 * overridden.
 */
namespace Curavo.Battle.Stages.Balance;

/// <summary>The balance constants of one battle. Stage definitions override them by name.</summary>
public sealed partial class BalanceModifier
{
    /// <summary>
    /// For a switch, an override value of 0 means off and any other value on; the override type
    /// plays no part.
    /// </summary>
    public bool ReportSymptoms { get; set; } = true;

    public int ScoreDaysThreshol { get; set; } = 350;

    /// <summary>
    /// Starts at zero, so a Multiplier leaves it at zero and only a Value override can raise it.
    /// </summary>
    public float BoosterBoostScoreRatio { get; set; }

    public float AiVitaResourceCollectRatio { get; set; } = 1;

    public bool VitaResourcesBySystem { get; set; } = true;

    public int VitaPointsMax { get; set; } = 99999999;

    public int VitaPointAtStart { get; set; } = 10;

    /// <summary>
    /// The three odds default to 55, 25 and 15, which add up to 95; overriding one does not adjust
    /// the others.
    /// </summary>
    public int VitaResourcesLvl1Odds { get; set; } = 55;

    public int VitaResourcesLvl2Odds { get; set; } = 25;

    public int VitaResourcesLvl3Odds { get; set; } = 15;

    public float VitaResourcesLvl1Delay { get; set; } = 4;

    public float VitaResourcesLvl2Delay { get; set; } = 2.5f;

    public float VitaResourcesLvl3Delay { get; set; } = 1.5f;

    public int VitaResourcesLvl1Value { get; set; } = 1;

    public int VitaResourcesLvl2Value { get; set; } = 2;

    public int VitaResourcesLvl3Value { get; set; } = 3;

    /// <summary>
    /// Minimum and maximum are overridden separately: a Multiplier of 2 on this one alone gives
    /// 16000, above the maximum of 12000, so change such pairs together.
    /// </summary>
    public int VitaPointsMinDelay { get; set; } = 8000;

    public int VitaPointsMaxDelay { get; set; } = 12000;

    public float HarvesterDelay { get; set; } = 0.8f;

    public float HarvesterRange { get; set; } = 0.4f;

    public int VitaPointsPerSystemMin { get; set; } = 2;

    public int VitaPointsPerSystemMax { get; set; } = 4;

    public int VitaPointsPerSystemMinDelay { get; set; } = 800;

    public int VitaPointsPerSystemMaxDelay { get; set; } = 2500;

    public float RecoveryBaseIncrementValue { get; set; } = 0.75f;

    public float RecoveryIncrementDiagnosisRatio { get; set; } = 0.1f;

    public float RecoveryIncrementTreatmentRatio { get; set; } = 0.4f;

    public float RecoveryCureModeAutoIncrement { get; set; } = 1;

    public int EventRandomizerMinDelay { get; set; } = 30;

    public int EventRandomizerMaxDelay { get; set; } = 60;

    public float SystemsCollapseBaseHit { get; set; }

    public float SystemsCollapseHitPerDeadSystem { get; set; } = 0.2f;

    public int GoToDoctorMinSymptomSum { get; set; } = 24;

    public int GoToDoctorMaxSymptomSum { get; set; } = 30;

    public int GoToDoctorRoutineMinDays { get; set; } = 130;

    public int GoToDoctorRoutineMaxDays { get; set; } = 150;

    public int GoToDoctorMinHealthWatch { get; set; } = 65;

    public int GoToEmergencyRoomMinHealth { get; set; } = 5;

    public int GoToEmergencyRoomMaxHealth { get; set; } = 20;

    public float EmergencyRoomDiagnosisDelayRatio { get; set; } = 0.75f;

    public float EmergencyRoomTreatmentDelayRatio { get; set; } = 0.75f;

    public float EmergencyRoomCostRatio { get; set; } = 0.75f;

    public int NosocomephobiaValue { get; set; } = 6;

    public int Nosocomephobia2Value { get; set; } = 5;

    public int NosocomephobiaMultiplayerVersusValue { get; set; } = 12;

    public int Nosocomephobia2MultiplayerVersusValue { get; set; } = 10;

    /// <summary>
    /// Negative, unlike the values above; a Multiplier of 2 gives -20.
    /// </summary>
    public int CountrySideValue { get; set; } = -10;

    /// <summary>
    /// Order counts when several items name one constant: Value 1 then Multiplier 2 gives 2, the
    /// reverse gives 1.
    /// </summary>
    public float DiseasesAnatomyHitFactor { get; set; } = 3;

    public float DiseasesAnatomyHitFactorInit { get; set; } = 1;

    /// <summary>
    /// Zero from here down to SuicideOdds, so scaling these odds has no effect until a Value
    /// override sets them.
    /// </summary>
    public int AutoUpgradeDiseasesOdds { get; set; }

    public int AutoUpgradeRiskFactorsOdds { get; set; }

    public int AutoUpgradeRecoveryOdds { get; set; }

    public int AutoUpgradeLifestylesOdds { get; set; }

    public int AutoUpgradeIntensiveCareOdds { get; set; }

    public int FluEpidemicOdds { get; set; }

    public int UnprotectedSexRouletteOdds { get; set; }

    public int SuicideOdds { get; set; }

    public float TreatedPathCostIncreaseRatio { get; set; } = 0.3f;

    public float CureAiVitaResourceBoost { get; set; } = 1;

    public float KillAiVitaResourceBoost { get; set; } = 1;

    public float InstantRiskFactorBoosterRatio { get; set; }
}
