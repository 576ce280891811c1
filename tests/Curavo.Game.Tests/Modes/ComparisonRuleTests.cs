/*
 * Checks the small rules behind the squad comparison, the mission badges and the patient names by
 * calling them directly, without opening a screen. One test compares two sources with each other:
 * the systems a badge names and those its battle is set up with.
 */
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Tests.Modes;

public sealed class ComparisonRuleTests
{
    /// <summary>
    /// The middle is 50, and the lead is measured against the smaller side: 120 against 80 leads by
    /// 40, half of 80, and so moves half of the way to 0, to 25. 100 against 300 would go past the
    /// end and stops at 100.
    /// </summary>
    [Theory]
    [InlineData(120, 80, 25)]
    [InlineData(100, 150, 75)]
    [InlineData(100, 300, 100)]
    [InlineData(0, 50, 100)]
    [InlineData(50, 0, 0)]
    [InlineData(0, 0, 50)]
    public void The_balance_bar_leans_to_the_leader_stays_within_its_ends_and_stands_even_between_two_empty_sides(int user, int opponent, float position) =>
        Assert.Equal(position, StatBalance.Position(user, opponent, Math.Min(user, opponent)));

    [Theory]
    [InlineData(12.5f, "12")]
    [InlineData(13.5f, "14")]
    [InlineData(13.49f, "13")]
    [InlineData(0, "0")]
    [InlineData(4421.5f, "4422")]
    public void Team_power_rounds_halves_to_even(float power, string text) => Assert.Equal(text, SquadPower.Text(power));

    /// <summary>
    /// 3.9 and 2.9 make 6.8, but cut to 3 and 2 they make 5.
    /// </summary>
    [Fact]
    public void Stats_are_cut_to_whole_numbers_before_they_are_added() =>
        Assert.Equal((5, 5), (SquadPower.Sum([3.9f, 2.9f]), SquadPower.Sum([2.7f, 3.7f])));

    /// <summary>
    /// The order within each list matters. A value without a map gives null, not an empty list.
    /// </summary>
    public static TheoryData<MissionDataVitaMapConfig, SystemName[]?> Maps => new()
    {
        { MissionDataVitaMapConfig.Onboarding1, [SystemName.Circulatory] },
        { MissionDataVitaMapConfig.Onboarding2, [SystemName.Circulatory, SystemName.Respiratory] },
        { MissionDataVitaMapConfig.Onboarding4, [SystemName.Circulatory, SystemName.Nervous, SystemName.Respiratory, SystemName.Digestive] },
        { MissionDataVitaMapConfig.DigRespNerv, [SystemName.Digestive, SystemName.Nervous, SystemName.Respiratory] },
        { MissionDataVitaMapConfig.CircMuscSkel, [SystemName.Circulatory, SystemName.Skeletal, SystemName.Muscular] },
        { (MissionDataVitaMapConfig)99, null },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_disease_map_names_its_systems_in_the_order_of_their_icons(MissionDataVitaMapConfig config, SystemName[]? systems) =>
        Assert.Equal(systems, MissionSystems.Of(config));

    /// <summary>
    /// Runs over the whole enum, so a newly added map is covered at once and fails while it has no
    /// systems. Both sides are sorted, as only the set counts here.
    /// </summary>
    [Fact]
    public void Every_map_badge_shows_exactly_the_systems_its_battle_is_fought_over()
    {
        foreach (var config in Enum.GetValues<MissionDataVitaMapConfig>())
            Assert.Equal(BattleSetup.GetSystems(config).Order(), MissionSystems.Of(config)!.Order());
    }

    /// <summary>
    /// Mr and Mrs stand for the two default names of the text table, which Real puts in, so the
    /// test holds in any language.
    /// </summary>
    [Theory]
    [InlineData("Mr", true, "Mr")]
    [InlineData("Mr", false, "Mrs")]
    [InlineData("Mrs", true, "Mr")]
    [InlineData("Mrs", false, "Mrs")]
    [InlineData("Gertrude", true, "Gertrude")]
    public void The_default_patient_name_follows_the_patients_sex_and_a_given_name_stays(string name, bool isMale, string shown)
    {
        var (man, woman) = (Texts.Get("DefaultPatientName"), Texts.Get("DefaultPatientNameWomen"));
        string Real(string text) => text switch { "Mr" => man, "Mrs" => woman, _ => text };

        Assert.Equal(Real(shown), PatientNames.ForBody(Real(name), isMale));
    }
}
