using Curavo.Game.App;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// What the scripts build their lessons from: the trigger, the guide's lines and highlights, and the battle's end.
public abstract partial class TutorialStageBase
{
    public const string GuideId = "Styx";

    private const string GotItKey = "Tutorial.Button.GotIt";
    private const float NothingShowsRetry = 0.5f;

    /// <summary>The script's last lines, which the end panel brings on however the battle ended; none for a script without.</summary>
    protected virtual string? ClosingStepId => null;

    /// <summary>
    /// Whether the battle about to start is this mission of the first campaign, played as a campaign battle: the arena
    /// and blitz leave the last campaign mission set.
    /// </summary>
    protected bool StartsIn(TutorialTrigger trigger, int missionNumber) =>
        trigger == TutorialTrigger.StartStage
        && GameData.IsLoaded && GameData.Current.MetaDataState?.SettingState.GetTutorialProgress(TutorialId) == false
        && GameManager.Instance?.StageOptions is { CurrentMission: { } mission, GameMode.GameModeType: GameModeType.Campaign }
        && mission.MissionData is { CampaignId: 1, ChapterId: 1 } data && data.Number == missionNumber;

    protected static StackInfo CreateGuide() =>
        VazavuvBridge.Ensure().CreateCardInfoFromDoctor(MetaManager.Instance!.GetDoctorById(GuideId));

    /// <summary>A line of the guide, closed by a tap.</summary>
    protected TutorialStep AddDialog(StackInfo? guide, string id, string textKey, bool automatic = true, float delay = 0) => AddStep(
        new TutorialStepDialog(TutorialStepType.Dialog, automatic, guided: true, delay)
        {
            StepId = id,
            TutorialObject = guide,
            Title = (guide?.CardObject as Doctor)?.DisplayName,
            Text = Texts.Get(textKey),
        });

    /// <summary>A highlight that the player closes with its tooltip's button.</summary>
    protected TutorialStep AddExplanation(string id, TutorialObject? target, string titleKey, string textKey, float delay = 0) => AddStep(
        new TutorialStep(TutorialStepType.Highlight, automatic: true, guided: true, delay)
        {
            StepId = id,
            TutorialObject = target,
            Title = Texts.Get(titleKey),
            Text = Texts.Get(textKey),
            ButtonText = Texts.Get(GotItKey),
        });

    /// <summary>A highlight with an arrow, closed only by a click on what it lifts.</summary>
    protected TutorialStep AddPointer(string id, TutorialObject? target, bool automatic, float delay = 0.5f) => AddStep(
        new TutorialStep(TutorialStepType.Highlight, automatic, guided: true, delay)
        {
            StepId = id,
            TutorialObject = target,
            ShowArrow = true,
            ShowInside = false,
        });

    protected TutorialStep AddStep(TutorialStep step)
    {
        tutorial!.AddTutorialStep(step);
        return step;
    }

    /// <summary>Runs once no step is on the screen and no forced purchase is under way, checking twice a second.</summary>
    protected void WhenNothingShows(Action then)
    {
        if (tutorial is not { } running)
        {
            return;
        }

        if (running.KeepCurrentStep == Tutorial.NoStep && Driver?.CurrentTutorialStep is not { IsActive: true })
        {
            then();
            return;
        }

        Tweens.After(NothingShowsRetry, () =>
        {
            if (tutorial == running && Battle is { StageIsOver: false })
            {
                WhenNothingShows(then);
            }
        }).For(this);
    }

    /// <summary>The battle's own buttons as the script gives or takes them; the lesson's block holds them meanwhile.</summary>
    protected void SetHudButtons(StageManager battle, bool enabled, bool settings = true)
    {
        (hudButtonsEnabled, hudSettingsFollow) = (enabled, settings);
        ShowHudButtonsReach(battle);
    }

    // A button under the lesson's block takes no press, so it looks locked for as long as the block stands, whatever
    // the script gave; the settings button that the script leaves alone follows the block alone.
    private void ShowHudButtonsReach(StageManager battle)
    {
        var open = Driver is not { IsInputBlocked: true };
        var hud = battle.StageHud;
        foreach (var button in new[] { hud?.AutoButton, hud?.FastForwardButton, hud?.PauseButton })
        {
            button?.SetEnable(hudButtonsEnabled && open, 0);
        }

        hud?.SettingButton?.SetEnable(open && (hudButtonsEnabled || !hudSettingsFollow), 0);
    }

    // The block comes and goes with the lesson's lines and holds, not only with the script's own calls.
    private void InputBlockChanged(bool blocked)
    {
        if (Battle is { } battle)
        {
            ShowHudButtonsReach(battle);
        }
    }

    /// <summary>The speed, auto and settings buttons show again, whatever the battle's start hid.</summary>
    protected static void ShowHudButtons(StageManager battle)
    {
        var hud = battle.StageHud;
        foreach (var button in new[] { hud?.FastForwardButton, hud?.AutoButton, hud?.SettingButton })
        {
            button?.Node.Active = true;
        }
    }

    /// <summary>
    /// However the battle ended, even before the script armed its wait or by giving up, the end panel brings on the
    /// closing lines, so a panel without buttons is never left standing.
    /// </summary>
    protected void EndPanelShown()
    {
        if (Stage is { } stage)
        {
            RemoveWatchVitaPoints(stage.Squad);
        }

        Battle?.OnEndStagePanelShown -= EndStageTurn;
        HoldVictoryPanel();
        if (tutorial is { } running && ClosingStepId is { } id && running.FindById(id) is { Executed: false } closing)
        {
            if (Driver?.CurrentTutorialStep is { IsActive: true } shown)
            {
                Driver.OnTooltipButtonClicked(shown, dismissStep: false);
            }

            running.SetStepIndex(running.AllTutorialSteps.IndexOf(closing), resetKeepStep: true);
            running.ProcessNextStep(force: true);
        }

        TutorialFinish();
    }

    /// <summary>
    /// The guide's closing lines are the way out of the battle, over a victory panel whose buttons the lesson took
    /// away: until they are read nothing on the panel answers a click, and a click anywhere reads the line.
    /// </summary>
    protected static void HoldVictoryPanel() => Driver?.BlockInput(true);

    /// <summary>Ends the battle as the end panel's button would, with no button named.</summary>
    protected static void FinishFromEndPanel()
    {
        if (Battle is { } battle && (battle.EndMessage ?? MessageManager.Instance.CurrentMessages.FirstOrDefault()) is { } panel)
        {
            battle.StageFinish(panel, "");
        }
    }
}
