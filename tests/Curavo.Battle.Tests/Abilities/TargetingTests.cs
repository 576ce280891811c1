/*
 * Checks how AiPathFinding chooses targets for a computer-led side. The tests shape the board
 * through a Duel with captures, damage, locks, buffs and collapses, then either ask for a ranking
 * directly or call PlayTurn, which writes a disease, a system and a doctor onto the ability's
 * actions. The strategy in DiseaseSelectionType decides how systems are ranked, and that ranking
 * leads to the next disease. Some choices are random, so those tests repeat the draw and check
 * what holds for all of them.
 */
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Abilities;

public sealed class TargetingTests
{
    /// <summary>
    /// FollowOpponent starts where the opponent holds diseases, and Collaspe where the player holds
    /// the most: two in Nervous, one in Respiratory, none in Circulatory. With an empty board
    /// FollowOpponent falls back to the fixed order Circulatory, Respiratory, Nervous.
    /// </summary>
    [Theory]
    [InlineData(DiseaseSelectionType.FollowOpponent, "A B", "R", "Respiratory Circulatory Nervous")]
    [InlineData(DiseaseSelectionType.FollowOpponent, "", "", "Circulatory Respiratory Nervous")]
    [InlineData(DiseaseSelectionType.Collaspe, "N X R", "A B C", "Nervous Respiratory Circulatory")]
    [InlineData(DiseaseSelectionType.Default, "B", "C R", "Circulatory Nervous Respiratory")]
    [InlineData(DiseaseSelectionType.Default, "A S", "R", "Nervous Circulatory Respiratory")]
    public void Systems_are_ranked_by_the_missions_strategy(
        DiseaseSelectionType strategy, string own, string theirs, string expected)
    {
        var duel = new Duel();
        duel.Capture(duel.Player, own);
        duel.Capture(duel.Opponent, theirs);

        var targeting = new AiPathFinding(duel.Player) { DiseaseSelectionType = strategy };

        Assert.Equal(expected, string.Join(' ', targeting.GetTargetSystems()));
    }

