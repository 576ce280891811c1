/*
 * Follows an ability from a button press to its play, its request for a target, or its preview. A
 * test calls Start, selects a doctor with SetVazavuVelected and then presses a button on that
 * side's panel; the selection has to come first, because the press acts for the selected doctor.
 * The results are read from the fake scene, which logs plays in Executed, target requests in Asked
 * and held previews in Previews. A pending request is answered with the scene's Choose or Cancel.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class AbilityPlayTests : CardControllerFixture
{
    /// <summary>
    /// The columns are the doctor's abilities, each a list of action names, then the index of the
    /// clicked ability, the scene's verdict, and the target kind to be asked for, where null means
    /// the ability runs at once. In the row with LockDisease and CopyBuff, LockDisease asks for
    /// nothing, so CopyBuff decides and the answer is EnemySquad.
    /// </summary>
    public static TheoryData<string[][], int, AbilityAvailabilityState, StageAbilityInputType?> Plays => new()
    {
        // A ready ability runs at once; any other verdict asks for a target, of the kind its deciding action wants.
        { [["HitDisease"]], 0, AbilityAvailabilityState.Available, null },
        { [["HitDisease"]], 0, AbilityAvailabilityState.NotAvailable, StageAbilityInputType.Disease },
        { [["HitDisease"]], 0, AbilityAvailabilityState.AvailableInOtherSystems, StageAbilityInputType.Disease },

        // An action that asks for nothing decides nothing, for the first ability as for the others.
        { [["LockDisease", "CopyBuff"]], 0, AbilityAvailabilityState.AvailableInCurrentSystem, StageAbilityInputType.EnemySquad },
        { [["HitDisease"], ["HitDisease", "LockDisease"]], 1, AbilityAvailabilityState.NotAvailable, StageAbilityInputType.Disease },

        // The others pass over a disease for what else they need.
        { [["HitDisease"], ["HitDisease", "CopyBuff"]], 1, AbilityAvailabilityState.NotAvailable, StageAbilityInputType.EnemySquad },

        // A doctor to aim at is always picked by the player, though the verdict calls the ability ready.
        { [["CopyBuff"]], 0, AbilityAvailabilityState.Available, StageAbilityInputType.EnemySquad },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_click_on_an_ability_plays_it_or_asks_for_its_target(
        string[][] doctor, int ability, AbilityAvailabilityState verdict, StageAbilityInputType? asked)
    {
        // The verdict goes in through the prepare callback, so it is set before the controller
        // exists.
        Start([doctor], [OneHit], scene => scene.Verdict = verdict);
        var member = UserMember();
        Controller.SetVazavuVelected(member.Doctor);

        UserPanel.AbilityClicked(UserPanel.AllAbilities[ability], true);

        // Asking and running exclude each other: an expected kind means one request and no play,
        // and null means one play and no request.
        Assert.Equal(asked is null ? [] : [asked.Value], Scene.Asked);
        Assert.Equal(asked is null ? 1 : 0, Scene.Executed.Count);
        // An immediate play has closed its ability turn by the time the click returns, while a
        // pending pick keeps the turn open.
        Assert.Equal(asked is not null, Stage.AbilityTurns.IsInAbilityTurn);
        Assert.False(UserPanel.AbilitiesPanel!.Get<CanvasGroup>()!.BlocksPointer);
    }

    [Fact]
    public void A_chosen_target_plays_the_ability_and_a_cancelled_pick_gives_the_buttons_back()
    {
        OpenAPick();
        Scene.Cancel();

        Assert.False(Stage.AbilityTurns.IsInAbilityTurn);
        Assert.True(UserPanel.AbilitiesPanel!.Get<CanvasGroup>()!.BlocksPointer);
        Assert.Empty(Scene.Executed);

        // The second click can open a new pick because the cancel closed the first ability turn.
        UserPanel.AbilityClicked(UserPanel.AllAbilities[0], true);
        Scene.Choose();
        // This cancel comes after the choice, so it must neither undo the play nor hand back
        // energy, which is checked to be zero below.
        Scene.Cancel();

        var played = Assert.Single(Scene.Executed);
        Assert.Same(UserMember(), played.SquadMember);
        Assert.Equal(0, Stage.EnergyManager.Energy);
    }

    [Fact]
    public void A_pick_left_open_at_the_end_of_the_battle_plays_nothing_afterwards()
    {
        OpenAPick();

        Controller.Dispose();
        // A controller still listening to the scene after Dispose would execute the open ability
        // here.
        Scene.Choose();

        Assert.Empty(Scene.Executed);
    }

    [Fact]
    public void Abilities_of_an_opponent_or_of_the_automatic_play_are_not_the_players_to_click()
    {
        Start([OneHit], [OneHit]);
        Controller.SetVazavuVelected(OpponentMember().Doctor);
        OpponentPanel.AbilityClicked(OpponentPanel.AllAbilities[0], true);

        // The first half clicks for an opponent's doctor; this half clicks for the player's own
        // doctor while the automatic play is on. Both have to be ignored.
        Scene.IsAutoMode = true;
        Controller.SetVazavuVelected(UserMember().Doctor);
        UserPanel.AbilityClicked(UserPanel.AllAbilities[0], true);

        Assert.Empty(Scene.Executed);
        Assert.Empty(Scene.Asked);
    }

    [Fact]
    public void A_developer_play_runs_any_doctors_ability_as_a_play_of_the_characters_doctor()
    {
        Start([OneHit], [[["HitDisease"], ["LockDisease", "HitDisease"]]]);
        var other = OpponentMember().Doctor;
        // The developer play names its doctor by id, and the fake scene finds ids only in Roster.
        Scene.Roster.Add(other);

        Controller.PlayDevAbility(TokenOf(UserMember()), other.DoctorId, "Ability2", 1);
        // The doctor has no ability with this id, so the call must add nothing; Assert.Single
        // below would fail on a second play.
        Controller.PlayDevAbility(TokenOf(UserMember()), other.DoctorId, "Ability9", 1);

        var played = Assert.Single(Scene.Executed);
        Assert.Same(UserMember(), played.SquadMember);
        Assert.Same(other.Abilities[1], played.DoctorAbility);
        // Two actions belong to the other doctor's second ability; the player's own doctor has a
        // single one-action ability.
        Assert.Equal(2, played.Actions.Count);
    }

    [Fact]
    public void Holding_a_button_previews_its_targets_and_never_plays()
    {
        Start([[["LockDisease", "CopyBuff"]]], [OneHit]);
        var button = UserPanel.AllAbilities[0];

        // No doctor is selected yet: there is nothing to preview.
        UserPanel.AbilityHolded(button, true);
        Controller.SetVazavuVelected(UserMember().Doctor);
        UserPanel.AbilityHolded(button, true);
        UserPanel.AbilityHolded(button, false);

        // The kind comes from the hold and the null from hiding the preview on release. The hold
        // made before a doctor was selected leaves no entry.
        Assert.Equal([StageAbilityInputType.EnemySquad, null], Scene.Previews);
        Assert.Empty(Scene.Executed);
        Assert.Empty(Scene.Asked);
    }

    [Fact]
    public void A_press_held_while_the_battle_clock_stands_still_becomes_a_hold_and_not_a_play()
    {
        Start([[["LockDisease", "CopyBuff"]]], [OneHit]);
        Controller.SetVazavuVelected(UserMember().Doctor);
        var clock = Time.Scale;
        // With the clock at zero, a hold timer that ran on scaled time would not reach its delay,
        // and the release would count as a click.
        Time.Scale = 0;
        try
        {
            Player.Hold(UserPanel.AllAbilities[0].Node, StackUICharacterAbilityButton.HoldDelay + 0.2f);
            Assert.True(UserPanel.AllAbilities[0].IsHold);
            Player.Release();
        }
        finally
        {
            // The scale is static and outlives this test, so it is restored even when an assertion
            // fails.
            Time.Scale = clock;
        }

        Assert.Equal([StageAbilityInputType.EnemySquad, null], Scene.Previews);
        Assert.Empty(Scene.Executed);
        Assert.Empty(Scene.Asked);
    }

    /// <summary>The player's doctor clicks its first ability, whose target the player has to pick.</summary>
    private void OpenAPick()
    {
        Start([OneHit], [OneHit], scene => scene.Verdict = AbilityAvailabilityState.NotAvailable);
        Controller.SetVazavuVelected(UserMember().Doctor);
        UserPanel.AbilityClicked(UserPanel.AllAbilities[0], true);
    }

    [Fact]
    public void A_doctor_dragged_onto_the_body_outlines_it_then_plays_its_first_ability_and_closes_the_map()
    {
        Start([[["HitDisease"], ["HitDisease"]]], [OneHit]);
        var member = UserMember();
        var token = TokenOf(member);
        var zone = Screen.AddChild(Kit.Fill("Body", Palette.Panel)).Add(new StackDropZone { CardDropName = "Body" });
        Panel.AddDropZone(zone);
        var outlined = false;
        // The outline is sampled while the card is over the zone, because its value after the drop
        // would not show that it had been on.
        Panel.OnCardOverDropZone += (_, _) => outlined = Scene.BodyOutlined;

        // The calls follow the order of a real drag: begin, over the zone, dropped, end.
        Panel.CardBeginDrag(token);
        Panel.CardOverDropZone(zone);
        Panel.CardDropped(zone);
        Panel.CardEndDrag(token);
        Player.Wait(0.6f);

        Assert.Same(member, Scene.CurrentSquadMember);
        // The doctor has two abilities, so this also shows that the drop ran the first and left
        // the second alone.
        Assert.Equal(["Ability1"], Scene.Executed.Select(ability => ability.DoctorAbility.AbilityId));
        Assert.False(Scene.IsVitamapOpen);
        Assert.True(outlined);
    }
}
