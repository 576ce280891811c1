using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

/// <summary>
/// What the battle's tutorials share: holding and giving back the battle, waiting for one action of the player, and
/// the forced purchase that makes the player spend research points once they pile up.
/// </summary>
public abstract partial class TutorialStageBase : TutorialBase
{
    private const float AiDelay = 0.5f;
    private const float AppearDelay = 0.1f;
    private const float AppearStepDelay = 1;
    private const float AppearFade = 1;

    protected int researchPointAmount = 35;
    protected bool letClickOnDoctorAfterForced;
    protected bool AiPlayAbility;
    protected bool waitForAi;
    private bool hudButtonsEnabled = true;
    private bool hudSettingsFollow = true;

    /// <summary>The battle that the script runs in; none once it has gone.</summary>
    protected static StageManager? Battle => StageManager.Instance();

    protected static Stage? Stage => Battle?.Stage;

    /// <summary>Records the tutorial as done; the battle's scene gives its input back itself when it ends.</summary>
    public override void TutorialFinish() => MarkDone();

    public void PauseStage(TutorialStep step) => Battle?.PauseStage(pauseBodyAnimation: true);

    public void ResumeStage(TutorialStep step) => Battle?.ResumeStage();

    public void PauseStageAndBlock(TutorialStep step)
    {
        BlockStage();
        PauseStage(step);
    }

    /// <summary>Ends the forced purchase: the next advance lands on the step that stood when it began.</summary>
    public void ResumeStageAndCurrentStep(TutorialStep step)
    {
        tutorial?.SetStepIndex(tutorial.KeepCurrentStep - 1, resetKeepStep: true);
        Battle?.ResumeStage();
        UnblockStage();
    }

    /// <summary>The player's controls and the opponent's own play stop; lifted objects still take clicks.</summary>
    public void BlockStage()
    {
        Driver?.BlockInput(true);
        LockRules(Stage);
        if (Battle is { } battle)
        {
            ShowHudButtonsReach(battle);
        }
    }

    /// <summary>The opponent plays nothing of its own accord, and turns, chains and buffs wait for the script.</summary>
    protected static void LockRules(Stage? stage)
    {
        if (stage?.Rules is { } rules)
        {
            rules.DoChainLightning = rules.DoAutomaticTurnManager = rules.DoBuff = false;
            rules.AiAutoPlayAbility = rules.AiAutoPlayDisease = false;
        }
    }

    public void UnblockStage()
    {
        OfferOnly(null);
        var stage = Stage;
        if (waitForAi)
        {
            Tweens.After(AiDelay, () => LetOpponentPlay(stage)).For(this);
        }
        else
        {
            LetOpponentPlay(stage);
        }

        stage?.Rules.DoAutomaticTurnManager = true;

        // The battle starts its days only if its turns were automatic then, and in a tutorial they were not.
        if (stage?.StageTurnManager is { IsRunning: false, IsGameOver: false } turns)
        {
            turns.Resume();
        }

        // The player's doctors stay out of reach after the tutorial's purchases unless the script lets them back.
        Driver?.BlockInput(false);
        SetCardsClickable(letClickOnDoctorAfterForced);
        if (Battle is { } battle)
        {
            ShowHudButtonsReach(battle);
        }
    }

    /// <summary>The system's map group fades in, and its bar with it when <see cref="HideSystem"/> took that away.</summary>
    public void ShowSystem(SystemName system)
    {
        foreach (var group in new[] { VitamapGroup(system)?.SystemCanvasGroup, Bar(system)?.Node.Get<CanvasGroup>() })
        {
            if (group is not null)
            {
                Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, 1, AppearFade).Unscaled().For(group);
            }
        }
    }

    public void HideSystem(SystemName system)
    {
        if (VitamapGroup(system)?.SystemCanvasGroup is { } group)
        {
            group.Alpha = 0;
        }

        if (Bar(system)?.Node.GetOrAdd<CanvasGroup>() is { } bar)
        {
            bar.Alpha = 0;
        }
    }

    /// <summary>The systems that the first lesson kept out of sight come in, and the tutorial moves on a second later.</summary>
    public void AppearSystems(TutorialStep step)
    {
        Tweens.After(AppearDelay, () =>
        {
            ShowSystem(SystemName.Respiratory);
            ShowSystem(SystemName.Nervous);
        }).For(this);
        Tweens.After(AppearStepDelay, () => tutorial?.ProcessNextStep(force: true)).For(this);
    }

    /// <summary>The opponent captures a disease of the script's choosing, and the tutorial moves on after it.</summary>
    public void OpponentBuyDisease(string diseaseName, float waitTime, float delayAfterDisease)
    {
        Battle?.ResumeStage();
        if (Driver is not { } driver)
        {
            return;
        }

        Utils.DelayedCallWaitFrame(waitTime, () =>
        {
            if (Stage is { } stage && stage.HealthConditionDictionary.GetConditionByName(diseaseName) is Disease disease)
            {
                var damage = disease.DiseaseHealth(stage.Opponent);
                stage.ConditionManager.HitDisease(disease, stage.Opponent, damage);
                stage.Opponent.Squad.TotalReseachPoints -= damage;
                Battle?.HealthConditionPanel?.UpdateAllConditions(1, forceZoomOutRefresh: false);
            }

            Tweens.After(delayAfterDisease, () => tutorial?.ProcessNextStep(force: true)).For(this);
        }, driver, ignoreTimeScale: true, numOfFrame: 1);
    }

    /// <summary>The tutorial objects that a script asks for, by id; an id that no screen knows gives none.</summary>
    protected static TutorialObject? Target(List<TutorialObject> tutorialObjects, string id) =>
        tutorialObjects.SingleOrDefault(target => target.Id == id) ?? TutorialTargets.Get(id);

    protected static SystemBar? Bar(SystemName system) =>
        Battle?.StageHud?.AnatomyPanel?.AllSystemBar.Find(bar => bar.Name == system);

    protected static HealthConditionSystemBase? VitamapGroup(SystemName system) =>
        Battle?.HealthConditionPanel?.Vitamap?.AllSystems.Find(group => group.SystemName == system);

    protected static void SetCardsClickable(bool clickable)
    {
        foreach (var container in Battle?.StageHud?.CardsPanel?.CardContainers ?? [])
        {
            var group = container.Node.GetOrAdd<CanvasGroup>();
            (group.Interactable, group.BlocksPointer) = (clickable, clickable);
        }
    }

    private void LetOpponentPlay(Stage? stage)
    {
        stage?.Rules.AiAutoPlayAbility = AiPlayAbility;
        stage?.Rules.AiAutoPlayDisease = true;
    }
}