    /// <summary>
    /// The player's buff lifts Respiratory, but the opponent's two on Nervous lift nothing.
    /// FollowOpponent ignores buffs altogether and keeps Circulatory first.
    /// </summary>
    [Theory]
    [InlineData(DiseaseSelectionType.Default, "Respiratory")]
    [InlineData(DiseaseSelectionType.Collaspe, "Respiratory")]
    [InlineData(DiseaseSelectionType.FollowOpponent, "Circulatory")]
    public void Only_the_sides_own_buffs_raise_a_system_in_the_ranking(DiseaseSelectionType strategy, string first)
    {
        var duel = new Duel();
        duel.Turn(Respiratory).AddBuffForDays(duel.Player, RealTimeSystemEffectType.OffenceUp, 0, 1);
        duel.Turn(Nervous).AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.OffenceUp, 0, 1);
        duel.Turn(Nervous).AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.ImmunityDown, 0, 1);

        var targeting = new AiPathFinding(duel.Player) { DiseaseSelectionType = strategy };

        // A buff is worth 20 or 30 points, while the whim of a system spans only 35 to 40.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(first, targeting.GetTargetSystems()[0].ToString()));
    }

    /// <summary>
    /// One board is changed step by step. The opponent's A opens B and C for the player too, at 20
    /// each, and B comes first on a tie. Making C cheaper for the opponent turns the choice to C, a
    /// lock turns it back to B, and the collapse of Circulatory moves it to R. X costs only 5 and
    /// is open, but its system ranks lower, so price decides only within a system.
    /// </summary>
    [Fact]
    public void The_next_disease_is_the_unlocked_one_cheapest_for_the_opponent_in_an_open_system()
    {
        var duel = new Duel();
        var targeting = new AiPathFinding { DiseaseSelectionType = DiseaseSelectionType.FollowOpponent };
        // Searches anew at each call, so every assertion sees the board as it is at that moment.
        string? Next() => targeting.FindNextDiseaseForPlayer(duel.Player)?.Name;
        duel.Capture(duel.Opponent, "A");
        duel.Turn(Nervous).AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.Taunt, 0, 0);
        Assert.Equal("B", Next());

        duel["C"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.CostDown, 0.5f);
        Assert.Equal("C", Next());

        duel["C"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        Assert.Equal("B", Next());

        duel.Turn(Circulatory).CollapsedBy = duel.Player;
        Assert.Equal("R", Next());

        // With every system down nothing is ranked, so not even the whims are drawn.
        duel.Turn(Respiratory).CollapsedBy = duel.Turn(Nervous).CollapsedBy = duel.Opponent;
        targeting.DiseaseSelectionType = DiseaseSelectionType.Default;
        // The first draw after seed 7 is noted and the seed set again; if the search used up any
        // random number, the last assertion would see a different one.
        ZKRandom.Seed(7);
        var draw = ZKRandom.Source.Next();
        ZKRandom.Seed(7);
        Assert.Null(Next());
        Assert.Equal(draw, ZKRandom.Source.Next());
    }

    /// <summary>
    /// R has damage of 2 and 5, A of 3 and 1, N of 4 and 0. N comes last although the player has
    /// done the most there, so the player's own damage alone does not set the order. An opponent's
    /// lock takes a disease off the list.
    /// </summary>
    [Fact]
    public void Diseases_begun_on_are_listed_the_most_contested_first()
    {
        var duel = new Duel();
        foreach (var (disease, own, theirs) in new[] { ("A", 3, 1), ("R", 2, 5), ("N", 4, 0), ("B", 2, 9) })
        {
            duel.Conditions.HitDisease(duel[disease], duel.Player, own);
            duel.Conditions.HitDisease(duel[disease], duel.Opponent, theirs);
        }

        // B cannot be bought before A is taken.
        Assert.Equal("R A N", string.Join(' ', new AiPathFinding(duel.Player).FindDiseasesWithPartialDamage()));

        duel["N"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        Assert.Equal("R A", string.Join(' ', new AiPathFinding(duel.Player).FindDiseasesWithPartialDamage()));
    }

    /// <summary>
    /// The opponent holds A and B, has hit C for 2 and D for 3, locked S and brought down Nervous;
    /// the player holds R. Each script so has a different fitting target, such as D, the most
    /// damaged, for healing. The system does not follow the chosen disease: R and S lie in
    /// Respiratory but are paired with Circulatory. Only the revival sets a system of its own.
    /// </summary>
    [Theory]
    [InlineData("HitDisease", "C", Circulatory)]
    [InlineData("Uncapture", "B", Circulatory)]
    [InlineData("ActivateDisease", "R", Circulatory)]
    [InlineData("HealDisease", "D", Circulatory)]
    [InlineData("ClearLockDisease", "S", Circulatory)]
    [InlineData("RealtimeReviveSystem", "C", Nervous)]
    public void Each_kind_of_input_gets_its_own_target(string script, string disease, SystemName system)
    {
        var duel = new Duel(new TestAction(script));
        duel.Capture(duel.Opponent, "A B");
        duel.Capture(duel.Player, "R");
        duel.Conditions.HitDisease(duel["C"], duel.Opponent, 2);
        duel.Conditions.HitDisease(duel["D"], duel.Opponent, 3);
        duel["S"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        duel.Turn(Nervous).CollapsedBy = duel.Opponent;
        var ability = duel.Build();

        Assert.True(new AiPathFinding(duel.Player).PlayTurn(duel.Member("P1"), useAbility: ability));

        Assert.Equal((disease, system), (ability.Actions[0].SelectedDisease?.Name, ability.Actions[0].SelectedSystem));
    }

    /// <summary>
    /// Respiratory was brought down by the player and never counts. Unless Nervous fell to the
    /// opponent, the revival is left with Undefined, while the hit beside it keeps the system of A.
    /// </summary>
    [Theory]
    [InlineData(null, Undefined)]
    [InlineData("player", Undefined)]
    [InlineData("opponent", Nervous)]
    public void A_revival_aims_at_the_first_system_that_the_other_side_brought_down(string? collapser, SystemName expected)
    {
        var duel = new Duel(new TestAction("RealtimeReviveSystem"), new TestAction("HitDisease", "RandomSystem"));
        duel.Turn(Respiratory).CollapsedBy = duel.Player;
        // Attribute arguments must be constants, so the rows name a side and the switch turns the
        // name into the stage player.
        duel.Turn(Nervous).CollapsedBy = collapser switch
        {
            "player" => duel.Player,
            "opponent" => duel.Opponent,
            _ => null,
        };
        var ability = duel.Build();

        new AiPathFinding(duel.Player).PlayTurn(duel.Member("P1"), duel["A"], ability);

        // The revival still carries the disease of the turn; only its system is its own.
        Assert.Equal([expected, Circulatory], ability.Actions.Select(action => action.SelectedSystem));
        Assert.All(ability.Actions, action => Assert.Equal("A", action.SelectedDisease?.Name));
    }

    /// <summary>
    /// S is aimed at though R, which it follows, is not taken, and even by the action that names
    /// Tier1, while S is of tier 2.
    /// </summary>
    [Fact]
    public void A_given_disease_is_aimed_at_by_every_action_save_those_that_choose_their_own()
    {
        var duel = new Duel(
            new TestAction("HitDisease"), new TestAction("LockDisease", "Tier1"), new TestAction("Uncapture"));
        var ability = duel.Build();

        Assert.True(new AiPathFinding(duel.Player).PlayTurn(duel.Member("P1"), duel["S"], ability));

        // The opponent holds nothing to uncapture, so that action is left without a disease, in the disease's system.
        Assert.Equal(
            [("S", Respiratory), ("S", Respiratory), (null, Respiratory)],
            ability.Actions.Select(action => (action.SelectedDisease?.Name, action.SelectedSystem)));
    }

    /// <summary>
    /// SelectOpponent comes last and rules the whole ability: even the SelectAlly action and the
    /// mute, which needs no doctor, get someone from the opponent's squad.
    /// </summary>
    [Fact]
    public void Every_action_draws_its_own_doctor_from_the_squad_that_the_last_doctor_input_names()
    {
        var duel = new Duel(
            new TestAction("DoctorTurnMeter", "SelectAlly", 0.1f),
            new TestAction("DoctorTurnMeter", "SelectOpponent", 0.1f),
            new TestAction("RealtimeMute"));
        var targeting = new AiPathFinding(duel.Player);

        // The lists are filled at once, because a lazy query would play again for each assertion
        // and check different draws.
        var plays = Enumerable.Range(0, 20).Select(_ =>
        {
            var ability = duel.Build();
            targeting.PlayTurn(duel.Member("P1"), useAbility: ability);
            return ability.Actions.Select(action => action.SelectedSquadMember!).ToList();
        }).ToList();

        Assert.All(plays.SelectMany(picks => picks), pick => Assert.Contains(pick, duel.Opponent.Squad.Members));
        // A single draw shared by all actions of a play could never give two different doctors.
        Assert.Contains(plays, picks => picks.Distinct().Count() > 1);
    }

    /// <summary>
    /// O1 chooses and is never picked while others are there. Of the rest, O2 and O4 are surgeons;
    /// nobody is a nurse, so that tag falls back to all four. Sixty draws give each candidate ample
    /// chance to appear.
    /// </summary>
    [Theory]
    [InlineData("Surgeon", "O2 O4")]
    [InlineData("Nurse", "O2 O3 O4 O5")]
    public void A_doctor_picks_another_and_favours_the_tag_its_mission_names(string tag, string expected)
    {
        var duel = new Duel();
        var mission = new MissionDataDoctorItem { AiMissionType_1 = AiMissionType.TargetTag, AiMissionTypeParam_1 = tag };
        var chooser = new Squad().AddMember(duel.Member("O1").Doctor, mission);
        // The first O1 is replaced by the chooser, the same doctor with a mission, so that the
        // chooser is among the choices and has to be passed over.
        var choices = duel.Opponent.Squad.Members.Skip(1).Append(chooser);

        var picks = Enumerable.Range(0, 60).Select(_ => AiPathFinding.ChooseRandomSquadMember(chooser, choices));

        Assert.Equal(expected, Duel.Sorted(picks.Distinct()));
        // With no one else to pick, the chooser gets itself.
        Assert.Same(chooser, AiPathFinding.ChooseRandomSquadMember(chooser, [chooser]));
    }

    /// <summary>
    /// The player holds every disease in play. The check still returns true, so it is the untouched
    /// energy and the missing mute that show nothing was played.
    /// </summary>
    [Fact]
    public void With_nothing_to_aim_at_a_turn_spends_nothing_and_is_released()
    {
        var duel = new Duel(new TestAction("RealtimeMute"));
        duel.Capture(duel.Player, "A B C D R S N X");

        Assert.True(duel.Player.AbilityTurns.CheckOpponentTurnReady(duel.Member("P1"), null));

        Assert.False(duel.Player.AbilityTurns.IsInAbilityTurn);
        Assert.Equal(100, duel.Player.EnergyManager.Energy);
        Assert.Empty(duel.Opponent.Squad.ActiveEffects);
    }
}
