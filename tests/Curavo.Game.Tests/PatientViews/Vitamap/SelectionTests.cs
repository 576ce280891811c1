/*
 * Checks how the vitamap keeps its one selected disease node, and how that selection ties in with
 * zooming and with opening or closing the map. Each test first builds the same two-system battle
 * through ShowChains, then acts either as the player, with clicks on nodes, or directly on the
 * map's methods. The results are read from the map's current node and from the nodes' own flags
 * and scale, which have to agree.
 */
namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class SelectionTests : MapFixture
{
    [Fact]
    public void Clicking_a_node_selects_it_in_place_of_the_one_before()
    {
        ShowChains();
        var clicked = new List<string>();
        Map.OnNodeClicked += node => clicked.Add(node.Name);

        Player.Click(NodeOf("N1").Node);
        // The wait lets the change of size play out, since the scales are compared at the end.
        Player.Wait(0.5f);
        Player.Click(NodeOf("S1").Node);
        Player.Wait(0.5f);

        Assert.Equal(["N1", "S1"], clicked);
        Assert.Same(NodeOf("S1"), Map.CurrentHealthConditionNode);
        Assert.Equal(DiseaseOf("S1"), Map.CurrentHealthCondition);
        Assert.Equal((false, true), (NodeOf("N1").IsSelected, NodeOf("S1").IsSelected));
        // The selected node stands at 1.1 times its size, and the one before must be back at
        // exactly 1.
        Assert.Equal(1.1f, NodeOf("S1").Node.LocalScale.X, 3);
        Assert.Equal(1, NodeOf("N1").Node.LocalScale.X, 3);
    }

    [Fact]
    public void A_click_on_the_selected_node_or_on_one_locked_against_the_player_changes_nothing()
    {
        ShowChains();
        var clicks = 0;
        Map.OnNodeClicked += _ => clicks++;
        Player.Click(NodeOf("N1").Node);
        // The lock comes after N1 is selected, so the two clicks below are refused for different
        // reasons: N1 is already selected, S1 is locked.
        NodeOf("S1").IsLockUserDiseaseEffect = true;

        Player.Click(NodeOf("N1").Node);
        Player.Click(NodeOf("S1").Node);

        // The single count comes from the first click on N1, made before the lock.
        Assert.Equal(1, clicks);
        Assert.Same(NodeOf("N1"), Map.CurrentHealthConditionNode);
        Assert.False(NodeOf("S1").IsSelected);
    }

    [Fact]
    public void Choosing_no_node_or_going_back_to_the_map_clears_the_selection()
    {
        ShowChains();
        Map.SetSelectedDisease(NodeOf("N1"), false);

        Map.SetSelectedDisease((HealthConditionNodeBase2D?)null, false);
        Assert.Null(Map.CurrentHealthConditionNode);
        Assert.False(NodeOf("N1").IsSelected);

        // Selected anew, so that zooming out has something to clear.
        Map.SetSelectedDisease(NodeOf("N1"), false);
        Map.ZoomOutCurrentPanel(0, false);
        Assert.Equal((null, false), (Map.CurrentHealthConditionNode, Map.IsZoomIn));
    }

    [Fact]
    public void Selecting_a_disease_closes_the_open_map_and_a_closed_map_stays_closed()
    {
        ShowChains();
        Map.CloseHealthConditionPanel(true);
        Assert.False(Map.IsOpen);

        Map.OnHealthConditionPanelOpen();
        Assert.True(Map.IsOpen);
        Map.SetSelectedDisease(NodeOf("N1"), false);

        Assert.False(Map.IsOpen);
        Assert.Same(NodeOf("N1"), Map.CurrentHealthConditionNode);
    }

    [Fact]
    public void While_the_map_is_open_and_the_battle_stands_still_its_nodes_still_change_their_look()
    {
        ShowChains();
        Map.OnHealthConditionPanelOpen();
        // The scale is shared by the whole process, so the finally block must put it back or later
        // tests would run with time stopped.
        Time.Scale = 0;
        try
        {
            // Holding N1 is what opens N2, the next disease in the chain, whose look is checked
            // below.
            Capture("N1", Stage);
            Map.UpdateHealthConditionAvailability(0.5f);
            Player.Wait(1);

            var node = NodeOf("N2");
            Assert.Equal(AvailabilityState.Available, node.NodeState!.State);
            Assert.Equal(1, node.BottomPanel!.Alpha);
        }
        finally
        {
            Time.Scale = 1;
        }
    }

    [Fact]
    public void Zooming_onto_a_system_remembers_it()
    {
        ShowChains();

        Map.ZoomInSystem(SystemName.Skeletal, 0, Map.Vitamap);

        Assert.Equal((true, SystemName.Skeletal), (Map.IsZoomIn, Map.Vitamap!.CurrentSystemZoomIn));
        // Skeletal is second in the battle's list of systems, hence index 1; Renal is not in this
        // battle and gives null.
        Assert.Same(Map.Vitamap.AllSystems[1], Map.Vitamap.GetSystemByName(SystemName.Skeletal));
        Assert.Null(Map.Vitamap.GetSystemByName(SystemName.Renal));
    }

    private void ShowChains() => Show(new TestBattle
    {
        Systems = [SystemName.Nervous, SystemName.Skeletal],
        Diseases = [.. Chain(SystemName.Nervous, "N1", "N2"), .. Chain(SystemName.Skeletal, "S1", "S2")],
    });
}
