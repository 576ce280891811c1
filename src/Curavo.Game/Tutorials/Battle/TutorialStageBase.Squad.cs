using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// Waits on the player's own doctors, on a system bar and on research payouts, and raising the squad's cards.
public abstract partial class TutorialStageBase
{
    private const float CardStateSpeed = 0.25f;
    private const string CirculatoryDisease = "High cholesterol";
    private const float PayoutPauseDelay = 0.5f;

    private List<StackUIBase>? currentTopSquads;

    /// <summary>Waits for a click on the first ability button of the player's selected doctor.</summary>
    public void AddBasicAbilityClick(TutorialStep step) => AddAbilityClick(step, 0);

    /// <summary>Waits for a click on the second ability button of the player's selected doctor.</summary>
    public void AddAdvancedAbilityClick(TutorialStep step) => AddAbilityClick(step, 1);

    /// <summary>Waits for a click on the Circulatory bar; it then picks the first disease of that system for the player.</summary>
    public void AddCirculatorySystemClick(TutorialStep step)
    {
        if (Bar(SystemName.Circulatory) is not { } bar)
        {
            return;
        }

        bar.OnClick -= TutorialStageBase_OnClick;
        bar.OnClick += TutorialStageBase_OnClick;
    }

    public void TutorialStageBase_OnClick(Node clicked)
    {
        Bar(SystemName.Circulatory)?.OnClick -= TutorialStageBase_OnClick;
        if (Stage?.HealthConditionDictionary.GetConditionByName(CirculatoryDisease) is Disease disease)
        {
            Battle?.HealthConditionPanel?.SetSelectedDisease(disease, force: true);
        }

        CloseCurrentStep();
    }

    /// <summary>The player's cards come forward, shown as ready to be picked.</summary>
    public void SetSquadOnTop(TutorialStep step)
    {
        var container = Battle?.StageHud?.CardsPanel?.GetCardContainerById(VazavuvStageManager.CONTAINER_ID_USER);
        currentTopSquads = [.. container?.CurrentStackUI.Where(card => card.StackInfo is not null) ?? []];
        currentTopSquads.ForEach(card => card.UpdateState(CardState.Available, CardStateSpeed));
    }

    /// <summary>The cards that <see cref="SetSquadOnTop"/> raised go back; without a raise nothing happens.</summary>
    public void SetSquadBack(TutorialStep step)
    {
        if (currentTopSquads is null)
        {
            return;
        }

        currentTopSquads.ForEach(card => card.UpdateState(CardState.Unavailable, CardStateSpeed));
        currentTopSquads.Clear();
        currentTopSquads = null;
    }

    /// <summary>Listens to the player's research payouts and lets the battle run until one of them comes.</summary>
    protected static void WaitForPayouts(Action<SquadMember, int> listener)
    {
        if (Stage is { } stage)
        {
            stage.Squad.OnSquadMemberResearchReady += listener;
            Battle?.ResumeStage();
        }
    }

    /// <summary>
    /// Once the player can buy the disease, at the price the buy button asks, the listener goes and the battle pauses
    /// for the next step half a second after the payout; until then it keeps listening.
    /// </summary>
    protected void PauseOnceAffordable(string diseaseName, Action<SquadMember, int> listener)
    {
        if (Stage is not { } stage || stage.HealthConditionDictionary.GetConditionByName(diseaseName) is not Disease disease
            || DiseasePurchase.GetPrice(stage, disease) > stage.Squad.TotalReseachPoints)
        {
            return;
        }

        stage.Squad.OnSquadMemberResearchReady -= listener;
        Tweens.After(PayoutPauseDelay, () =>
        {
            // The battle stops as the next step comes, after that step's own delay: a pause with nothing to click yet
            // would refuse the player's clicks in silence until the arrow came.
            if (tutorial is not { } lesson)
            {
                return;
            }

            lesson.OnTutorialStepReady += PauseWithStep;
            lesson.ProcessNextStep(force: true);
        }).For(this);

        void PauseWithStep(TutorialStep step)
        {
            tutorial?.OnTutorialStepReady -= PauseWithStep;
            Battle?.PauseStage(pauseBodyAnimation: true);
        }
    }

    private static void AddAbilityClick(TutorialStep step, int index)
    {
        var panel = Battle?.StageHud?.CardsPanel?.GetCharacterSelectedPanel(VazavuvStageManager.CONTAINER_ID_USER);
        if (panel?.AllAbilities.ElementAtOrDefault(index) is not { } button)
        {
            return;
        }

        button.OnAbilityClicked += AbilityClicked;

        void AbilityClicked(StackUICharacterAbilityButton clicked, bool shot)
        {
            clicked.OnAbilityClicked -= AbilityClicked;
            Log.Info("Tutorial Ability Clicked");
            Close(step);
        }
    }
}
