/*
 * Covers the computer player that plays abilities and buys diseases, for the opponent and for the
 * player's side in automatic play. PlayNextAbility and PlayNextDisease work in two beats: a first
 * call picks into NextAction or NextDiseaseAction, and a later call carries the pick out, keeps it
 * or drops it. Several tests make the first call, change the stage, then call again, while others
 * let stage.Tick drive the same beats. xUnit builds a new instance for each test case, so the
 * stage field starts fresh.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class ComputerPlayerTests
{
    private static readonly TestAbility Poke = new(new TestAction("HitDisease", "Select", 0.05f, 1)) { Cost = 10 };

    private readonly Stage stage = new TestBattle
    {
        Player = [new(Poke, Poke), new(Poke)],
        Opponent = [new(Poke, Poke), new(Poke)],
        Systems = [SystemName.Nervous],
    }.Start();

    private RealtimeAiPlayer Computer => stage.RealtimeAiPlayer;

    private Squad Squad => stage.Opponent.Squad;

    /// <summary>
    /// The second update plays what the first one chose, so 6 means updates 3 seconds apart and 2
    /// means updates 1 second apart. Forty seconds leave ample time for a repeated play to show up.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 6, 12, 18 })]
    [InlineData(true, new[] { 2, 4, 6 })]
    public void Each_ability_is_played_once_in_squad_order_on_every_second_update(bool autoPlay, int[] seconds)
    {
        var squad = autoPlay ? stage.Squad : Squad;
        List<(int, int, string)> plays = [];
        stage.AbilityTurns.OnAbilityPlayed += (member, ability) =>
            plays.Add((stage.TimeInDays + 1, squad.Members.IndexOf(member), ability.DoctorAbility.AbilityId));
        stage.Rules.AiAutoPlayAbility = true;
        stage.IsAutoMode = autoPlay;
        // Silences the opponent's computer when the player's side is under test, as its plays
        // would otherwise land in the same list.
        stage.RealtimeAiPlayer.DisableOnUpdate = autoPlay;

        for (var second = 0; second < 40; second++)
        {
            stage.Tick(1);
        }

        Assert.Equal([(seconds[0], 0, "Ability1"), (seconds[1], 0, "Ability2"), (seconds[2], 1, "Ability1")], plays);
    }

    /// <summary>
    /// Passing obstacles (too little energy, a turn in progress) keep the pick for another try; a
    /// mute or a lack of targets clears it. Energy of 9.5 is just under the cost of 10.
    /// </summary>
    [Theory]
    [InlineData("no energy", true)]
    [InlineData("player's turn", true)]
    [InlineData("own turn", true)]
    [InlineData("muted", false)]
    [InlineData("no target", false)]
    public void An_ability_that_cannot_be_played_waits_or_is_dropped(string obstacle, bool waits)
    {
        Computer.PlayNextAbility();
        Action hinder = obstacle switch
        {
            "no energy" => () => stage.Opponent.EnergyManager.Energy = 9.5f,
            "player's turn" => () => stage.AbilityTurns.IsInAbilityTurn = true,
            "own turn" => () => stage.AbilityTurns.IsOpponentInAbilityTurn = true,
            "muted" => () => Squad.AddEffect(stage, 0, RealtimeSquadEffectType.Mute, 0),
            _ => () => stage.Capture("Nervous1", "Nervous2", "Nervous3"),
        };
        hinder();

        Computer.PlayNextAbility();

        Assert.Equal((waits, false), (Computer.NextAction is not null, Squad.Members[0].AbilitiesEnergy[0].Used));
    }

    [Theory]
    [InlineData("captured")]
    [InlineData("locked")]
    [InlineData("collapsed")]
    public void No_ability_is_chosen_while_no_disease_is_left_to_aim_at(string obstacle)
    {
        string[] diseases = ["Nervous1", "Nervous2", "Nervous3"];
        Action block = obstacle switch
        {
            "captured" => () => stage.Capture(diseases),
            "locked" => () => Array.ForEach(
                diseases, name => stage.Disease(name).AddEffect(stage, 0, RealtimeDiseaseEffectType.Lock, 0)),
            _ => () => stage.Turn(SystemName.Nervous).CollapsedBy = stage,
        };
        // Shows that the stage offers a choice beforehand, so the nulls below come from the
        // obstacle.
        Assert.NotNull(Computer.ChooseNextAbility());

        block();

        Assert.Equal((null, null), (Computer.ChooseNextAbility(), Computer.ChooseNextDisease()));
    }

    [Fact]
    public void It_saves_up_for_a_disease_and_pays_the_full_price_despite_its_damage()
    {
        var disease = stage.Disease("Nervous1");
        stage.ConditionManager.HitDisease(disease, stage.Opponent, 15);
        // The first call picks Nervous1 and the second finds 19 points too few. With 21 the
        // purchase goes through and leaves 1, so 20 was paid and the 15 points of damage earned no
        // discount.
        Squad.TotalReseachPoints = 19;
        Computer.PlayNextDisease();
        Computer.PlayNextDisease();
        Assert.False(stage.ConditionManager.HasCondition(disease));

        Squad.TotalReseachPoints = 21;
        Computer.PlayNextDisease();

        Assert.Equal((true, 1), (stage.ConditionManager.IsHeldBy(disease, stage.Opponent), Squad.TotalReseachPoints));
    }

    [Fact]
    public void A_disease_taken_in_the_meantime_is_not_paid_for()
    {
        Squad.TotalReseachPoints = 100;
        Computer.PlayNextDisease();
        stage.Capture("Nervous1");

        Computer.PlayNextDisease();

        Assert.Equal((null, 100), (Computer.NextDiseaseAction, Squad.TotalReseachPoints));
    }

    /// <summary>
    /// Row one fails as the player leads by one disease; row two passes with a lead of two and a
    /// second-tier disease; row three has the lead but asks for the third and highest tier.
    /// </summary>
    [Theory]
    [InlineData("Nervous1", "Nervous2", false)]
    [InlineData("Nervous1 Nervous3", "Nervous2", true)]
    [InlineData("Nervous1 Nervous2", "Nervous3", false)]
    public void Taking_a_dive_it_buys_only_two_behind_and_below_the_top_tier(string playerHolds, string wanted, bool buys)
    {
        stage.Capture(playerHolds.Split(' '));
        Squad.TotalReseachPoints = 100;
        Computer.TakeADive = true;
        Computer.NextDiseaseAction = new(stage.Disease(wanted));

        Computer.PlayNextDisease();

        Assert.Equal(buys, stage.ConditionManager.HasCondition(wanted));
    }

    [Fact]
    public void With_only_diseases_switched_on_the_computer_buys_on_every_second_update_and_plays_no_ability()
    {
        stage.Rules.AiAutoPlayDisease = true;
        var plays = 0;
        stage.AbilityTurns.OnAbilityPlayed += (_, _) => plays++;
        Squad.TotalReseachPoints = 100;

        // Twelve seconds hold four updates: pick, buy, pick, buy.
        for (var second = 0; second < 12; second++)
        {
            stage.Tick(1);
        }

        Assert.Equal("Nervous1 Nervous2", string.Join(' ', stage.ConditionManager.GetDiseasesHeldBy(stage.Opponent)));
        // Ticks of a second give the energy one point each, as a timer updates at most once a tick.
        Assert.Equal((0, 112), (plays, stage.Opponent.EnergyManager.Energy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Automatic_play_is_switched_once_the_players_ability_turn_is_over(bool on)
    {
        stage.IsAutoMode = !on;
        // A switch made during the player's turn is held back. Clearing the opponent's flag does
        // not release it, clearing the player's does, and once applied it is not applied again by
        // a later clearing.
        stage.AbilityTurns.IsInAbilityTurn = true;

        stage.IsAutoMode = on;
        Assert.Equal(!on, stage.IsAutoMode);
        stage.AbilityTurns.IsOpponentInAbilityTurn = false;
        Assert.Equal(!on, stage.IsAutoMode);

        stage.AbilityTurns.IsInAbilityTurn = false;
        Assert.Equal(on, stage.IsAutoMode);
        stage.IsAutoMode = !on;
        stage.AbilityTurns.IsInAbilityTurn = false;
        Assert.Equal(!on, stage.IsAutoMode);
    }

    [Fact]
    public void Leaving_automatic_play_forgets_the_ability_but_not_the_disease()
    {
        stage.RealtimeAutoPlayer.PlayNextAbility();
        stage.RealtimeAutoPlayer.PlayNextDisease();

        stage.IsAutoMode = false;

        Assert.Null(stage.RealtimeAutoPlayer.NextAction);
        Assert.Equal("Nervous1", stage.RealtimeAutoPlayer.NextDiseaseAction?.Disease?.Name);
    }
}
