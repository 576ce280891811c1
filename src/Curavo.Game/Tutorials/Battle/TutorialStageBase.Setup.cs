using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// How a battle lesson takes the battle and gives it back: the guide, made with the tutorial and heard once both its
// figure and the primed battle are there; the lesson's own squad; and the hand-back at the battle's end.
public abstract partial class TutorialStageBase
{
    private const float PrimeDelay = 0.1f;
    private const int PrimedResearch = 80;

    protected StackInfo? Styx;
    private bool isLoaded;
    private bool isStageReady;

    /// <summary>A new tutorial spoken by the guide, to which the script adds its steps before it loads the guide.</summary>
    protected Tutorial BeginWithGuide()
    {
        isLoaded = isStageReady = false;
        Styx = CreateGuide();
        if (Driver is { } driver)
        {
            driver.InputBlockChanged -= InputBlockChanged;
            driver.InputBlockChanged += InputBlockChanged;
        }

        return tutorial = new Tutorial();
    }

    /// <summary>The guide's figure loads; the lesson starts once it has, and the battle is ready.</summary>
    protected Tutorial LoadGuide()
    {
        VazavuvBridge.Ensure().LoadVazavuv([Styx!], DoctorReady);
        return tutorial!;
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        // The battle stands still under most of the guide's lines; the guide goes on breathing.
        Styx?.StackModelAnimator?.Unscaled = true;
        isLoaded = true;
        StartWhenReady();
    }

    /// <summary>The battle is there to be talked about.</summary>
    protected void StageIsReady()
    {
        isStageReady = true;
        StartWhenReady();
    }

    /// <summary>
    /// Shortly after the battle is built it runs one step and stands still, with whatever the script primes; the
    /// guide speaks only once the loading screen has gone, or it would speak over it.
    /// </summary>
    protected void PrimeThenStart(StageManager battle, Action? primed = null) =>
        Tweens.After(PrimeDelay, () =>
        {
            battle.ForceUpdate();
            battle.PauseStage(pauseBodyAnimation: true);
            primed?.Invoke();
            WhenLoadingHasGone(StageIsReady);
        }).For(battle);

    /// <summary>
    /// The lesson's own doctors take the squad's places, in this order. Only the members are replaced: the research
    /// the squad gathered from the doctors it had stays.
    /// </summary>
    protected static void FieldSquad(Squad squad, params string[] doctorIds)
    {
        squad.Members.Clear();
        if (MetaManager.Instance is { } meta)
        {
            foreach (var id in doctorIds)
            {
                squad.AddMember(meta.GetDoctorById(id));
            }
        }
    }

    /// <summary>Both sides' next research comes soon, so the first purchase is not long in coming.</summary>
    protected static void PrimeResearch(Stage stage)
    {
        stage.Squad.CurrentSquadInResearch?.ResearchProgress = PrimedResearch;
        stage.Opponent.Squad.CurrentSquadInResearch?.ResearchProgress = PrimedResearch;
    }

    /// <summary>The battle's end hands it back, and its end panel brings on the closing lines.</summary>
    protected void WatchBattleEnd()
    {
        if (Battle is { } battle)
        {
            battle.OnStageFinish += StageFinished;
            battle.OnEndStagePanelShown += EndPanelShown;
        }
    }

    /// <summary>The battle hands its scene back: every switch and control as it was before the lesson.</summary>
    public virtual void StageFinished()
    {
        if (Battle is { } battle)
        {
            battle.OnStageFinish -= StageFinished;
            battle.OnEndStagePanelShown -= EndPanelShown;
            HandBack(battle);
        }

        Driver?.InputBlockChanged -= InputBlockChanged;
        Styx = null;
        tutorial?.Finish();
    }

    /// <summary>The battle's switches and controls as they were before the lesson, and the guide let go.</summary>
    protected virtual void HandBack(StageManager battle)
    {
        if (battle.Stage?.Rules is { } rules)
        {
            (rules.DoBuff, rules.DoChainLightning, rules.ForceChainLightning) = (true, true, false);
            (rules.DoDiseaseActivation, rules.AiAutoPlayAbility, rules.AiAutoPlayDisease) = (true, true, true);
        }

        Driver?.BlockInput(false);
        SetHudButtons(battle, enabled: true);
        VazavuvBridge.Instance?.RemoveDoctor(Styx);
        SetCardsClickable(true);
    }

    private void StartWhenReady()
    {
        if (isLoaded && isStageReady)
        {
            tutorial?.ReportLoadReady();
        }
    }
}
