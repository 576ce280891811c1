/*
 * Checks that plays not made by the player's hand still show as a button press on the right side's
 * panel, and that the battle's end is reported once. The controller is told of a play directly,
 * after its doctor is selected, and the tests listen to the panels' click events. The mirrored
 * press must not lead to a second play or a request for a target.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class MirroringTests : CardControllerFixture
{
    [Fact]
    public void An_opponent_play_presses_its_button_on_the_opponent_panel_and_is_paid_once()
    {
        // The play uses the second doctor and the second ability, so code that simply took the
        // first of either would be caught.
        Start([OneHit], [OneHit, [["HitDisease"], ["HitDisease"]]]);
        var member = OpponentMember(1);
        var pressed = new List<(CharacterUI?, StackUICharacterAbilityButton)>();
        // Both panels write to one list, so a press on the wrong side or a repeated one breaks the
        // comparison.
        OpponentPanel.OnAbilityClick += (character, button, _) => pressed.Add((character, button));
        UserPanel.OnAbilityClick += (character, button, _) => pressed.Add((character, button));

        Controller.SetVazavuVelected(member.Doctor);
        Controller.PlayAbility(member, member.CurrentAbilities[1]);

        Assert.Equal([(TokenOf(member), OpponentPanel.AllAbilities[1])], pressed);
        Assert.Equal(0, Stage.AiCardPlayer.EnergyManager.Energy);
        // Stays empty because a mirrored press that went on to play the ability would be logged by
        // the scene.
        Assert.Empty(Scene.Executed);
    }

    [Fact]
    public void The_automatic_play_of_the_player_is_shown_on_the_user_panel()
    {
        Start([OneHit], [OneHit], scene => scene.IsAutoMode = true);
        var member = UserMember();
        var pressed = new List<CharacterUI?>();
        UserPanel.OnAbilityClick += (character, _, _) => pressed.Add(character);

        Controller.SetVazavuVelected(member.Doctor);
        Controller.AiPathFinding_OnPlayAbility(Stage, member, member.CurrentAbilities[0]);

        Assert.Equal([TokenOf(member)], pressed);
        Assert.Empty(Scene.Asked);
    }

    [Fact]
    public void Only_the_first_game_over_report_ends_the_battle()
    {
        Start([OneHit], [OneHit]);

        Controller.StageTurnManager_OnGameOver(true);
        // The second report names the other winner; if it got through, Results would hold two
        // entries.
        Controller.StageTurnManager_OnGameOver(false);

        Assert.Equal([true], Scene.Results);
        Assert.False(Stage.IsRunning);
    }
}
