/*
 * Checks what appears over a map node when its disease changes hands or loses balance, and the
 * figure shown when a node is selected. The constructor sets up the pooling system and the effect
 * manager before it shows the battle. Tests change the disease through the condition manager,
 * update the map, and use Bursts to list the animations attached to the node.
 */
namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class CaptureTests : MapFixture
{
    private readonly EffectManager effects;

    public CaptureTests()
    {
        Screen.AddChild(new Node("Pools")).Add(new ZKPoolingSystem());
        effects = Screen.AddChild(EffectManager.Create().Node).Require<EffectManager>();
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "A", "B") });
    }

    [Theory]
    [InlineData(true, AbilityAnimationType.KillCapture)]
    [InlineData(false, AbilityAnimationType.Heal)]
    public void A_capture_bursts_over_its_node_in_the_takers_animation(bool byPlayer, AbilityAnimationType burst)
    {
        Capture("A", byPlayer ? Stage : Stage.Opponent);

        Map.UpdateHealthConditionAvailability(0.5f);
        // Waits as long as the time handed to the update before looking for the burst.
        Player.Wait(0.5f);

        Assert.Equal([burst], Bursts(NodeOf("A")));
    }

    [Fact]
    public void A_disease_set_to_work_by_its_systems_turn_is_recoloured_without_a_burst()
    {
        DiseaseOf("A").ActivatedOnSystemTurn = true;
        Capture("A", Stage);

        Map.UpdateHealthConditionAvailability(0.5f);
        Player.Wait(0.5f);

        // The active kill shape proves that the capture reached the node, so the empty list means
        // a burst held back, not an update that never came.
        Assert.True(NodeOf("A").KillShape!.Node.Active);
        Assert.Empty(Bursts(NodeOf("A")));
    }

    [Fact]
    public void A_balance_that_drops_pops_a_heal_over_its_node()
    {
        // The Refresh between the hits lets the map record a balance of 3, against which 1 is a
        // drop; without it the map would meet only the final 1.
        Stage.ConditionManager.HitDisease(DiseaseOf("A"), Stage, 3);
        Refresh();
        Stage.ConditionManager.HitDisease(DiseaseOf("A"), Stage, -2);

        Refresh();

        Assert.Equal([AbilityAnimationType.Heal], Bursts(NodeOf("A")));
    }

    [Theory]
    [InlineData(TutorialIds.SecondBattle, false)]
    [InlineData(TutorialIds.FirstHome, true)]
    public void The_opponents_figure_under_a_selected_node_stays_hidden_in_the_first_battles(string tutorial, bool shown)
    {
        TutorialDriver.Current = new RunningTutorial(tutorial);

        NodeOf("A").Selected(true, 0, false);

        Assert.Equal(shown, NodeOf("A").InfoBar!.Node.Active);
    }

    /// <summary>
    /// Keeps only animations tied to this node, so effects elsewhere on the screen don't count.
    /// </summary>
    private List<AbilityAnimationType> Bursts(HealthConditionNodeBase2D node) =>
        [.. effects.AllActiveAnimations.Where(animation => animation.AffiliatedGameObject == node.Node).Select(animation => animation.AnimationType)];
}
