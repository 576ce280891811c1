/*
 * Follows one ability turn on a battle stage from being granted to being released, with and
 * without a presenter. Tests start a one-system battle through Start, ask AbilityTurns for a turn
 * or play one directly, then compare Balance, energy and the turn flags. With a ManualPresenter
 * attached the turn halts between steps until Step or Finish moves it on, so a test can look at or
 * change the stage in between.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class AbilityTurnTests
{
    private static readonly TestDoctor Hitter = new(new TestAbility(new TestAction("HitDisease", "Select", 0.2f, 1)));

    private readonly ManualPresenter presenter = new();

    [Fact]
    public void Without_a_presenter_a_whole_turn_happens_at_once()
    {
        var stage = Start(Hitter);

        Assert.True(stage.AbilityTurns.CheckOpponentTurnReady(stage.Squad.Members[0], null));

        // The tuple holds the hit on Nervous1, the energy left from a starting 100, and the number
        // of turns this member has taken.
        Assert.Equal((4, 0, 1), (Balance(stage), stage.EnergyManager.Energy, stage.Squad.Members[0].TurnCount));
        Assert.False(stage.AbilityTurns.IsInAbilityTurn);
    }

    [Fact]
    public void A_presenter_paces_the_turn_and_no_computer_turn_starts_meanwhile()
    {
        var stage = Start(Hitter, presenter);
        var turns = stage.AbilityTurns;
        turns.CheckOpponentTurnReady(stage.Opponent.Squad.Members[0], null);

        // The flags are read before the step and the balance after it, since tuple items are
        // evaluated left to right: the hit of 4 lands during "charge", and the turn stays held
        // until "end" has run.
        foreach (var expected in new[] { ("select", 0), ("charge", 4), ("wait", 4), ("end", 4) })
        {
            Assert.Equal((false, true), (turns.IsInAbilityTurn, turns.IsOpponentInAbilityTurn));
            Assert.False(turns.CheckOpponentTurnReady(stage.Squad.Members[0], null));
            Assert.Equal(expected, (presenter.Step(), Balance(stage.Opponent)));
        }

        Assert.False(turns.IsOpponentInAbilityTurn);
        Assert.Single(presenter.ComputerPlays);
    }

    [Fact]
    public void An_ability_without_actions_skips_the_charge_up_and_still_ends_the_turn()
    {
        var stage = Start(new TestDoctor(new TestAbility()), presenter);

        stage.AbilityTurns.CheckOpponentTurnReady(stage.Squad.Members[0], null);

        Assert.Equal(["select", "end"], presenter.Finish());
        Assert.False(stage.AbilityTurns.IsInAbilityTurn);
    }

    [Fact]
    public void A_turn_whose_last_target_is_taken_spends_nothing_and_is_released()
    {
        var stage = Start(Hitter, presenter);
        stage.AbilityTurns.CheckOpponentTurnReady(stage.Opponent.Squad.Members[0], null);
        // Taking the targets after the turn was granted makes it stop once "select" is done, so
        // neither "charge" nor "end" is reached.
        stage.Capture("Nervous1", "Nervous2", "Nervous3");

        Assert.Equal(["select"], presenter.Finish());
        Assert.Equal((100, false), (stage.Opponent.EnergyManager.Energy, stage.AbilityTurns.IsOpponentInAbilityTurn));
    }

    [Fact]
    public void With_automatic_turns_off_a_turn_is_granted_but_not_played()
    {
        var stage = Start(Hitter);
        stage.Rules.DoAutomaticTurnManager = false;

        Assert.True(stage.AbilityTurns.CheckOpponentTurnReady(stage.Squad.Members[0], null));

        Assert.Equal((0, false), (Balance(stage), stage.AbilityTurns.IsInAbilityTurn));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_ability_lifts_a_pause_but_does_not_restart_a_decided_battle(bool decided)
    {
        var stage = Start(Hitter, presenter);
        // With Nervous as the sole system, its collapse in the player's favour is enough to decide
        // the battle; null leaves it undecided.
        stage.Turn(SystemName.Nervous).CollapsedBy = decided ? stage : null;
        stage.StageTurnManager.CheckIfSomeoneDie();
        stage.Stop(partial: false);

        stage.AbilityTurns.PlayTurn(stage.Squad.Members[0], stage.Disease("Nervous1"), null);
        presenter.Finish();

        Assert.Equal(!decided, stage.IsRunning);
    }

    private static Stage Start(TestDoctor doctor, IBattlePresenter? presenter = null)
    {
        var stage = new TestBattle { Player = [doctor], Opponent = [doctor], Systems = [SystemName.Nervous] }.Start();
        stage.Presenter = presenter;
        return stage;
    }

    private static int Balance(IStagePlayer side) =>
        side.GetStage().ConditionManager.GetBalance(side.GetStage().Disease("Nervous1"), side);
}
