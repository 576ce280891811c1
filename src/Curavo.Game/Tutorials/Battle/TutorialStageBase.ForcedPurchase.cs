using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// Three hidden steps, taken as a detour whenever the player's research points reach the threshold: the guide asks
// for a purchase, then the dearest disease that can be bought now and the buy button are lifted in turn.
public abstract partial class TutorialStageBase
{
    public const string ForceDialogId = "Force Buy Disease 1";
    public const string ForceDiseaseId = "Force Buy Disease 2";
    public const string ForceBuyId = "Force Buy Disease 3";

    private const float PayoutCheckDelay = 0.5f;
    private const float ForceStepDelay = 0.5f;

    private Squad? watchedSquad;

    /// <summary>Puts the three hidden steps first, where the ordinary advance passes over them.</summary>
    public void AddForceStep(List<TutorialObject> tutorialObjects, StackInfo? guide)
    {
        var talk = new TutorialStepDialog(TutorialStepType.Dialog, automatic: true, guided: true)
        {
            StepId = ForceDialogId,
            HiddenStep = true,
            TutorialObject = guide,
            Title = (guide?.CardObject as Doctor)?.DisplayName,
            Text = Texts.Get("Tutorial.StageTutorial.ForceBuy.Styx1.Text"),
        };
        talk.OnTutorialStepReady += HoldAsShown;
        talk.OnTutorialStepDismiss += FindDiseaseToBuy;
        var disease = ForcedHighlight(ForceDiseaseId, Target(tutorialObjects, "ForceBuyDisease"));
        disease.OnTutorialStepReady += AskClickDisease;
        var buy = ForcedHighlight(ForceBuyId, Target(tutorialObjects, "InfectButton"));
        buy.OnTutorialStepReady += AddInfectButtonClick;
        buy.OnTutorialStepDismiss += ResumeStageAndCurrentStep;
        tutorial!.AddTutorialStep(talk);
        tutorial.AddTutorialStep(disease);
        tutorial.AddTutorialStep(buy);
    }

    /// <summary>
    /// The battle stops and the player's input goes as the guide's line comes on the screen: held a moment before it,
    /// the battle refused clicks with nothing to say why.
    /// </summary>
    public void HoldAsShown(TutorialStep step)
    {
        if (Driver is not { } driver)
        {
            PauseStageAndBlock(step);
            return;
        }

        driver.StepPresented += Shown;

        void Shown(TutorialStep shown)
        {
            if (shown == step)
            {
                driver.StepPresented -= Shown;
                PauseStageAndBlock(step);
            }
        }
    }

    /// <summary>Arms the loop on a squad. Points already at the threshold start it once the tutorial has moved on.</summary>
    public void WatchVitaPoints(Squad squad)
    {
        RemoveWatchVitaPoints(squad);
        watchedSquad = squad;
        squad.OnSquadMemberResearchReady += Squad_OnSquadMemberResearchReady;
        if (squad.TotalReseachPoints >= researchPointAmount)
        {
            // Armed from a dismiss handler, the advance that follows would land on a detour's step, not the script's.
            Tweens.After(0, () => CheckForcedPurchase(squad)).For(this);
        }
    }

    public void RemoveWatchVitaPoints(Squad squad)
    {
        squad.OnSquadMemberResearchReady -= Squad_OnSquadMemberResearchReady;
        if (watchedSquad == squad)
        {
            watchedSquad = null;
        }
    }

    public void Squad_OnSquadMemberResearchReady(SquadMember member, int income) =>
        Tweens.After(PayoutCheckDelay, () => CheckForcedPurchase(member.Squad)).For(this);

    /// <summary>Starts the detour through the hidden steps, unless the battle is over.</summary>
    public void ShowForceStep()
    {
        if (Battle is not { StageIsOver: false } || tutorial is not { } running)
        {
            return;
        }

        foreach (var id in new[] { ForceDiseaseId, ForceBuyId, ForceDialogId })
        {
            var step = running.FindById(id);
            (step.Executed, step.Dismissed, step.IsAvailable) = (false, false, true);
        }

        running.KeepCurrentStep = running.CurrentStep;
        running.CurrentStep = running.AllTutorialSteps.IndexOf(running.FindById(ForceDialogId));
        running.FindById(ForceDialogId).Execute();
    }

    /// <summary>
    /// Aims the next step at the dearest disease of the most contested system that can be bought now. With none, the
    /// detour ends and the battle goes on.
    /// </summary>
    public void FindDiseaseToBuy(TutorialStep step)
    {
        if (PickDisease() is not { } node || tutorial?.FindById(ForceDiseaseId).TutorialObject is not TutorialObject target)
        {
            ResumeStageAndCurrentStep(step);
            return;
        }

        target.MoveToCanvas = false;
        target.ObjectToMoveInCanvas = [node.Node];
        target.TutorialMainObject = node.Node;
        var side = ArrowSide(node.Node);
        if (target.ToolTips.FirstOrDefault() is { } tip)
        {
            tip.Docking = node.Node;
            tip.Position = side;
        }
        else
        {
            target.ToolTips = [new TutorialObjectTooltip { Id = ForceDiseaseId, Docking = node.Node, Position = side }];
        }
    }

