namespace Curavo.Battle.Stages.Generic;

/// <summary>A stage whose side, patient, objective, opening and opponent all come from a stage definition.</summary>
public sealed partial class GenericStage : Stage
{
    private const float OpponentSecondsPerUpdate = 3;

    public GenericStage(DataLayer dataLayer, IAnatomyManager anatomyManager, string victimName, StageData stageData)
        : base(dataLayer, anatomyManager, stageData, victimName)
    {
        Config = stageData.StageConfig ?? throw new StageDataException("The stage definition has no configuration.");
        Gender = Config.GenderType;

        // The patient's rules are a duel, so the other side is played by the same computer as in the mobile battle.
        AddComputerOpponent(OpponentSecondsPerUpdate);
        if (StageMode == StageMode.Cure)
        {
            GoToDoctorEvent?.Stop();
            ChangeKillAiConfig(FindKillAiConfig(AiConfigTriggerType.Default));
        }
        else if (StageMode == StageMode.Kill
            && Config.Objective is StageConfigObjectiveType.KillTerminateAllSystems
                or StageConfigObjectiveType.KillTerminateAllSystemsInLessThan)
        {
            // Every system must fall, so the overall health must not read as lost before they have.
            GetAnatomyManager().UpdateOverallHealthSettings(0, 0);
        }

        ProcessBalanceModifierOverrides();
    }

    public StageConfig Config { get; }

    /// <summary>The catalogue entry of this stage; a data-driven stage has none of its own, so it starts empty.</summary>
    public StageInfo StageInfo => field ??= new StageInfo();

    public override bool IsPartialMode => Config.PartialMode;

    public override string StageDescription => "";

    public override bool ShowObjectivePanel => true;

    public override int CurrentRecoveryProgress => Config.Objective
        is StageConfigObjectiveType.CureTreatXDiseases
        or StageConfigObjectiveType.CureDiagnosisXDiseases
        or StageConfigObjectiveType.KillRace
        ? NoValue
        : base.CurrentRecoveryProgress;

    /// <summary>
    /// The Kill side's computer of this game picks its own target systems, so a configuration changes nothing. Kept as
    /// the one place where the configured moments arrive.
    /// </summary>
    public void ChangeKillAiConfig(KillAiConfig? config)
    {
    }

    /// <summary>A configuration timed for a day that has not yet passed no longer needs its routine.</summary>
    public void ChangeKillAiConfigAtDay(KillAiConfig config, StageRoutineAction action)
    {
        if (config.KillAiConfigTrigger.ArgumentValue >= TimeInDays)
        {
            RemoveRoutineAction(action);
        }
    }

    /// <summary>Nothing ticks the game events, whose game-over test would read the objective, so the stage heeds it itself.</summary>
    public override void Tick(float elapsedTime)
    {
        base.Tick(elapsedTime);
        if (IsRunning && GetCustomGameOverInfo() is { GameOver: true } verdict)
        {
            GameOverEvent?.ForceExecute(verdict.UserWon);
            End(verdict.UserWon);
        }
    }

    private void ProcessBalanceModifierOverrides() => BalanceModifier.ApplyOverrides(StageData!.BalanceModifierOverrideItem);

    private KillAiConfig? FindKillAiConfig(AiConfigTriggerType trigger) =>
        Config.KillAiConfig.Find(config => config.KillAiConfigTrigger.ArgumentType == trigger);
}
