/*
 * Checks how a mode's tag and star demands shape a squad: who is dropped from a saved one, when it
 * is ready, how its counted line reads, and in what order candidates are offered. The tests share
 * a card table and a roster of four doctors, and build a SquadRequirement over a nested Mode that
 * turns a short text into tag requirements. A plain tag such as "Heal" filters members, while a
 * counted one such as "Heal(2)" filters nobody and decides readiness.
 */
using System.Globalization;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Tests.Modes;

public sealed class SquadRequirementTests
{
    // Heal: A and C; Kill: B and C; D carries nothing. Star ranks 2, 1, 3, 5.
    private static readonly DataLayer Tables = DataLayer.FromRows(
        new DoctorTag { Id = 1, TagName = "Heal" },
        new DoctorTag { Id = 2, TagName = "Kill" },
        new CardData { Id = 1, Name = "A", TagsArray = "1" },
        new CardData { Id = 2, Name = "B", TagsArray = "2" },
        new CardData { Id = 3, Name = "C", TagsArray = "1;2" },
        new CardData { Id = 4, Name = "D", TagsArray = "" });

    /// <summary>
    /// Must stay below Tables: static fields are initialised in textual order, and Owned reads
    /// Tables.
    /// </summary>
    private static readonly Dictionary<string, Doctor> Roster = new()
    {
        ["A"] = Owned(1, 2),
        ["B"] = Owned(2, 1),
        ["C"] = Owned(3, 3),
        ["D"] = Owned(4, 5),
    };

    /// <summary>
    /// C carries both tags and counts towards both. Under "Heal(1);Kill(2)", A and B give one Heal
    /// and one Kill, which fails; adding C makes two of each.
    /// </summary>
    public static TheoryData<string, int, string[], string[], bool> Squads => new()
    {
        { "", 0, ["A", "Ghost", "B"], ["A", "B"], true },
        { "Heal", 0, ["A", "B", "C", "D"], ["A", "C"], true },
        { "", 2, ["A", "B", "C", "D"], ["A", "C", "D"], true },
        { "Heal(2)", 0, ["A", "B"], ["A", "B"], false },
        { "Heal(2)", 0, ["A", "C"], ["A", "C"], true },
        { "Heal(1);Kill(2)", 0, ["A", "B"], ["A", "B"], false },
        { "Heal(1);Kill(2)", 0, ["A", "B", "C"], ["A", "B", "C"], true },
    };

    [Theory]
    [MemberData(nameof(Squads))]
    public void Members_without_the_star_rank_or_a_general_tag_and_unknown_ids_are_dropped_and_counted_tags_decide_readiness(
        string tags, int stars, string[] saved, string[] kept, bool met)
    {
        var rule = new SquadRequirement(new Mode(tags, stars));

        var squad = rule.Drop(saved, id => Roster.GetValueOrDefault(id));

        Assert.Equal(kept, squad);
        Assert.Equal(met, rule.IsMet([.. squad.Select(id => Roster[id])]));
        Assert.Equal(tags.Contains('('), rule.HasSpecial);
    }

    [Fact]
    public void A_counted_line_is_red_until_its_count_is_reached_and_then_green()
    {
        var rule = new SquadRequirement(new Mode("Heal(2)", 0));

        // B carries Kill alone, so Heal stands at 1 of 2 here and C brings it to 2 below.
        Assert.EndsWith("<color=#ff0000>(1/2)", rule.SpecialLines([Roster["A"], Roster["B"]]));
        Assert.EndsWith("<color=#00ff5a>(2/2)", rule.SpecialLines([Roster["A"], Roster["C"]]));
    }

    /// <summary>
    /// With a rank of 2, B at rank 1 falls behind A despite its higher power (20 against 10).
    /// "Kill(1)" puts its carriers C and B ahead of the stronger D, whereas plain "Heal" removes B
    /// and D.
    /// </summary>
    public static TheoryData<string, int, string[]> Orders => new()
    {
        { "", 0, ["D", "C", "B", "A"] },
        { "", 2, ["D", "C", "A", "B"] },
        { "Kill(1)", 0, ["C", "B", "D", "A"] },
        { "Heal", 0, ["C", "A"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Candidates_are_the_owned_doctors_outside_the_squad_by_power_or_star_rank_first_with_counted_tags_ahead_and_those_below_the_rank_last(
        string tags, int stars, string[] order)
    {
        var power = new Dictionary<string, float> { ["A"] = 10, ["B"] = 20, ["C"] = 30, ["D"] = 40 };
        var rule = new SquadRequirement(new Mode(tags, stars));
        // A's card without a saved state; were it listed, the exact order below would gain an
        // entry and fail.
        Doctor unowned = new(Tables.Get<CardData>(1), (DoctorDataState?)null);

        var candidates = rule.Candidates([unowned, .. Roster.Values], [], doctor => power[doctor.DoctorId]);

        Assert.Equal(order, candidates.Select(doctor => doctor.DoctorId));
        Assert.DoesNotContain("A", rule.Candidates(Roster.Values, ["A"], doctor => power[doctor.DoctorId]).Select(doctor => doctor.DoctorId));
    }

    /// <summary>
    /// The card's name serves as ObjectId, so the letters work as doctor ids in the power table.
    /// </summary>
    private static Doctor Owned(int card, int stars) =>
        new(Tables.Get<CardData>(card), new DoctorDataState { ObjectId = Tables.Get<CardData>(card).Name, LevelId = 1, StarRank = stars });

    private sealed class Mode(string tags, int stars) : IRequireSquad
    {
        public string SquadId => "C1";

        public int SlotCount => 1;

        public int StarRankRequirement { get; set; } = stars;

        /// <summary>
        /// "Heal(2)" splits at the bracket into "Heal" and "2)", and the trimmed end leaves 2. A
        /// tag without a bracket leaves Count unset, and empty text gives an empty list, not null.
        /// </summary>
        public List<DoctorTagRequirement>? TagsRequirement =>
        [
            .. tags.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(tag => tag.Split('(') is [var name, var count]
                ? new DoctorTagRequirement { DoctorTag = DoctorTag.Get(name, Tables), Count = int.Parse(count.TrimEnd(')'), CultureInfo.InvariantCulture) }
                : new DoctorTagRequirement { DoctorTag = DoctorTag.Get(tag, Tables) }),
        ];
    }
}
