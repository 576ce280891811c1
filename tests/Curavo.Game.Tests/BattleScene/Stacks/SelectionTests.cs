/*
 * Checks what choosing a doctor changes at once in its token, the side panels and the scene, in
 * battles started by the fixture. A choice arrives either as a click on a token or as a call to
 * SetVazavuVelected with the doctor. Choosing a player's doctor by click also opens the map and
 * sets CurrentSquadMember, while an opponent is just shown on its own panel.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class SelectionTests : CardControllerFixture
{
    [Fact]
    public void Clicking_a_doctor_selects_it_and_a_second_click_lets_the_battle_go_on()
    {
        // Auto mode starts switched on, so that finding it off later proves the click did it.
        Start([OneHit, OneHit], [OneHit], scene => scene.IsAutoMode = true);
        var member = UserMember(1);
        var token = TokenOf(member);

        Player.Click(token.Node);

        Assert.Equal(CardState.Selected, token.State);
        Assert.Same(token, UserPanel.CurrentCharacter);
        Assert.Same(member, Scene.CurrentSquadMember);
        Assert.False(Scene.IsAutoMode);
        Assert.True(Scene.IsVitamapOpen);
        Assert.Equal(["Ability1"], member.CurrentAbilities.Select(ability => ability.DoctorAbility.AbilityId));
        Assert.True(UserPanel.AbilitySlots[0].Active);
        Assert.False(UserPanel.AbilitySlots[1].Active);

        // A token ignores a click that follows an accepted one too closely, so the second click
        // waits 0.6 s to be counted.
        Player.Wait(0.6f);
        Player.Click(token.Node);

        Assert.Equal(CardState.Available, token.State);
        Assert.Null(UserPanel.CurrentCharacter);
        Assert.False(Scene.IsVitamapOpen);
        Assert.False(Scene.Paused);
    }

    [Fact]
    public void Selecting_another_doctor_puts_the_first_back_and_a_click_during_a_turn_does_nothing()
    {
        Start([OneHit, OneHit], [OneHit]);
        var first = TokenOf(UserMember(0));
        var second = TokenOf(UserMember(1));

        Controller.SetVazavuVelected(UserMember(0).Doctor);
        // Nothing deselects the first doctor in between; this call has to put it back by itself.
        Controller.SetVazavuVelected(UserMember(1).Doctor);

        Assert.Equal(CardState.Available, first.State);
        Assert.Equal(CardState.Selected, second.State);
        Assert.Same(second, UserPanel.CurrentCharacter);

        Stage.AbilityTurns.IsInAbilityTurn = true;
        // Auto mode serves as a tell-tale: a click that was accepted would switch it off, as in
        // the test above.
        Scene.IsAutoMode = true;
        Player.Wait(0.6f);
        Player.Click(first.Node);

        Assert.Equal(CardState.Available, first.State);
        Assert.True(Scene.IsAutoMode);
    }

    [Fact]
    public void An_opponent_about_to_act_is_shown_on_its_own_panel_without_opening_the_map()
    {
        Start([OneHit], [OneHit, OneHit]);
        var opponent = TokenOf(OpponentMember(1));

        Controller.SetVazavuVelected(OpponentMember(1).Doctor);

        Assert.Equal(CardState.Selected, opponent.State);
        Assert.Same(opponent, OpponentPanel.CurrentCharacter);
        Assert.Null(UserPanel.CurrentCharacter);
        Assert.False(Scene.IsVitamapOpen);
        Assert.Null(Scene.CurrentSquadMember);
    }

    /// <summary>
    /// The same kind of token can be selected through the controller, as the test above shows, so
    /// it is the click that must be refused here.
    /// </summary>
    [Fact]
    public void A_click_on_an_opponent_token_is_not_a_selection()
    {
        Start([OneHit], [OneHit]);
        var opponent = TokenOf(OpponentMember());

        Player.Click(opponent.Node);

        Assert.NotEqual(CardState.Selected, opponent.State);
        Assert.Null(OpponentPanel.CurrentCharacter);
    }
}
