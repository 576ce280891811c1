using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Tests.Doctors;

public sealed class RosterOrderTests
{
    private static readonly Dictionary<string, RosterOrder.Entry> Doctors = new()
    {
        ["ready"] = new(true, 0, 0, 120, 9),
        ["top"] = new(true, 30, 900, 100, 1),
        ["strong"] = new(false, 20, 800, 40, 5),
        ["weak"] = new(false, 5, 200, 90, 2),
        ["weakToo"] = new(false, 7, 200, 10, 1),
        ["near"] = new(false, 0, 0, 80, 8),
        ["far"] = new(false, 0, 0, 20, 3),
        ["farFirst"] = new(false, 0, 0, 20, 1),
    };

    public static TheoryData<string[], string[]> Orders => new()
    {
        // Recruitable and top-star first as they stood, then owned by power, then the rest by shards and roster place.
        { ["far", "near", "weak", "top", "strong", "farFirst", "ready"], ["top", "ready", "strong", "weak", "near", "farFirst", "far"] },

        // Equal power keeps the order shown before, whichever way round it was.
        { ["weakToo", "weak"], ["weakToo", "weak"] },
        { ["weak", "weakToo"], ["weak", "weakToo"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_roster_sorts_into_three_groups_and_keeps_ties_as_they_were(string[] shown, string[] sorted) =>
        Assert.Equal(sorted, RosterOrder.Sort(shown, name => Doctors[name]));
}
