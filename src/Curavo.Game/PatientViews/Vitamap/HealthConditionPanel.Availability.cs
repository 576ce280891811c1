namespace Curavo.Game.PatientViews.Vitamap;

// The rule that turns the condition manager's availability into what a node shows: blocks travel down prerequisites.
public sealed partial class HealthConditionPanel
{
    /// <summary>
    /// The state to show on a node in this refresh pass. Prerequisites that come earlier in the pass are read with their
    /// new state, later ones with the state of the pass before; the second, delayed pass settles them.
    /// </summary>
    public static HealthConditionNodeState GetHealthConditionNodeState(HealthConditionNodeBase2D node, List<HealthConditionNodeBase2D> allNodes)
    {
        if (node.KeepRecursiveNodeState is { } memo)
        {
            return memo;
        }

        var record = new HealthConditionNodeState();
        if (node.HealthCondition is not Disease disease || node.Stage is not { } stage)
        {
            return record;
        }

        record.State = stage.ConditionManager.GetAvailabilityState(disease, ignoreShields: true);
        record.EnoughMoney = node.NodeState?.EnoughMoney ?? false;
        record.ActivatedOnSystemTurn = disease.ActivatedOnSystemTurn;
        record.ActivateOnCapture = disease.ActivatedOnCapture;
        record.NumOfPrerequises = node.AllPrerequisesNode.Count;
        record.NumOfPrerequisesAvailable = node.AllPrerequisesNode.Count(other => other.NodeState?.State == AvailabilityState.Available);
        record.IsSystemDeath = stage.StageTurnManager.AllSystemTurns.FirstOrDefault(turn => turn.System == disease.TargetSystem)?.IsCollapsed ?? false;
        if (stage.StageMode == StageMode.Kill && disease.Type == HealthConditionType.Disease)
        {
            record.Shielded = node.Node.GetInParents<HealthConditionSystemBase>()?.Shielded ?? false;
        }

        switch (stage.StageMode)
        {
            case StageMode.Kill or StageMode.Cure:
                CarryBlocks(node, record, allNodes, stage);
                break;
            case StageMode.Undefined when disease.Type == HealthConditionType.Disease:
                record.State = AvailabilityState.AvailableWithPrerequisites;
                node.KeepRecursiveNodeState = record;
                if (node.AllNodeWithPrerequises.Exists(other => GetHealthConditionNodeState(other, allNodes).State == AvailabilityState.Available))
                {
                    record.State = AvailabilityState.Available;
                }

                break;
        }

        return record;
    }

    private static void CarryBlocks(HealthConditionNodeBase2D node, HealthConditionNodeState record, List<HealthConditionNodeBase2D> allNodes, Stage stage)
    {
        // Stored before the recursion, so that a cycle of prerequisites ends.
        node.KeepRecursiveNodeState = record;
        var any = node.AllPrerequisesNode.Count > 0;
        var allPurchased = any;
        var allExclusive = any;
        foreach (var prerequisite in node.AllPrerequisesNode)
        {
            var before = GetHealthConditionNodeState(prerequisite, allNodes);
            allPurchased &= before.State == AvailabilityState.Purchased;
            allExclusive &= before.ExclusivePath;

            // Every prerequisite is visited: of several blocks, the last one in the list decides.
            if (before.State is AvailabilityState.BlockedByPlayer or AvailabilityState.BlockedByTreatment)
            {
                record.State = before.State;
            }
        }

        if ((allPurchased || allExclusive) && stage.IsRaceMode)
        {
            record.ExclusivePath = true;
        }
    }
}
