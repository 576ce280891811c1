/*
 * Checks the state that each map node shows for its disease, worked out from the condition
 * manager, the stage mode and the node's prerequisites. Show sets up a battle, and Chain gives
 * diseases that each depend on the one before. Tests then block, capture, shield or collapse
 * something, call Refresh and read NodeState. The record worked out for a node is also kept in
 * KeepRecursiveNodeState, where its dependants find it, so the order in which a pass visits the
 * nodes matters.
 */
namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class AvailabilityTests : MapFixture
{
    [Theory]
    [InlineData(StageMode.Kill, AvailabilityState.BlockedByPlayer)]
    [InlineData(StageMode.Cure, AvailabilityState.BlockedByPlayer)]
    [InlineData(StageMode.Mixed, AvailabilityState.Locked)]
    public void A_block_on_a_prerequisite_travels_down_the_chain_except_in_mixed_mode(StageMode mode, AvailabilityState below)
    {
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "A", "B", "C") });
        Stage.StageMode = mode;
        // Only A is blocked directly; whatever B and C show has come down the chain.
        Stage.ConditionManager.AddBlockedByOpponentConditions(DiseaseOf("A"));

        Refresh();

        Assert.Equal(
            [AvailabilityState.BlockedByPlayer, below, below],
            new[] { "A", "B", "C" }.Select(name => NodeOf(name).NodeState!.State));
    }

    /// <summary>
    /// The rows swap the two kinds of block to show that position decides, not kind. In the third,
    /// a purchased first prerequisite doesn't keep the block on the second from passing down.
    /// </summary>
    [Theory]
    [InlineData(AvailabilityState.BlockedByPlayer, AvailabilityState.BlockedByTreatment, AvailabilityState.BlockedByTreatment)]
    [InlineData(AvailabilityState.BlockedByTreatment, AvailabilityState.BlockedByPlayer, AvailabilityState.BlockedByPlayer)]
    [InlineData(AvailabilityState.Purchased, AvailabilityState.BlockedByPlayer, AvailabilityState.BlockedByPlayer)]
    public void Of_two_blocked_prerequisites_the_last_in_the_list_decides(AvailabilityState first, AvailabilityState second, AvailabilityState shown)
    {
        Show(new TestBattle
        {
            Systems = [SystemName.Nervous],
            Diseases = [new("P", SystemName.Nervous, 1, 10, 0.1f), new("Q", SystemName.Nervous, 1, 10, 0.1f), new("X", SystemName.Nervous, 2, 10, 0.1f, "P&&Q")],
        });
        var (p, q, x) = (NodeOf("P"), NodeOf("Q"), NodeOf("X"));
        // Pins the list order P, Q, on which the meaning of "last" below rests.
        Assert.Equal([p, q], x.AllPrerequisesNode);
        // As a pass finds them: the prerequisites already worked out, the node itself not yet.
        x.KeepRecursiveNodeState = null;
        p.KeepRecursiveNodeState = new HealthConditionNodeState { State = first };
        q.KeepRecursiveNodeState = new HealthConditionNodeState { State = second };

        // Called directly, without a Refresh, so that the states planted on P and Q are the ones
        // it reads.
        Assert.Equal(shown, HealthConditionPanel.GetHealthConditionNodeState(x, Map.Vitamap!.AllNodes).State);
    }

    [Fact]
    public void A_cycle_of_prerequisites_ends_with_the_record_built_so_far()
    {
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "A", "B") });
        var (a, b) = (NodeOf("A"), NodeOf("B"));
        // Chain already makes B depend on A; this closes the loop, so working out either node
        // leads back to itself.
        a.AllPrerequisesNode = [b];
        Stage.ConditionManager.AddBlockedByOpponentConditions(DiseaseOf("B"));

        Refresh();

        Assert.Equal(AvailabilityState.BlockedByPlayer, a.NodeState!.State);
        // Asking again returns the very same object, so the kept record is reused and not built
        // anew.
        Assert.Same(a.KeepRecursiveNodeState, HealthConditionPanel.GetHealthConditionNodeState(a, Map.Vitamap!.AllNodes));
    }

    [Theory]
    [InlineData(StageMode.Kill, true)]
    [InlineData(StageMode.Cure, false)]
    public void A_shielded_group_marks_its_nodes_in_kill_mode_and_never_shows_the_shield_as_a_state(StageMode mode, bool shielded)
    {
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "A", "B") });
        Stage.StageMode = mode;
        // The shield is set in two places, on the group's view and in the condition manager.
        Map.Vitamap!.AllSystems[0].Shielded = true;
        Stage.ConditionManager.AddSystemShield(SystemName.Nervous);

        Refresh();

        // The state is Available in both modes; only the Shielded flag differs.
        Assert.Equal((shielded, AvailabilityState.Available), (NodeOf("A").NodeState!.Shielded, NodeOf("A").NodeState!.State));
    }

    [Fact]
    public void A_node_of_a_collapsed_system_says_so_whatever_its_state()
    {
        Show(new TestBattle { Systems = [SystemName.Nervous, SystemName.Skeletal], Diseases = [.. Chain(SystemName.Nervous, "A", "B"), .. Chain(SystemName.Skeletal, "S")] });
        // Puts A in another state than B, so the flag is seen to be independent of the node's own
        // state. S belongs to a system that hasn't collapsed.
        Capture("A", Stage);
        Stage.StageTurnManager.GetSystemTurn(SystemName.Nervous)!.CollapsedBy = Stage.Opponent;

        Refresh();

        Assert.Equal([true, true, false], new[] { "A", "B", "S" }.Select(name => NodeOf(name).NodeState!.IsSystemDeath));
    }

    [Fact]
    public void A_node_listed_before_its_prerequisite_counts_it_one_pass_late_and_the_delayed_pass_settles_it()
    {
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "Z", "A", "B") });
        var slide = Map.Vitamap!;
        // Reverses the chain, so B is worked out before A, and A before Z.
        slide.AllNodes = [NodeOf("B"), NodeOf("A"), NodeOf("Z")];
        Capture("Z", Stage);

        Map.UpdateAllConditions(0, true);

        Assert.Equal(AvailabilityState.Available, NodeOf("A").NodeState!.State);
        // B was visited before A's new state was known, so it still counts none, although A
        // already shows Available.
        Assert.Equal(0, NodeOf("B").NodeState!.NumOfPrerequisesAvailable);
        // The steps let the delayed pass run; it finds A available, and B then counts 1 of 1.
        Host.Step(3);
        Assert.Equal((1, 1), (NodeOf("B").NodeState!.NumOfPrerequises, NodeOf("B").NodeState!.NumOfPrerequisesAvailable));
    }

    [Fact]
    public void Without_a_mode_every_disease_shows_that_it_waits_on_prerequisites()
    {
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "A", "B") });
        Stage.StageMode = StageMode.Undefined;
        // Even a captured disease shows the waiting state when the mode is undefined.
        Capture("A", Stage);

        Refresh();

        Assert.All(Map.Vitamap!.AllNodes, node => Assert.Equal(AvailabilityState.AvailableWithPrerequisites, node.NodeState!.State));
    }

    [Fact]
    public void Nodes_show_what_the_condition_manager_says_of_each_disease()
    {
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "A", "B", "C") });
        Capture("A", Stage.Opponent);

        Refresh();

        // The opponent's capture counts as purchased too and opens B; C stays locked because B is
        // only available, not taken.
        Assert.Equal(
            [AvailabilityState.Purchased, AvailabilityState.Available, AvailabilityState.Locked],
            new[] { "A", "B", "C" }.Select(name => NodeOf(name).NodeState!.State));
    }
}
