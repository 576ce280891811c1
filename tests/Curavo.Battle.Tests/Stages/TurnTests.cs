/*
 * Covers the turn manager and the objects that take turns: who wins, when a meter raises a turn,
 * who stands on the field in which wave, and how long buffs last. Tests either let the clock run
 * with Tick or Advance, or drive a turn by hand, in which case it must be raised before it is
 * completed. Buffs on systems are counted in days and those on doctors in turns, so the two kinds
 * are tested by different means.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class TurnTests
{
    /// <summary>
    /// A side wins with two collapses to its name, or with one when the battle has a single system.
    /// One each out of three decides nothing. When both sides reach two at once, as in the last
    /// row, the user wins.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 0, 1, false)]
    [InlineData(3, 1, 1, null)]
    [InlineData(3, 2, 1, true)]
    [InlineData(3, 1, 2, false)]
    [InlineData(4, 2, 2, true)]
    public void Two_collapses_or_the_only_system_decide_the_battle_once(int systems, int own, int others, bool? userWon)
    {
        var stage = new TestBattle { Systems = [.. StageUtils.GetStandardSystemsList().Take(systems)] }.Start();
        List<bool?> results = [];
        stage.StageTurnManager.OnGameOver += won => results.Add(won);
        foreach (var (index, turn) in stage.StageTurnManager.AllSystemTurns.Take(own + others).Index())
        {
            turn.CollapsedBy = index < own ? stage : stage.Opponent;
        }

        stage.Tick(0.5f);
        // The tick has already judged the battle, so this second check must not announce the
        // result again.
        stage.StageTurnManager.CheckIfSomeoneDie();

        // SingleOrDefault throws on a second result and gives null when there was none, which
        // matches the undecided row.
        Assert.Equal(userWon, results.SingleOrDefault());
        Assert.Equal((userWon, userWon is null), (stage.UserWon, stage.IsRunning));
    }

    [Fact]
    public void Only_a_meter_that_starts_full_raises_a_turn()
    {
        TestDoctor full = new() { Name = "Full", Row = row => row.TurnMeterStartAt = 100 };
        TestDoctor half = new() { Name = "Half", Row = row => row.TurnMeterStartAt = 50 };
        var stage = new TestBattle { Opponent = [half, full] }.Start();
        List<TurnBasedObject> raised = [];
        stage.StageTurnManager.OnTurnBasedObjectReady += raised.Add;
        // Half is listed first in the squad but Full comes first here, so the order follows the
        // meters and not the list.
        Assert.Equal("Full Half", string.Join(' ', stage.StageTurnManager.AllTurnBasedObjects.Take(2)));
        Assert.Equal("Nervous Respiratory Circulatory", string.Join(' ', stage.StageTurnManager.AllTurnBasedObjects.TakeLast(3)));
        // A meter that starts full is set to 2 to the power of 30 plus at most 800, far above an
        // ordinary count.
        Assert.InRange(stage.Opponent.Squad.Members[0].Current, 1 << 30, (1 << 30) + 800);

        stage.Advance(60);

        var member = Assert.Single(raised);
        // The meter is back at 0 and the member is still active, because nobody completed the turn
        // during the 60 seconds.
        Assert.Equal(("Full", 0, true), (member.ToString(), member.Current, member.IsActive));
    }

    /// <summary>
    /// The threshold is 100000 divided by the speed with the fraction dropped, so a speed of 8
    /// gives 12500 and 3 gives 33333. A speed of 0 gives int.MaxValue instead of a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 20, 20, int.MaxValue, 0)]
    [InlineData(0, 3, false, -5, 0, int.MaxValue, 0)]
    [InlineData(0, 5, true, 20, 5, int.MaxValue, 0)]
    [InlineData(0, int.MaxValue - 5, false, 15, int.MaxValue, int.MaxValue, 100)]
    [InlineData(1000, 90, false, 15, 100, 100, 100)]
    [InlineData(8, 0, false, 3125, 3125, 12500, 25)]
    [InlineData(3, 0, false, 0, 0, 33333, 0)]
    public void A_meter_rises_only_between_turns_and_stays_within_its_threshold(
        int speed, int current, bool active, int amount, int expected, int threshold, float percent)
    {
        var member = new TurnBasedObject { Speed = speed, Current = current, IsActive = active };

        // The sum is held between 0 and the threshold: 3 - 5 gives 0, and 90 + 15 gives 100. Near
        // int.MaxValue the sum must not wrap round to a negative number. An active member keeps
        // its 5, whatever is added.
        member.Increment(amount, ignoreEffect: false);

        Assert.Equal((expected, threshold, threshold - expected), (member.Current, member.Threshold, member.AvailableIn));
        // Completion is a percentage of the threshold: 3125 of 12500 is 25.
        Assert.Equal(percent, member.GetCompletionValue(), precision: 3);
    }

    [Fact]
    public void Allies_of_any_wave_and_opponents_of_the_first_are_placed_and_the_others_wait()
    {
        var stage = new TestBattle
        {
            Player = [new() { Name = "Own" }],
            Opponent =
            [
                new() { Name = "First" },
                new() { Name = "Later", Row = row => row.Wave = 2 },
                new() { Name = "Ally", Row = row => (row.Team, row.Wave) = (MissionDataDoctorItemTeam.Ally, 3) },
                new() { Name = "Reserve", Row = row => row.SpawnConditionType = SpawnConditionType.TotalTurnCountGreater },
            ],
        }.Start();
        var turns = stage.StageTurnManager;
        // Ally joins the player's side at once although its row names wave 3. Later waits for its
        // wave and Reserve for its turn count.
        Assert.Equal("Own Ally", string.Join(' ', stage.Squad.Members));
        Assert.Equal("First", string.Join(' ', stage.Opponent.Squad.Members));
        Assert.Empty(turns.EvaluateCurrentWaveNewSpawn());

        stage.GetOpponentAnatomyManager().TotalHealth = 0;
        // The opponent's health is at 0, yet this is no death here, where Later and Reserve have
        // still to come.
        Assert.False(turns.IsSomeoneDead());

        // One turn raised and completed lifts the total turn count enough to meet Reserve's
        // condition, which was not met before.
        turns.RaiseEvent(stage.Squad.Members[0]);
        turns.OnTurnCompleted();
        Assert.Equal("Reserve", Assert.Single(turns.EvaluateCurrentWaveNewSpawn()).Doctor.DoctorId);

        turns.CurrentWave = 2;
        turns.SpawnNewWave();
        var fielded = turns.AllTurnBasedObjects.OfType<SquadMember>().Select(member => member.Doctor.DoctorId);
        // First has left the field with its wave, while the ally stays. Sorting the names keeps
        // the check independent of the turn order.
        Assert.Equal(["Ally", "Later", "Own"], fielded.Order());
    }

    /// <summary>
    /// Placed on day 4 for 3 days, the buff is still there on day 7 and gone on day 8. A length of
    /// 0 days means no end, so it is still there on day 500.
    /// </summary>
    [Theory]
    [InlineData(3, 7, true)]
    [InlineData(3, 8, false)]
    [InlineData(0, 500, true)]
    public void A_buff_placed_on_day_four_lasts_through_its_last_day(int days, int day, bool present)
    {
        var stage = new TestBattle().Start();
        var system = stage.Turn(SystemName.Nervous);
        stage.Tick(4);
        system.AddBuffForDays(stage, RealTimeSystemEffectType.OffenceUp, days, 0.5f);

        stage.Tick(day - 4);

        Assert.Equal(present, system.ContainBuff(RealTimeSystemEffectType.OffenceUp));
    }

    [Fact]
    public void A_buff_is_not_worn_down_by_the_turn_that_placed_it_nor_shortened_by_another()
    {
        var stage = new TestBattle().Start();
        var member = stage.Squad.Members[0];
        // The buff has to be placed during the member's own turn, since that is the turn which
        // must not count against it.
        member.TurnReady();
        member.AddBuff(stage, RealTimeSystemEffectType.Taunt, 2);
        member.AddBuff(stage, RealTimeSystemEffectType.Taunt, 1);

        // The first completion leaves the 2 untouched, the second brings it to 1 and the third
        // removes the buff. The later buff of 1 turn does not cut the 2 short.
        foreach (var left in (int?[])[2, 1, null])
        {
            member.TurnCompleted();
            Assert.Equal(left, member.GetBuffInfo(stage, RealTimeSystemEffectType.Taunt)?.Turn);
        }
    }

    [Fact]
    public void A_buff_for_days_on_a_doctor_ends_with_the_doctors_next_turn()
    {
        var stage = new TestBattle().Start();
        var member = stage.Squad.Members[0];
        member.AddBuffForDays(stage.Opponent, RealTimeSystemEffectType.Stealth, 50, 1);

        // The 50 days count for nothing on a doctor: the buff holds while the turn is under way
        // and goes when that turn is completed.
        stage.StageTurnManager.RaiseEvent(member);
        Assert.True(member.ContainBuff(RealTimeSystemEffectType.Stealth));
        stage.StageTurnManager.OnTurnCompleted();

        Assert.Empty(member.ActiveBuffs);
        Assert.Equal((1, true, 10), (member.TurnCount, member.Used, member.CurrentCooldown));
    }

    [Fact]
    public void Turn_based_buffs_have_their_figures_but_no_member_ever_carries_one()
    {
        var stage = new TestBattle().Start();
        var system = stage.Turn(SystemName.Nervous);
        system.AddBuffForDays(stage.Opponent, RealTimeSystemEffectType.Taunt, 0, 1);

        Assert.Equal((0.5f, 1.5f), (BuffInfo.Instance.GetBuffValue(BuffType.SystemProtectionUp),
            BuffInfo.Instance.GetBuffValue(BuffType.SystemProtectionDown)));
        // These are the results of rounding 3.5 and -3.5 downwards; rounding halves to even would
        // give 4 and -4.
        Assert.Equal((3, -4), (system.ApplyBuffToValue(7, BuffType.OffenceUp), system.ApplyBuffToValue(7, BuffType.OffenceDown)));
        Assert.True(system.ContainBuff(stage.Opponent, RealTimeSystemEffectType.Taunt));
        // The taunt placed above is found by its real-time type but not by the turn-based one, so
        // the two kinds are looked up apart.
        Assert.False(system.ContainBuff(stage.Opponent, BuffType.SystemTaunt) || stage.Squad.Members[0].ContainBuff(BuffType.Silence));
    }
}
