/*
 * Checks what a disease costs each side of a battle and how effects laid by either side change
 * that price. The shared stage sets one doctor against two, so the two sides start from different
 * prices for the same disease. Tests lay effects on the disease or on its system's turn, then ask
 * DiseaseHealth once per side. xUnit creates the class anew for each case, so effects and
 * remembered prices do not leak between cases.
 */
using System.Globalization;
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Patient;

public sealed class DiseasePriceTests
{
    // The player faces immunities of 12.7 and 8.9, which count as 12 + 8; at 50 a point the flu costs it 1000.
    private readonly Stage stage = new TestBattle
    {
        Player = [new() { Mastery = 3 }],
        Opponent = [new() { Mastery = 12.7f }, new() { Mastery = 8.9f }],
        Systems = [Circulatory, Renal],
        Diseases = [new("Flu", Circulatory, 1, Health: 50, Damage: 1), new("Gout", Renal, 1, Health: 50, Damage: 1)],
    }.Start();

    private Disease Flu => stage.Disease("Flu");

    /// <summary>
    /// Discounts compound and the result does not depend on the order of laying: 1000 - 200 = 800,
    /// less 80 is 720, plus half is 1080. Seen from the opponent, 150 goes to 120, 108 and then
    /// 162. The price has no floor, so a discount of 1.5 takes 1000 down to -500.
    /// </summary>
    [Theory]
    [InlineData("", 1000, 150)]
    [InlineData("ImmunityDown 0.2 own, CostDown 0.1 own, ImmunityUp 0.5 other", 1080, 150)]
    [InlineData("ImmunityUp 0.5 other, CostDown 0.1 own, ImmunityDown 0.2 own", 1080, 150)]
    [InlineData("CostDown 0.5 own, CostDown 0.5 own", 250, 150)]
    [InlineData("ImmunityDown 0.2 other, CostDown 0.1 other, ImmunityUp 0.5 own", 1000, 162)]
    [InlineData("ImmunityDown 0.999 own, ImmunityUp 0.5 other", 1, 150)]
    [InlineData("ImmunityDown 1.5 own", -500, 150)]
    public void A_price_is_the_other_sides_immunity_less_the_buyers_discounts_plus_the_other_sides_surcharges(
        string laid, int price, int opponentsPrice)
    {
        foreach (var effect in laid.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            // Each effect is written as type, amount and side; any other shape throws, so a
            // mistyped case cannot pass unnoticed.
            var (type, value, side) = effect.Split(' ') is [var name, var amount, var by]
                ? (name, float.Parse(amount, CultureInfo.InvariantCulture), by == "own" ? stage : stage.Opponent)
                : throw new ArgumentException(effect);
            // A cost-down belongs to the single disease, whereas immunity effects lie on the whole
            // system and go through its turn.
            if (type == nameof(RealtimeDiseaseEffectType.CostDown))
            {
                Flu.AddEffect(side, 0, RealtimeDiseaseEffectType.CostDown, value);
            }
            else
            {
                stage.Turn(Circulatory).AddBuffForDays(side, Enum.Parse<RealTimeSystemEffectType>(type), 0, value);
            }
        }

        // The opponent faces one immunity of 3: 150.
        Assert.Equal((price, opponentsPrice), (Flu.DiseaseHealth(stage), Flu.DiseaseHealth(stage.Opponent)));
    }

    [Fact]
    public void The_base_price_is_fixed_by_a_sides_first_question()
    {
        // This first call has to come before the doctor is removed, because it settles the base.
        // Worked out afresh afterwards, the price would be 12 x 50 = 600.
        Assert.Equal(1000, Flu.DiseaseHealth(stage));
        stage.Opponent.Squad.Members.RemoveAt(1);

        Assert.Equal(1000, Flu.DiseaseHealth(stage));
    }

    /// <summary>
    /// At a price of 0, a hit of 0 already reaches the price and captures the disease. A hit of -1
    /// leaves the balance below it, so the disease stays free.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_system_that_no_doctor_guards_gives_its_diseases_away(int hit, bool captured)
    {
        var gout = stage.Disease("Gout");

        stage.ConditionManager.HitDisease(gout, stage.Opponent, hit);

        Assert.Equal((0, 0), (gout.DiseaseHealth(stage), gout.DiseaseHealth(stage.Opponent)));
        Assert.Equal(captured, stage.ConditionManager.IsHeldBy(gout, stage.Opponent));
    }
}
