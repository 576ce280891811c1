using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// Waits for one action of the player, or for a moment of the battle. Each listener removes itself when it fires.
public abstract partial class TutorialStageBase
{
    /// <summary>Waits for a click on the disease node that the step lifts; the map's own handling selects it.</summary>
    public void AskClickDisease(TutorialStep step)
    {
        var node = (step.TutorialObject as TutorialObject)?.ObjectToMoveInCanvas.FirstOrDefault()?.Get<HealthConditionNodeBase2D>();
        if (node is null)
        {
            return;
        }

        // A disease chosen before stays framed, and offered in the buy panel, beside the arrow on another that the
        // lesson alone takes: both let go of it.
        if (Battle is { HealthConditionPanel: { } map } battle && map.CurrentHealthConditionNode is { } chosen && chosen != node)
        {
            map.SetSelectedDisease((HealthConditionNodeBase2D?)null, force: true);
            battle.StageHud?.BuyPanel?.SetDisease(null);
        }

        OfferOnly(node);

        // Chosen already, by a click that landed just before the lesson took the screen: a second click on it does
        // nothing in the map, so the lesson goes on to the buy button at once.
        if (Battle?.HealthConditionPanel?.CurrentHealthConditionNode == node)
        {
            Tweens.After(0, () => Close(step)).For(this);
            return;
        }

        node.OnClick += Clicked;

        void Clicked()
        {
            node.OnClick -= Clicked;
            Close(step);
        }
    }

    /// <summary>Waits for the buy button; its own handling buys the disease.</summary>
    public void AddInfectButtonClick(TutorialStep step)
    {
        if (Battle?.StageHud?.BuyPanel?.BuyButton is not { } button)
        {
            return;
        }

        button.OnClick += BuyClicked;

        void BuyClicked(GenericButton clicked)
        {
            clicked.OnClick -= BuyClicked;
            OfferOnly(null);
            Close(step);
        }
    }

    /// <summary>Waits for a click on any doctor card.</summary>
    public void NextOnDoctorClick(TutorialStep step)
    {
        if (Battle?.StageHud?.CardsPanel is not { } cards)
        {
            return;
        }

        cards.OnCardClicked += DoctorClicked;

        void DoctorClicked(StackUIBase card, object? zone)
        {
            cards.OnCardClicked -= DoctorClicked;
            Close(step);
        }
    }

    /// <summary>Waits for a click on any ability of any doctor.</summary>
    public void NextOnAbilityClick(TutorialStep step)
    {
        if (Battle?.StageHud?.CardsPanel is not { } cards)
        {
            return;
        }

        cards.OnCardCharacterAbilityClicked += AbilityClicked;

        void AbilityClicked(CharacterUI? character, StackUICharacterAbilityButton button, bool flag)
        {
            cards.OnCardCharacterAbilityClicked -= AbilityClicked;
            Close(step);
        }
    }

    /// <summary>Gives the battle back, and moves on at the first collapse of a system, on either side.</summary>
    public void WaitSystemCollapse(TutorialStep step)
    {
        UnblockStage();
        if (Battle is { } battle)
        {
            battle.OnSystemCollapse += SystemCollapsed;
            battle.ResumeStage();
        }
    }

    public void SystemCollapsed(SystemName system)
    {
        Battle?.OnSystemCollapse -= SystemCollapsed;
        tutorial?.ProcessNextStep(force: true);
    }

    /// <summary>Gives the battle back and moves on when its end panel shows.</summary>
    public void WaitEndGame(TutorialStep step)
    {
        UnblockStage();
        if (Battle is { } battle)
        {
            battle.OnEndStagePanelShown -= EndStageTurn;
            battle.OnEndStagePanelShown += EndStageTurn;
            battle.ResumeStage();
        }
    }

    public void WaitEndGameAndWatchResearchPoint(TutorialStep step)
    {
        WaitEndGame(step);
        if (Stage is { } stage)
        {
            WatchVitaPoints(stage.Squad);
        }
    }

    public void EndStageTurn()
    {
        if (Stage is { } stage)
        {
            RemoveWatchVitaPoints(stage.Squad);
        }

        Battle?.OnEndStagePanelShown -= EndStageTurn;
        HoldVictoryPanel();
        tutorial?.ProcessNextStep(force: true);
        TutorialFinish();
    }

    /// <summary>
    /// The map's other diseases look as if they could not be paid while the lesson takes a click on this one alone, up
    /// to its purchase; none gives them all back.
    /// </summary>
    protected static void OfferOnly(HealthConditionNodeBase2D? node)
    {
        foreach (var other in Battle?.HealthConditionPanel?.Vitamap?.AllNodes ?? [])
        {
            other.RefuseByLesson(node is not null && other != node);
        }
    }

    /// <summary>Closes what the step shows and dismisses it; a step closed already is left alone.</summary>
    protected static void Close(TutorialStep step)
    {
        if (!step.Dismissed)
        {
            Driver?.OnTooltipButtonClicked(step);
        }
    }
}