    // The first side, from above, the left, the right and below, where the arrow lies over no other disease, no bar of a
    // system and nothing outside the window: above a node of a lower row it lay over the node above, and above one of the
    // top row over its system's bar.
    private static ZKTooltipPosition ArrowSide(Node disease)
    {
        var place = disease.CanvasRect;
        var others = (Battle?.HealthConditionPanel?.Vitamap?.AllNodes ?? [])
            .Select(node => node.Node)
            .Where(node => node != disease && node.IsActiveInTree)
            .Concat(Battle?.StageHud?.AnatomyPanel?.AllSystemBar.Select(bar => bar.Button.Node).Where(bar => bar.IsActiveInTree) ?? [])
            .Select(node => node.CanvasRect)
            .ToList();
        var sides = new[] { ZKTooltipPosition.TopMiddle, ZKTooltipPosition.LeftMiddle, ZKTooltipPosition.RightMiddle, ZKTooltipPosition.BottomMiddle };
        return sides.Cast<ZKTooltipPosition?>().FirstOrDefault(side => ArrowBand(place, side!.Value) is var band
            && GameWindow.CanvasArea.Contains(band) && !others.Exists(band.Overlaps))
            ?? ZKTooltipPosition.TopMiddle;
    }

    // Where an arrow on that side of a place lies, bounce and all.
    private static Area ArrowBand(Area place, ZKTooltipPosition side)
    {
        var (reach, half, middle) = (Ui.Messages.Templates.TooltipTemplates.ArrowReach, Ui.Messages.Templates.TooltipTemplates.ArrowWidth / 2, place.Center);
        return side switch
        {
            ZKTooltipPosition.TopMiddle => new Area(new Vector2(middle.X - half, place.Max.Y), new Vector2(middle.X + half, place.Max.Y + reach)),
            ZKTooltipPosition.LeftMiddle => new Area(new Vector2(place.Min.X - reach, middle.Y - half), new Vector2(place.Min.X, middle.Y + half)),
            ZKTooltipPosition.RightMiddle => new Area(new Vector2(place.Max.X, middle.Y - half), new Vector2(place.Max.X + reach, middle.Y + half)),
            _ => new Area(new Vector2(middle.X - half, place.Min.Y - reach), new Vector2(middle.X + half, place.Min.Y)),
        };
    }

    private static TutorialStep ForcedHighlight(string id, TutorialObject? target)
    {
        var step = new TutorialStep(TutorialStepType.Highlight, automatic: true, guided: false, delay: ForceStepDelay)
        {
            StepId = id,
            HiddenStep = true,
            TutorialObject = target,
            ShowArrow = true,
            ShowInside = false,
        };
        return step;
    }

    private static HealthConditionNodeBase2D? PickDisease()
    {
        if (Battle is not { } battle || battle.Stage is not { } stage)
        {
            return null;
        }

        var available = battle.AnatomyManager?.AvailableSystems ?? [];
        var candidates = (battle.StageHud?.AnatomyPanel?.AllSystemBar ?? [])
            .Where(bar => available.Contains(bar.Name) && !bar.IsCollapsed)
            .ToList();
        var nodes = battle.HealthConditionPanel?.Vitamap?.AllNodes ?? [];

        // The price that the buy button asks, and no lock against the player: a pick that cannot be bought never ends.
        bool Buyable(HealthConditionNodeBase2D node) =>
            node.HealthCondition is Disease disease && node.NodeState?.State == AvailabilityState.Available
            && node.IsAvailableForSelection() && DiseasePurchase.CanBuy(stage, disease);

        var system = ForcedPurchaseRule.ChosenSystem(candidates.Select(bar => (bar.Name, bar.UserProgress.CurrentValue, bar.OpponentProgress.CurrentValue)));
        var inSystem = nodes.Where(node => Buyable(node) && (node.HealthCondition as Disease)!.TargetSystem == system).ToList();
        return inSystem.Count > 0
            ? inSystem.OrderByDescending(node => ((Disease)node.HealthCondition!).Cost).First()
            : nodes.FirstOrDefault(node => Buyable(node) && candidates.Exists(bar => bar.Name == ((Disease)node.HealthCondition!).TargetSystem));
    }

    private void CheckForcedPurchase(Squad squad)
    {
        // Another step on the screen, or a detour under way, keeps its place, and with nothing to buy there is nothing
        // to ask for; the next payout asks again.
        if (tutorial is not { } running || running.KeepCurrentStep != Tutorial.NoStep
            || running.AllTutorialSteps.ElementAtOrDefault(running.CurrentStep) is { IsActive: true }
            || squad.TotalReseachPoints < researchPointAmount || watchedSquad != squad || PickDisease() is null)
        {
            return;
        }

        ShowForceStep();
    }
}
