/*
 * Checks how the map rates an ability by the targets its inputs ask for, from available at once to
 * not available. Arrange puts a battle of two systems into a named scene, and GetAvailabilityState
 * then rates the inputs as seen from the Nervous system, so "here" means Nervous and "elsewhere"
 * means Skeletal. The same call also fills the map's two lists of candidate nodes. Further tests
 * follow a disease that changes hands, the ratings stored on a doctor, and the button state that
 * each rating leads to.
 */
using static Curavo.Battle.Abilities.StageAbilityInputType;

namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class TargetingTests : MapFixture
{
    /// <summary>What the map shows when an ability is rated.</summary>
    public enum Scene
    {
        Empty,
        /// <summary>
        /// The ending "Selected" has a meaning: Arrange looks for it in the member's name to decide
        /// whether to select a node, so renaming a member can change its scene.
        /// </summary>
        OpponentHoldsHereAndSelected,
        OpponentHoldsElsewhere,
        PlayerHoldsHere,
        PlayerHoldsHereAndSelected,
        LockedHere,
        LockedHereAndSelected,
        LockedElsewhere,
        CollapsedByPlayer,
        CollapsedByOpponent,
    }

    /// <summary>
    /// Each row gives the inputs, the scene and the expected rating. For one held-disease input the
    /// steps are: held here and selected gives Available, held here but not selected gives
    /// AvailableInCurrentSystem, held only in Skeletal gives AvailableInOtherSystems, and held
    /// nowhere gives NotAvailable. With several inputs the order can matter, as the row with a
    /// system input before a held one shows.
    /// </summary>
    public static TheoryData<StageAbilityInputType[], Scene, AbilityAvailabilityState> Verdicts => new()
    {
        { [], Scene.Empty, AbilityAvailabilityState.Available },
        { [StageAbilityInputType.Squad, EnemySquad, Undefined], Scene.Empty, AbilityAvailabilityState.Available },
        { [StageAbilityInputType.Disease], Scene.Empty, AbilityAvailabilityState.AvailableInCurrentSystem },
        { [StageAbilityInputType.Disease, SelectOpponentOwnedDisease], Scene.OpponentHoldsHereAndSelected, AbilityAvailabilityState.AvailableInCurrentSystem },
        { [SelectOpponentOwnedDisease], Scene.OpponentHoldsHereAndSelected, AbilityAvailabilityState.Available },
        { [SelectOpponentOwnedDisease], Scene.OpponentHoldsElsewhere, AbilityAvailabilityState.AvailableInOtherSystems },
        { [SelectOpponentOwnedDisease], Scene.Empty, AbilityAvailabilityState.NotAvailable },
        { [SelectOwnedDisease], Scene.Empty, AbilityAvailabilityState.NotAvailable },
        { [SelectOwnedDisease], Scene.OpponentHoldsHereAndSelected, AbilityAvailabilityState.NotAvailable },
        { [SelectOwnedDisease], Scene.PlayerHoldsHere, AbilityAvailabilityState.AvailableInCurrentSystem },
        { [SelectOwnedDisease], Scene.PlayerHoldsHereAndSelected, AbilityAvailabilityState.Available },

        // A later held selection makes the ability available again after a system input ruled it out.
        { [StageAbilityInputType.System, SelectOwnedDisease], Scene.PlayerHoldsHereAndSelected, AbilityAvailabilityState.Available },
        { [SelectCollapsedSystem], Scene.CollapsedByPlayer, AbilityAvailabilityState.NotAvailable },
        { [SelectCollapsedSystem], Scene.CollapsedByOpponent, AbilityAvailabilityState.AvailableInCurrentSystem },
        { [SelectDiseaseWithLock], Scene.LockedHere, AbilityAvailabilityState.AvailableInCurrentSystem },
        { [SelectDiseaseWithLock], Scene.LockedHereAndSelected, AbilityAvailabilityState.Available },
        { [SelectDiseaseWithLock], Scene.LockedElsewhere, AbilityAvailabilityState.AvailableInOtherSystems },
        { [SelectDiseaseWithLock], Scene.Empty, AbilityAvailabilityState.AvailableInOtherSystems },
    };

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void An_ability_is_rated_by_the_targets_that_its_actions_ask_for(StageAbilityInputType[] inputs, Scene scene, AbilityAvailabilityState verdict)
    {
        // The battle must be shown first, because Arrange works on its nodes and its stage.
        ShowTwoSystems();
        Arrange(scene);

        Assert.Equal(verdict, Map.GetAvailabilityState(inputs, SystemName.Nervous));
    }

    [Fact]
    public void Candidates_are_the_held_diseases_of_the_system_looked_at_else_of_the_whole_map_never_a_system_node()
    {
        ShowTwoSystems();
        Capture("N1", Stage.Opponent);
        Capture("S1", Stage.Opponent);
        Refresh();

        // The returned rating is ignored; the call is made for the two candidate lists that it
        // fills.
        Map.GetAvailabilityState([SelectOpponentOwnedDisease], SystemName.Nervous);
        Assert.Equal(["N1"], Map.AvailableNodeInSystem.Select(node => node.Name));
        Assert.Empty(Map.AvailableNodeInOtherSystem);

        // With no system looked at, nothing counts as "here", so both held diseases move to the
        // other list.
        Map.GetAvailabilityState([SelectOpponentOwnedDisease], SystemName.Undefined);
        Assert.Empty(Map.AvailableNodeInSystem);
        // Sorted by name, so the test does not depend on the order in which the map collects them.
        Assert.Equal(["N1", "S1"], Map.AvailableNodeInOtherSystem.Select(node => node.Name).Order());
    }

    [Fact]
    public void The_holder_of_a_disease_is_the_one_that_holds_it_now_and_its_node_redraws_when_it_changes_hands()
    {
        ShowTwoSystems();
        Capture("N1", Stage.Opponent);
        Refresh();
        var node = NodeOf("N1");
        // A disease held by the opponent shows the cure shape and colour here; once the player
        // holds it, the kill shape takes over.
        Assert.Equal((false, true), (node.IsUserWin, node.IsCureColor));
        Assert.True(node.CureShape!.Node.Active);

        // The opponent has to let go before the player captures, so that N1 has one holder at a
        // time.
        Stage.ConditionManager.UncaptureDisease(DiseaseOf("N1"), Stage.Opponent, 0);
        Capture("N1", Stage);
        Refresh();

        Assert.Equal((true, false), (node.IsUserWin, node.IsCureColor));
        Assert.True(node.KillShape!.Node.Active);
        // The former holder's shape must be switched off too, or both would show on one node.
        Assert.False(node.CureShape.Node.Active);
    }

    [Fact]
    public void The_buttons_of_the_opponents_doctors_are_not_rated()
    {
        // The same doctor sits in both squads, so the two members differ only in whose side they
        // are on.
        var hitter = new TestDoctor(new TestAbility(new TestAction("HitDisease", "Select", 0.2f, 1)));
        Show(new TestBattle { Player = [hitter], Opponent = [hitter], Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "N1", "N2") });
        Map.SetSelectedDisease(NodeOf("N1"), false);
        var own = Stage.Squad.Members[0];
        var theirs = Stage.Opponent.Squad.Members[0];
        // Both members get their abilities before the rating, so an empty list for the opponent's
        // doctor cannot come from having no abilities.
        Stage.AbilityTurns.SetDoctorAbilities(own);
        Stage.AbilityTurns.SetDoctorAbilities(theirs);

        Map.RefreshUserAbilityState(theirs);
        Map.RefreshUserAbilityState(own);

        Assert.Empty(theirs.CurrentAbilitiesAvailabilityState);
        // One ability gives one entry in the list.
        Assert.Equal([AbilityAvailabilityState.AvailableInCurrentSystem], own.CurrentAbilitiesAvailabilityState);
    }

    /// <summary>
    /// Two ratings share one look: a target in another system disables the button just as no target
    /// does. Undefined gives null, which is no state at all, rather than a disabled button.
    /// </summary>
    [Theory]
    [InlineData(AbilityAvailabilityState.Available, StackUICharacterAbilityButtonState.Available)]
    [InlineData(AbilityAvailabilityState.AvailableInCurrentSystem, StackUICharacterAbilityButtonState.AvailableWithPrerequises)]
    [InlineData(AbilityAvailabilityState.AvailableInOtherSystems, StackUICharacterAbilityButtonState.NotAvailable)]
    [InlineData(AbilityAvailabilityState.NotAvailable, StackUICharacterAbilityButtonState.NotAvailable)]
    [InlineData(AbilityAvailabilityState.Undefined, null)]
    public void A_verdict_shows_on_the_ability_button(AbilityAvailabilityState verdict, StackUICharacterAbilityButtonState? state) =>
        Assert.Equal(state, HealthConditionPanel.ButtonState(verdict));

    private void ShowTwoSystems() => Show(new TestBattle
    {
        Systems = [SystemName.Nervous, SystemName.Skeletal],
        Diseases = [.. Chain(SystemName.Nervous, "N1", "N2", "N3"), .. Chain(SystemName.Skeletal, "S1", "S2")],
    });

    /// <summary>
    /// Sets the locks, captures or collapse first, then refreshes the map, and selects a node last.
    /// Scene.Empty matches no case, so it only gets the refresh.
    /// </summary>
    private void Arrange(Scene scene)
    {
        switch (scene)
        {
            case Scene.OpponentHoldsHereAndSelected or Scene.PlayerHoldsHere or Scene.PlayerHoldsHereAndSelected:
                // Of these three scenes only the first gives N1 to the opponent. Whether N1 is
                // also selected is settled further down, by the scene's name.
                Capture("N1", scene == Scene.OpponentHoldsHereAndSelected ? Stage.Opponent : Stage);
                break;
            case Scene.OpponentHoldsElsewhere:
                Capture("S1", Stage.Opponent);
                break;
            case Scene.LockedHere or Scene.LockedHereAndSelected:
                // Both N1 and N2 are locked when the scene selects N2. In LockedHere only N1 is,
                // which leaves N2 as the unlocked node to select.
                NodeOf("N2").IsLockUserDiseaseEffect = scene == Scene.LockedHereAndSelected;
                NodeOf("N1").IsLockUserDiseaseEffect = true;
                break;
            case Scene.LockedElsewhere:
                NodeOf("S1").IsLockUserDiseaseEffect = true;
                break;
            case Scene.CollapsedByPlayer or Scene.CollapsedByOpponent:
                // Skeletal is one of the systems in ShowTwoSystems, so its turn is there to be
                // found.
                Stage.StageTurnManager.GetSystemTurn(SystemName.Skeletal)!.CollapsedBy = scene == Scene.CollapsedByPlayer ? Stage : Stage.Opponent;
                break;
        }

        Refresh();
        // PlayerHoldsHereAndSelected ends in "Selected" and selects N1, while PlayerHoldsHere does
        // not and leaves the map without a selection.
        if (scene.ToString().EndsWith("Selected", StringComparison.Ordinal))
        {
            Map.SetSelectedDisease(NodeOf(scene == Scene.LockedHereAndSelected ? "N2" : "N1"), false);
        }
        else if (scene == Scene.LockedHere)
        {
            // The selection is elsewhere: on a node without a lock.
            Map.SetSelectedDisease(NodeOf("N2"), false);
        }
    }
}
