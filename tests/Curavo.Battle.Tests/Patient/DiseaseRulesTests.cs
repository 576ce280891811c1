/*
 * Checks the rules by which diseases are priced, hit, captured, locked and freed, and the damage
 * they then do to the other side. The tests act on a fresh Duel, mostly through its
 * ConditionManager, and read back balances, damage and availability. Each side builds up its own
 * balance on a disease, and reaching the price makes that side the holder. Held diseases wear down
 * the other side's systems on each tick until one collapses, and a collapse in turn raises the
 * damage of the side that caused it.
 */
using System.Globalization;
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Patient;

public sealed class DiseaseRulesTests
{
    private readonly Duel duel = new();

    [Fact]
    public void A_price_truncates_immunity_doctor_by_doctor_and_then_each_effect_strongest_first()
    {
        var disease = duel["D"];
        var turn = duel.Turn(Circulatory);
        Assert.Equal(30, disease.DiseaseHealth(duel.Player));

        // The weaker reduction is laid first on purpose, as the price sorts them by strength. Each
        // step drops its fraction: 0.13 of 15 is 1.95 and takes off 1, 0.25 of 14 takes off 3, and
        // 0.5 of 11 adds 5. Truncating only at the end would give 14 instead of 16.
        turn.AddBuffForDays(duel.Player, RealTimeSystemEffectType.ImmunityDown, 0, 0.13f);
        turn.AddBuffForDays(duel.Player, RealTimeSystemEffectType.ImmunityDown, 0, 0.5f);
        disease.AddEffect(duel.Player, 0, RealtimeDiseaseEffectType.CostDown, 0.25f);
        turn.AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.ImmunityUp, 0, 0.5f);

