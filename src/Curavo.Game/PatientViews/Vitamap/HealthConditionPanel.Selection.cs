/*
 * Turns a click on a map node, or a request by disease, into the one current selection, and opens
 * or closes the map around it. A click passes its checks, informs the listeners and ends in the
 * node overload of SetSelectedDisease, which updates the scene and its panels, closes the map,
 * clears the former selection and marks the new node. CurrentHealthConditionNode and
 * CurrentHealthCondition hold the result and are set and cleared together here. The ability
 * verdicts read that node, so they are refreshed last.
 */
namespace Curavo.Game.PatientViews.Vitamap;

// The player's choice of a disease, and the map opening while a doctor of the player is selected.
public sealed partial class HealthConditionPanel
{
    private const float SelectionSpeed = 0.25f;
    private const float ResetSpeed = 0.5f;

    /// <summary>
    /// With resetCurrentSelection false, only the marks on the nodes go and the current node and
    /// condition stay stored. The speed applies to the state redraw alone; the selection mark fades
    /// at SelectionSpeed.
    /// </summary>
    public void ResetAllSelectedVitamapNode(bool resetCurrentSelection, float speed)
    {
        if (resetCurrentSelection)
        {
            CurrentHealthConditionNode?.Selected(false, SelectionSpeed, false);
            CurrentHealthConditionNode = null;
            CurrentHealthCondition = null;
        }

        foreach (var node in Vitamap?.AllNodes ?? [])
        {
            // Either flag is enough to need clearing, as the node's own selection and its state
            // record are kept separately.
            if (!node.IsSelected && node.NodeState?.ShowSelected != true)
            {
                continue;
            }

            node.Selected(false, SelectionSpeed, false);
            if (node.NodeState is { } state)
            {
                // Cleared before SetState, which is handed this same record to show.
                state.ShowSelected = false;
                node.SetState(state, speed, false);
            }
        }
    }

    /// <summary>
    /// Lets go of the chosen disease when its system collapses: its brackets, the buy panel's offer and the plaque by
    /// the scanner go with it, as nothing there is left to buy.
    /// </summary>
    public void LetGoOfCollapsed(SystemName system)
    {
        // With nothing chosen the left side is null, which equals no system, so this returns too.
        if (CurrentHealthCondition?.TargetSystem != system)
        {
            return;
        }

        // The deciding collapse as well: the map stays in sight behind the end panel.
        SetSelectedDisease((HealthConditionNodeBase2D?)null, force: true);
        // Clearing the selection does not touch the buy panel, so its offer is withdrawn
        // separately.
        StageManager.Instance(Node)?.StagePanel?.StageHud?.BuyPanel?.SetDisease(null);
    }

    /// <summary>Selects the node that shows the disease; none clears the selection.</summary>
    public void SetSelectedDisease(Disease? selectedDisease, bool force)
    {
        if (StageManager.Instance(Node) is not { StageIsOver: false })
        {
            return;
        }

        if (selectedDisease is null)
        {
            SetSelectedDisease((HealthConditionNodeBase2D?)null, force);
            return;
        }

        // Matched by name, not by reference; if no node shows the disease, the present selection
        // stays.
        if (Vitamap?.AllNodes.Find(node => node.HealthCondition?.Name == selectedDisease.Name) is { } shown)
        {
            SetSelectedDisease(shown, force);
        }
    }

    public void SetSelectedDisease(HealthConditionNodeBase2D? node, bool force)
    {
        var scene = StageManager.Instance(Node);
        if (node is null)
        {
            if (scene is not null)
            {
                scene.PrototypeTestDisease = null;
            }

            ResetAllSelectedVitamapNode(true, ResetSpeed);
            return;
        }

        if (scene is not null)
        {
            scene.PrototypeTestDiseaseNode = node;
            scene.PrototypeTestDisease = node.HealthCondition as Disease;
            scene.StagePanel?.StageHud?.BuyPanel?.SetDisease(node);
            scene.StagePanel?.StageHud?.SelectedDiseasePanel?.SetSelectedDisease(node.HealthCondition as Disease);
        }

        // During an ability turn the cards stay selected; otherwise closing the map deselects
        // them.
        CloseHealthConditionPanel(!(scene?.IsInAbilityTurn ?? false));
        if (CurrentHealthConditionNode != node || force)
        {
            // Must precede the marking below: the reset clears both current fields and every
            // marked node, the new one included.
            ResetAllSelectedVitamapNode(true, ResetSpeed);
            var system = node.HealthCondition?.TargetSystem ?? SystemName.Undefined;
            if (scene?.AnatomyManager is { } anatomy && anatomy.CurrentOverSystem != system)
            {
                scene.StagePanel?.SetSelectedSystemByName(system);
            }

            node.Selected(true, SelectionSpeed, false);
            CurrentHealthConditionNode = node;
            CurrentHealthCondition = node.HealthCondition;
        }

        // Runs even when the same node is chosen again without force.
        if (scene?.CurrentSquadMember is { } member)
        {
            RefreshUserAbilityState(member);
        }
    }

    public void HealthConditionNodeClicked(HealthConditionNodeBase2D node)
    {
        if (node == CurrentHealthConditionNode || !node.IsAvailableForSelection())
        {
            return;
        }

        SoundManager.Instance?.PlaySoundByName("AnatomyPanel_ButtonClicked");
        if (StageManager.Instance(Node)?.VazavuvStageManager is { } cards)
        {
            cards.LastUserSelectedDisease = node;
        }

        // Listeners run before the selection changes, so they still see the former node as
        // current.
        OnNodeClicked?.Invoke(node);
        SetSelectedDisease(node, false);
    }

    /// <summary>Opens the map for a doctor of the player: the stage waits and the player's score steps aside.</summary>
    public void OnHealthConditionPanelOpen()
    {
        IsOpen = true;
        SetScoreAlpha(0);
        StageManager.Instance(Node)?.SetPause(true);
    }

    public void CloseHealthConditionPanel(bool deselectVazavuv)
    {
        // A map that is not open leaves the pause and the score untouched, so repeated calls do
        // nothing.
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        SetScoreAlpha(1);
        var scene = StageManager.Instance(Node);
        if (deselectVazavuv)
        {
            scene?.VazavuvStageManager?.DeselectAllVazavuv();
        }

        scene?.SetPause(false);
    }

    private void SetScoreAlpha(float alpha)
    {
        var containers = StageManager.Instance(Node)?.StagePanel?.StageHud?.CardsPanel?.CardContainers ?? [];
        foreach (var container in containers.Where(container => container.ContainerId == VazavuvStageManager.CONTAINER_ID_USER))
        {
            if (container.Node.GetInChildren<RealtimeSquadEffectWatchUI>()?.ScorePanel is { } score)
            {
                score.Alpha = alpha;
            }
        }
    }
}
