/*
 * Checks what a disease node shows and allows: its pips, progress bars, price, colours, and
 * whether it can be selected or hit. Most tests show a chain A, B, C in one system, where A starts
 * available and B and C locked. They then change the battle through hits or research points and
 * refresh the map, or hand the node a changed copy of its state. Tests about animations give the
 * update a duration and wait past its end, because a tween left running shows only then.
 */
using System.Globalization;

namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class NodeTests : MapFixture
{
    /// <summary>
    /// The chain puts A, B and C in tiers 1, 2 and 3; a lit pip has alpha 1 and an unlit one 0.3.
    /// </summary>
    [Theory]
    [InlineData("A", new[] { 1, 0.3f, 0.3f })]
    [InlineData("B", new[] { 1, 1, 0.3f })]
    [InlineData("C", new[] { 1f, 1, 1 })]
    public void The_tier_lights_as_many_pips_as_it_counts(string disease, float[] alphas)
    {
        ShowChain();

        Assert.Equal(alphas, NodeOf(disease).TierAlphas);
    }

    [Fact]
    public void A_state_equal_in_all_it_shows_draws_nothing_unless_forced()
    {
        ShowChain();
        var node = NodeOf("A");
        var changes = 0;
        node.OnStateChange += _ => changes++;

        // The copy is another object with the same values, so the node has to compare contents,
        // not references.
        node.SetState(Copy(node.NodeState!), 0.5f, false);
        Assert.Equal(0, changes);
        node.SetState(Copy(node.NodeState!), 0.5f, true);
        Assert.Equal(1, changes);
        var other = Copy(node.NodeState!);
        other.State = AvailabilityState.Locked;
        node.SetState(other, 0.5f, false);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void A_bar_jumps_to_a_quarter_with_the_first_point_and_is_full_when_the_balance_is_the_health()
    {
        ShowChain();
        var node = NodeOf("A");
        Assert.Equal((0, 0), (node.LeftProgressValue, node.RightProgressValue));
        var health = node.DiseaseHealth;

        Stage.ConditionManager.HitDisease(DiseaseOf("A"), Stage, 1);
        Refresh();
        // The first quarter is given with any progress and the rest grows with the share of
        // health: with a health of 10, one point gives 0.25 + 0.1 * 0.75 = 0.325.
        Assert.Equal(0.25f + (1 / health * 0.75f), node.LeftProgressValue, 5);
        Assert.Equal(0, node.RightProgressValue);

        // Comes on top of the point already dealt, so the total passes the health and the bar must
        // stop at its maximum.
        Stage.ConditionManager.HitDisease(DiseaseOf("A"), Stage, (int)health);
        Refresh();
        Assert.Equal(node.UserMax, node.LeftProgressValue);
        Assert.False(node.ProgressBarLeftContainer!.Active, "a captured disease hides its bars");
    }

    [Fact]
    public void The_smaller_bar_of_an_available_disease_is_drawn_over_the_larger()
    {
        ShowChain();
        var node = NodeOf("A");
        var health = (int)node.DiseaseHealth;
        // Both hits stay below the health, so the disease remains available and keeps its bars.
        // With a health of 10 they are 5 and 2, which makes the right bar the smaller.
        Stage.ConditionManager.HitDisease(DiseaseOf("A"), Stage, health / 2);
        Stage.ConditionManager.HitDisease(DiseaseOf("A"), Stage.Opponent, health / 4);

        Refresh();

        Assert.True(node.ProgressBarLeftContainer!.Active && node.ProgressBarRightContainer!.Active);
        // The later sibling is drawn on top; otherwise the larger bar would cover the smaller.
        Assert.True(node.ProgressBarRightContainer.SiblingIndex > node.ProgressBarLeftContainer.SiblingIndex);
    }

    /// <summary>
    /// Exactly enough points will do, while half a point short will not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-0.5f, false)]
    public void A_disease_is_affordable_when_the_research_points_cover_its_remaining_health(float spare, bool affordable)
    {
        ShowChain();
        var node = NodeOf("A");
        // Two points already dealt lower the price, so both the limit and the shown number are the
        // health less 2.
        Stage.ConditionManager.HitDisease(DiseaseOf("A"), Stage, 2);
        Stage.Squad.TotalReseachPoints = node.DiseaseHealth - 2 + spare;

        Refresh();

        Assert.Equal(affordable, node.NodeState!.EnoughMoney);
        Assert.Equal((node.DiseaseHealth - 2).ToString(CultureInfo.CurrentCulture), node.DamageText!.Text);
    }

    // The plate turned dark while its number moved: the number's tween stopped the colour's, and an ink figure stood
    // on an ink plate, an empty pill, until the price changed again.
    [Fact]
    public void A_price_that_moves_while_the_plate_darkens_still_ends_readable_on_the_dark_plate()
    {
        ShowChain();
        var node = NodeOf("A");
        Stage.Squad.TotalReseachPoints = node.DiseaseHealth;
        Refresh();
        Assert.Equal(Palette.Ink, node.DamageText!.Color);

        Stage.Squad.TotalReseachPoints = 0;
        // Starts the half-second darkening, and the price then changes 0.1 s into it, so the
        // second update meets a running tween.
        Map.UpdateHealthConditionAvailability(0.5f);
        Player.Wait(0.1f);
        Stage.ConditionManager.HitDisease(DiseaseOf("A"), Stage, 1);
        Map.UpdateHealthConditionAvailability(0.5f);
        // Outlasts both half-second updates, so the final colours are read and not a passing mix.
        Player.Wait(1);

        Assert.Equal((Palette.Muted, Palette.Ink), (node.DamageText.Color, node.CostPlate!.Color));
        Assert.Equal((node.DiseaseHealth - 1).ToString(CultureInfo.CurrentCulture), node.DamageText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disease_that_opens_shows_its_price_readable_on_its_plate(bool affordable)
    {
        ShowChain();
        var node = NodeOf("B");
        Stage.Squad.TotalReseachPoints = affordable ? node.DiseaseHealth : 0;

        // Capturing A is what opens B; the timed update then plays the opening.
        Capture("A", Stage);
        Map.UpdateHealthConditionAvailability(0.5f);
        Player.Wait(1);

        Assert.Equal(AvailabilityState.Available, node.NodeState!.State);
        Assert.Equal(node.DiseaseHealth.ToString(CultureInfo.CurrentCulture), node.DamageText!.Text);
        var look = affordable ? (Palette.Ink, Palette.Paper) : (Palette.Muted, Palette.Ink);
        Assert.Equal(look, (node.DamageText.Color, node.CostPlate!.Color));
        Assert.Equal(1, node.BottomPanel!.Alpha);
    }

    // A disease that opened unpaid and was paid for before its plate had darkened stayed dark behind a dark price: the
    // plate's slow darkening ran on under the quick redraw, and the pill read empty for days.
    [Fact]
    public void A_disease_paid_for_while_it_opens_ends_on_the_light_plate()
    {
        ShowChain();
        var node = NodeOf("B");
        Stage.Squad.TotalReseachPoints = 0;
        Capture("A", Stage);
        Map.UpdateHealthConditionAvailability(0.5f);
        Player.Wait(0.1f);

        Stage.Squad.TotalReseachPoints = node.DiseaseHealth;
        // An update without duration, made while the half-second opening is still running.
        Refresh();
        // Without this wait a leftover darkening would not yet have spoiled the colours, and the
        // test would pass wrongly.
        Player.Wait(1);

        Assert.Equal((Palette.Ink, Palette.Paper), (node.DamageText!.Color, node.CostPlate!.Color));
    }

    // A fallen system sells nothing, yet its diseases went on showing their prices ("45", "42") under the shade.
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, true)]
    [InlineData(false, true, true, true)]
    public void A_fallen_system_dims_an_available_plate_and_takes_its_price_away_but_only_the_price_dims_its_icon_and_cost_line(bool affordable, bool fallen, bool plateDim, bool iconDim)
    {
        ShowChain();
        var node = NodeOf("A");
        Stage.Squad.TotalReseachPoints = affordable ? node.DiseaseHealth : 0;
        var state = Copy(node.NodeState!);
        // Only the node's state says the system has fallen; the battle itself is left alone, which
        // keeps price and fall independent.
        state.IsSystemDeath = fallen;

        node.SetState(state, 0, true);

        // Compares at full alpha, so transparency does not matter; a dimmed part is its own colour
        // with brightness lowered by 0.5.
        Color Look(Color color, bool dim) => dim ? HealthConditionNodeBase2D.ChangeBrightness(color.WithAlpha(1), -0.5f) : color.WithAlpha(1);
        // The plate dims when either the price is out of reach or the system has fallen, while the
        // icon and cost line follow the price alone.
        Assert.Equal(Look(Palette.Panel, plateDim), node.BackImage!.Color);
        Assert.Equal(Look(Palette.Text, iconDim), node.IconImage!.Color);
        Assert.Equal(Look(node.SystemColor, iconDim), node.BottomPanelLine!.Color);
        Assert.Equal(fallen ? 0 : 1, node.BottomPanel!.Alpha);
    }

    [Fact]
    public void Only_an_available_disease_without_a_lock_against_the_player_may_be_hit()
    {
        ShowChain();
        Capture("A", Stage);
        Refresh();
        var (held, open, locked) = (NodeOf("A"), NodeOf("B"), NodeOf("C"));

        // A captured disease can still be selected to be looked at, but not hit again.
        Assert.Equal((true, true), (held.IsAvailableForSelection(), open.IsAvailableForSelection()));
        Assert.Equal((false, true, false), (held.IsAvailableForHit(), open.IsAvailableForHit(), locked.IsAvailableForHit()));

        // The lock acts at once, without a refresh, and takes away selection as well as the hit.
        open.IsLockUserDiseaseEffect = true;
        Assert.Equal((false, false), (open.IsAvailableForSelection(), open.IsAvailableForHit()));
    }

    [Fact]
    public void A_locked_disease_shows_its_icon_faintly_only_while_its_prerequisites_are_open()
    {
        ShowChain();

        // B's prerequisite A is available though not captured, which is enough for a faint icon; C
        // waits on B, itself locked, and shows only the padlock.
        Assert.Equal(0.5f, NodeOf("B").IconImage!.Alpha);
        Assert.Equal(0, NodeOf("C").IconImage!.Alpha);
        Assert.True(NodeOf("C").Padlock!.Active);
    }

    [Fact]
    public void A_state_shown_selected_draws_the_captured_look_until_the_selection_is_cleared()
    {
        ShowChain();
        var node = NodeOf("A");
        var state = Copy(node.NodeState!);
        state.ShowSelected = true;

        node.SetState(state, 0, false);
        Assert.True(node.CureShape!.Node.Active);
        // Selection changes only the look: the state still reads available, so code that asks for
        // it is not misled.
        Assert.Equal(AvailabilityState.Available, node.NodeState!.State);

        // The same object is changed and passed again without force, so a node that compared it
        // with a kept reference to it would see no change.
        state.ShowSelected = false;
        node.SetState(state, 0, false);
        Assert.False(node.CureShape.Node.Active);
        Assert.True(node.BackImage!.Node.Active);
    }

    /// <summary>
    /// Halves go to the even neighbour and the sign stays: 2.5 gives 2, 3.5 gives 4 and -2.5 gives
    /// -2.
    /// </summary>
    [Fact]
    public void Half_points_round_to_the_even_neighbour() =>
        Assert.Equal([2, 4, -2, 0], new[] { 2.5f, 3.5f, -2.5f, 0.5f }.Select(HealthConditionNodeBase2D.Rounded));

    private void ShowChain() => Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "A", "B", "C") });

    /// <summary>
    /// Gives tests a state they can change without touching the node's own. The selected flag is
    /// not carried over, so a test that needs it sets it on the copy.
    /// </summary>
    private static HealthConditionNodeState Copy(HealthConditionNodeState state) => new()
    {
        State = state.State,
        EnoughMoney = state.EnoughMoney,
        NumOfPrerequises = state.NumOfPrerequises,
        NumOfPrerequisesAvailable = state.NumOfPrerequisesAvailable,
        IsSystemDeath = state.IsSystemDeath,
    };
}