        // 30 - 15 - 1 - 3 + 5. None of the four counts for the other side.
        Assert.Equal(16, disease.DiseaseHealth(duel.Player));
        Assert.Equal(30, disease.DiseaseHealth(duel.Opponent));
    }

    [Fact]
    public void Damage_grows_with_collapses_and_buffs_and_only_the_other_side_can_freeze_it()
    {
        var turn = duel.Turn(Circulatory);
        float Damage() => duel.Conditions.GetDiseaseDamageIncludingBuffs(duel.Player, duel["D"]).DamagePerDay;
        Assert.Equal(-20, Damage());

        // Only the collapse caused by the disease's owner counts, so -20 grows by one quarter and
        // not by two.
        duel.Turn(Nervous).CollapsedBy = duel.Player;
        duel.Turn(Respiratory).CollapsedBy = duel.Opponent;
        Assert.Equal(-25, Damage());

        // The factors multiply: -25 x 1.5 x 2 x 0.75 = -56.25. The opponent's own OffenceUp of 9
        // and the player's own Freeze are there to show that they change nothing.
        turn.AddBuffForDays(duel.Player, RealTimeSystemEffectType.OffenceUp, 0, 0.5f);
        duel["D"].AddEffect(duel.Player, 0, RealtimeDiseaseEffectType.OffenceUp, 1);
        turn.AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.OffenceDown, 0, 0.25f);
        turn.AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.OffenceUp, 0, 9);
        turn.AddBuffForDays(duel.Player, RealTimeSystemEffectType.Freeze, 0, 0);
        Assert.Equal(-56.25f, Damage());

        turn.AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.Freeze, 0, 0);
        Assert.Equal(0, Damage());
    }

    /// <summary>
    /// The quarters are taken from the base of -20 and added, not compounded, so two collapses give
    /// -30 and not -31.25. GetDiseaseDamage leaves them out and stays at -20.
    /// </summary>
    [Theory]
    [InlineData("", -20)]
    [InlineData("Nervous", -25)]
    [InlineData("Nervous Respiratory", -30)]
    [InlineData("Nervous Respiratory Circulatory", -35)]
    public void Each_system_the_owner_has_brought_down_adds_a_quarter_to_its_damage(string collapsed, float damage)
    {
        duel.Turn(Respiratory).CollapsedBy = duel.Opponent;
        foreach (var system in collapsed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            duel.Turn(Enum.Parse<SystemName>(system)).CollapsedBy = duel.Player;
        }

        Assert.Equal(damage, duel.Conditions.GetDiseaseDamageIncludingBuffs(duel.Player, duel["D"]).DamagePerDay);
        Assert.Equal(-20, duel.Conditions.GetDiseaseDamage(duel.Player, duel["D"]).DamagePerDay);
    }

    /// <summary>
    /// Disease A costs 10. A hit of 99 on a balance of 4 stops at 10, and the next hit is refused
    /// without raising the event, hence two announcements for three hits. Negative hits are
    /// accepted and may take the balance below zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 5 }, 9, false, 2)]
    [InlineData(new[] { 4, 6 }, 10, true, 2)]
    [InlineData(new[] { 4, 99, 5 }, 10, true, 2)]
    [InlineData(new[] { 4, -7 }, -3, false, 2)]
    public void Hits_add_up_to_a_capture_and_no_further(int[] hits, int balance, bool captured, int accepted)
    {
        var announced = 0;
        duel.Conditions.OnDiseaseHit += _ => announced++;

        Array.ForEach(hits, hit => duel.Conditions.HitDisease(duel["A"], duel.Player, hit));

        Assert.Equal((balance, captured, accepted), (duel.Balance("A"), duel.Conditions.HasCondition("a"), announced));
        Assert.Equal(0, duel.Balance("A", duel.Opponent));
    }

    [Fact]
    public void A_held_disease_takes_no_hits_until_it_is_freed_and_then_each_side_goes_on_from_its_own_balance()
    {
        var announced = 0;
        duel.Conditions.OnDiseaseHit += _ => announced++;
        var disease = duel["A"];

        // The first two hits count and the second captures A. While the player holds it, hits from
        // either side are refused, so only two are announced.
        duel.Conditions.HitDisease(disease, duel.Opponent, 3);
        duel.Conditions.HitDisease(disease, duel.Player, 10);
        duel.Conditions.HitDisease(disease, duel.Opponent, 5);
        duel.Conditions.HitDisease(disease, duel.Player, 5);
        // B is not held, so freeing it must neither change a balance nor leave an entry in its
        // history.
        duel.Conditions.UncaptureDisease(duel["B"], duel.Player, -4);
        Assert.Equal((2, 3, 10), (announced, duel.Balance("A", duel.Opponent), duel.Balance("A")));
        Assert.Empty(duel["B"].DamageHistory);

        // Freeing applies the given amount to the holder's balance, 10 - 4 = 6, and leaves the
        // opponent's 3 alone. A further 7 then brings the opponent to the price of 10.
        duel.Conditions.UncaptureDisease(disease, duel.Player, -4);
        Assert.False(duel.Conditions.HasCondition(disease));
        Assert.Equal((3, 6), (duel.Balance("A", duel.Opponent), duel.Balance("A")));

        duel.Conditions.HitDisease(disease, duel.Opponent, 7);
        Assert.True(duel.Conditions.IsHeldBy(disease, duel.Opponent));
    }

    [Fact]
    public void Each_update_deals_a_fifth_of_the_days_damage_of_the_diseases_a_side_holds()
    {
        // Impact 10: A deals 5 a day and B 10, the opponent nothing.
        duel.Capture(duel.Player, "A B");

        // Together A and B deal 15 a day, and a fifth of that is 3. The figure is negative here as
        // a change in health, while TotalDamage counts the same loss as a positive number.
        Assert.Equal(-3, duel.Conditions.GetAllDiseasesDamage(duel.Player).Circulatory);
        Assert.Equal(0, duel.Conditions.GetAllDiseasesDamage(duel.Opponent).Total);

        duel.Conditions.Tick(0.2f);
        var lost = duel.Opponent.GetAnatomyManager().GetSystemInfoByName(Circulatory)!.TotalDamage;
        Assert.Equal((3, 0), (lost, duel.Player.GetAnatomyManager().GetSystemsInfoList().Sum(system => system.TotalDamage)));
    }

    /// <summary>
    /// "Earliest" means laid first, not ending first: with O9 before O0, one clear removes O9.
    /// Clearing skips the clearing side's own locks and other kinds of effect, so a second clear is
    /// needed for a second lock.
    /// </summary>
    [Theory]
    [InlineData("O0", "P", "")]
    [InlineData("O0", "O", "O0")]
    [InlineData("O0 O9", "P", "O9")]
    [InlineData("O9 O0", "P", "O0")]
    [InlineData("O0 O9", "P P", "")]
    [InlineData("P0 O9 O0", "P", "P0 O0")]
    [InlineData("Oc O0", "P", "Oc")]
    [InlineData("Oc", "P", "Oc")]
    public void Each_clear_lifts_the_earliest_lock_of_the_other_side_and_nothing_else(
        string laid, string clears, string left)
    {
        // O or P lays the effect; a digit is the day a lock ends on, c a cost-down.
        var disease = duel["A"];
        foreach (var effect in laid.Split(' '))
        {
            disease.AddEffect(
                Side(effect[0]),
                effect[1] == 'c' ? 0 : effect[1] - '0',
                effect[1] == 'c' ? RealtimeDiseaseEffectType.CostDown : RealtimeDiseaseEffectType.Lock,
                0);
        }

        foreach (var clear in clears.Split(' '))
        {
            disease.ClearLock(Side(clear[0]));
        }

        // The hits show what a remaining lock does: it stops the other side's hit and not that of
        // the side that laid it. With O9 left, the player's balance stays 0 and the opponent's
        // becomes 3.
        duel.Conditions.HitDisease(disease, duel.Player, 3);
        duel.Conditions.HitDisease(disease, duel.Opponent, 3);
        Assert.Equal(left, string.Join(' ', disease.ActiveEffects.Select(Code)));
        Assert.Equal((LockLeftBy('O') ? 0 : 3, LockLeftBy('P') ? 0 : 3), (duel.Balance("A"), duel.Balance("A", duel.Opponent)));

        // Splitting an empty string yields one empty piece, so the length is tested before the
        // characters are read.
        bool LockLeftBy(char side) => left.Split(' ').Any(effect => effect.Length == 2 && effect[0] == side && effect[1] != 'c');

        IStagePlayer Side(char code) => code == 'O' ? duel.Opponent : duel.Player;

        string Code(ActiveEffectInfo effect) =>
            (effect.Source == duel.Opponent ? "O" : "P")
            + (effect.Type == RealtimeDiseaseEffectType.CostDown ? "c" : effect.ExpireOn.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// At 2 an update, 500 updates make exactly 1000. The check before each tick proves that the
    /// system falls on the last update and not sooner. When both sides hold a disease they reach
    /// the pool in the same update, which is the tie.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Player")]
    [InlineData(false, false, "Opponent")]
    [InlineData(false, true, null)]
    public void A_system_collapses_when_its_damage_reaches_the_pool_and_the_player_wins_a_tie(
        bool playerHolds, bool protectPlayer, string? winner)
    {
        // Either disease deals 10 a day, 2 an update, against a pool of 1000.
        duel.Capture(duel.Opponent, "C");
        duel.Capture(duel.Player, playerHolds ? "B" : "");
        duel.Conditions.PreventOpponentFromCollapse = protectPlayer;
        var turn = duel.Turn(Circulatory);

        for (var update = 0; update < 500; update++)
        {
            Assert.False(turn.IsCollapsed);
            duel.Conditions.Tick(0.2f);
        }

        Assert.Equal(winner switch { "Player" => duel.Player, "Opponent" => duel.Opponent, _ => null }, turn.CollapsedBy);
        // Battle damage goes to the anatomy from GetAnatomyManager; the one kept for show is a
        // separate record and stays untouched.
        Assert.Equal(0, duel.Player.StageAnatomyManager.GetSystemInfoByName(Circulatory)!.TotalDamage);
    }

    /// <summary>
    /// The opponent makes the capture, yet the state is asked without naming a side: A reads as
    /// purchased and B opens for both. One capture is not enough for D, which stays locked.
    /// </summary>
    [Theory]
    [InlineData("", "A", AvailabilityState.Available)]
    [InlineData("", "B", AvailabilityState.Locked)]
    [InlineData("", "X", AvailabilityState.AvailableWithPrerequisites)]
    [InlineData("", "G", AvailabilityState.Locked)]
    [InlineData("A", "A", AvailabilityState.Purchased)]
    [InlineData("A", "B", AvailabilityState.Available)]
    [InlineData("A", "X", AvailabilityState.Available)]
    [InlineData("A", "D", AvailabilityState.Locked)]
    public void A_capture_by_either_side_opens_the_diseases_that_follow(string held, string asked, AvailabilityState expected)
    {
        duel.Capture(duel.Opponent, held);

        Assert.Equal(expected, duel[asked].GetAvailabilityState(duel.Conditions));
    }

    [Fact]
    public void Stage_locks_shields_and_blocks_bar_a_disease()
    {
        duel.Capture(duel.Player, "B");
        duel["A"].StageLocked = true;
        duel.Conditions.AddSystemShield(Respiratory);
        duel.Conditions.AddBlockedByOpponentConditions(duel["R"]);

        Assert.Equal(AvailabilityState.Locked, duel["D"].GetAvailabilityState(duel.Conditions));
        // R is both shielded and blocked. The shield is reported first, and the block shows only
        // when shields are ignored.
        Assert.Equal(AvailabilityState.BlockedByShield, duel["R"].GetAvailabilityState(duel.Conditions));
        Assert.Equal(AvailabilityState.BlockedByPlayer, duel.Conditions.GetAvailabilityState(duel["R"], ignoreShields: true));
    }
}
