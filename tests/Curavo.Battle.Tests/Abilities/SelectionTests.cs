/*
 * Checks which diseases, doctors and systems each selection keyword picks. A test plays an ability
 * whose action carries the keyword, then compares the targets the action recorded with the
 * expected names. Random selections are made predictable by asking for more targets than exist, so
 * the whole pool comes back, and results are sorted unless their order is the point.
 */
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Abilities;

public sealed class SelectionTests
{
    /// <summary>
    /// More than any pool holds, so a random selection returns everything it may choose from.
    /// </summary>
    private const int Plenty = 99;

    [Theory]
    [InlineData("Select", "A", "A")]
    [InlineData("Select", "N", "")]
    [InlineData("Select", "G", "")]
    [InlineData("Select", null, "")]
    [InlineData("All", null, "A B D R S")]
    [InlineData("Random", "A", "A B D R S")]
    [InlineData("RandomSystem", "R", "A B D R S")]
    [InlineData("RandomSystemAuto", "A", "B D R S")]
    [InlineData("RandomSystemAuto", null, "")]
    [InlineData("Tier1", null, "A R")]
    [InlineData("Tier2", null, "B S")]
    [InlineData("Tier3", null, "D")]
    [InlineData("CountPerSystem", null, "A R")]
    [InlineData("SpecifySystem,Respiratory|Digestive", null, "R S")]
    [InlineData("SelectChain", "A", "A B D")]
    [InlineData("AllCapturedOnTurn", "A", "")]
    public void Diseases_are_chosen_among_the_free_ones_of_open_systems(string selection, string? selected, string expected)
    {
        // With C captured and the Nervous system collapsed, A, B, D, R and S remain.
        // RandomSystemAuto also leaves out the selected disease, and SelectChain still reaches D
        // although C is gone.
        var duel = new Duel(new TestAction("RealtimeDiseaseEffect", "CostDown," + selection, 0, 0.1f, Plenty));
        duel.Capture(duel.Opponent, "C");
        duel.Turn(Nervous).CollapsedBy = duel.Opponent;

        Assert.Equal(expected, Duel.Sorted(duel.Play(selected).Actions[0].AffectedDiseases));
    }

    [Fact]
    public void A_chain_lists_children_in_either_order_before_grandchildren()
    {
        var duel = new Duel(new TestAction("LockDisease", "SelectChain", 1));

        // The children B and C come in random order, but A is always first and D last. Forty plays
        // make it all but certain that both orders turn up.
        var chains = Enumerable.Range(0, 40).Select(_ => string.Concat(duel.Play("A").Actions[0].AffectedDiseases));

        Assert.Equal("ABCD ACBD", Duel.Sorted(chains.Distinct()));
    }

    /// <summary>
    /// P1 plays the ability, so AllyRandom leaves out P1 as well as the selected P3, and
    /// IgnoreExclude brings back only P3. With a count of 3, the priority row must return exactly
    /// the three Surgeons.
    /// </summary>
    [Theory]
    [InlineData("", Plenty, null, "P1")]
    [InlineData("SelectAlly", 0, "P3", "P3")]
    [InlineData("SelectOpponent", 0, null, "")]
    [InlineData("AllyRandom", Plenty, "P3", "P2 P4 P5")]
    [InlineData("AllyRandom,IgnoreExclude", Plenty, "P3", "P2 P3 P4 P5")]
    [InlineData("OpponentRandom", Plenty, "O1", "O2 O3 O4 O5")]
    [InlineData("AllyRandomPriority,Surgeon", 3, null, "P1 P2 P4")]
    [InlineData("OpponentRandomPriority,Surgeon", Plenty, "O3", "O1 O2 O4 O5")]
    [InlineData("Tag,Surgeon", Plenty, "P2", "P1 P4")]
    [InlineData("OpponentTag,Surgeon", Plenty, null, "O1 O2 O4")]
    [InlineData("All", 0, null, "P1 P2 P3 P4 P5")]
    [InlineData("AllOpponents", 0, null, "O1 O2 O3 O4 O5")]
    [InlineData("AllOthers", Plenty, "O2", "O1 O3 O4 O5")]
    [InlineData("AllOthers", Plenty, null, "P2 P3 P4 P5")]
    [InlineData("Previous", 0, null, "")]
    public void Doctors_are_chosen_without_any_leaving_its_squad(string selection, int count, string? selected, string expected)
    {
        var duel = new Duel(new TestAction("DoctorTurnMeter", selection, 0.1f, count));

        var action = (DoctorTurnMeter)duel.Play(member: selected).Actions[0];

        Assert.Equal(expected, Duel.Sorted(action.Results.Select(result => result.Member)));
        // Choosing must not take doctors out of the squad lists themselves, so both still hold
        // five.
        Assert.Equal((5, 5), (duel.Player.Squad.Members.Count, duel.Opponent.Squad.Members.Count));
    }

    [Theory]
    [InlineData("Chain", "P4 P2 P5")]
    [InlineData("Previous", "P3")]
    [InlineData("Position,1", "P3")]
    [InlineData("Position,7", "")]
    public void Doctors_can_be_chosen_from_an_earlier_action(string selection, string expected)
    {
        var duel = new Duel(
            new TestAction("DoctorTurnMeter", "SelectAlly", 0.1f), new TestAction("DoctorTurnMeter", selection, 0.1f, 3));

        // Not sorted, because the order matters: from P3 the chain goes to P4, then P2, then P5.
        // Position counts from 1, and 7 finds nobody.
        Assert.Equal(expected, string.Join(' ', duel.Play(member: "P3").Actions[1].AffectedSquadMembers));
    }

    /// <summary>
    /// A system that is not in play is replaced by Circulatory, as the Skeletal and Specify rows
    /// show. Auto follows the selected disease R to Respiratory.
    /// </summary>
    [Theory]
    [InlineData("", Undefined, "Circulatory Nervous Respiratory")]
    [InlineData("Auto", Nervous, "Respiratory")]
    [InlineData("Select", Nervous, "Nervous")]
    [InlineData("Select", Skeletal, "Circulatory")]
    [InlineData("Random", Nervous, "Circulatory Respiratory")]
    [InlineData("AllOthers", Undefined, "Circulatory Nervous")]
    [InlineData("Specify,Digestive|Nervous|Renal", Undefined, "Circulatory Nervous")]
    [InlineData("Patient", Undefined, "")]
    [InlineData("RandomCollasped", Undefined, "Nervous")]
    [InlineData("Previous", Circulatory, "Circulatory")]
    [InlineData("Position,1", Nervous, "Nervous")]
    public void Systems_are_chosen_among_those_in_play(string selection, SystemName selected, string expected)
    {
        var duel = new Duel(
            new TestAction("SystemTurnMeter", "Select", 0.1f),
            new TestAction("RealtimeSystemEffect", "Taunt," + selection, 1, 0, Plenty));
        // A collapsed system can still be chosen here, unlike its diseases, and it is the only
        // answer for RandomCollasped.
        duel.Turn(Nervous).CollapsedBy = duel.Opponent;

        Assert.Equal(expected, Duel.Sorted(duel.Play("R", selected).Actions[1].AffectedSystems));
        Assert.Equal(3, duel.Player.GetAnatomyManager().AvailableSystems.Count);
    }
}
