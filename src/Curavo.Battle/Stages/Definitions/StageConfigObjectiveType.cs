namespace Curavo.Battle.Stages.Definitions;

/// <summary>What a data-driven stage asks of the player. Kill objectives count from 100, Cure objectives from 200.</summary>
public enum StageConfigObjectiveType
{
    Undefined = 0,
    KillTerminateVictim = 100,
    KillTerminateAllSystems = 101,
    KillTerminateVictimInLessThan = 102,
    KillTerminateAllSystemsInLessThan = 103,
    KillRace = 104,
    KillUpgradeDiseasesAmmount = 105,
    CureReachFullRecovery = 200,
    CureTreatXDiseases = 201,
    CureDiagnosisXDiseases = 202,
    CureTreatXDiseasesInLessThan = 203,
    CureDiagnosisXDiseasesInLessThan = 204,
    CureReachFullRecoveryInLessThan = 205,
}
