namespace Curavo.Battle.Stages.Definitions;

/// <summary>The rules of a data-driven stage: side, patient, objective, opponent and how the body starts.</summary>
public sealed class StageConfig
{
    public StageMode StageMode { get; set; }

    public GenderType GenderType { get; set; }

    public bool PartialMode { get; set; }

    /// <summary>The patient starts in the emergency room and cannot leave it.</summary>
    public bool LockInEmergencyRoom { get; set; }

    public StageConfigObjectiveType Objective { get; set; }

    public StageArgument? Argument1 { get; set; }

    public StageArgument? Argument2 { get; set; }

    public List<AiCommandConfig> AiCommands { get; set; } = [];

    public List<KillAiConfig> KillAiConfig { get; set; } = [];

    /// <summary>Systems whose hit points are set at the start.</summary>
    public List<SystemHealth> Healths { get; set; } = [];

    /// <summary>Above 0, the systems' health is brought up to about this value at the start.</summary>
    public float NormalizeValue { get; set; }

    public float NormalizeDistance { get; set; }

    public List<string> PreExistingConditions { get; set; } = [];

    public List<string> LockedConditions { get; set; } = [];

    public List<RandomStageItem> RandomItems { get; set; } = [];

    /// <summary>In a Cure stage, days pass before the start until so many diseases are present.</summary>
    public int KillAiReachCount { get; set; }

    /// <summary>In a Cure stage, days pass before the start until the patient has seen a doctor. Wins over the count.</summary>
    public bool KillAiReachDoctor { get; set; }

    public static StageConfig GetDefaultConfig() => new()
    {
        StageMode = StageMode.Kill,
        GenderType = GenderType.Male,
        Objective = StageConfigObjectiveType.KillTerminateVictim,
    };
}
