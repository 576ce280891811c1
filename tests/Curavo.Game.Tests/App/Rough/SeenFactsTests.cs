using Curavo.Tools.Rough;

namespace Curavo.Game.Tests.App.Rough;

public sealed class SeenFactsTests
{
    private const string Gold = ".Consumables.Consumables[Gold].Amount";
    private const string Rank = ".DoctorDataState[Vortex].StarRank";
    private const string Rested = ".DoctorDataState[Vortex].LastBlitzUse";
    private const string Won = ".StageHistory[1.1.3].UserWon";

    public static TheoryData<string, string?, string?, bool, bool, bool, bool> Cases => new()
    {
        // What the player saw, what the server holds, a reply under way, a blitz match open, a battle's result kept,
        // and whether they differ.
        { Gold, "100", "100", false, false, false, false },
        { Gold, "100", "110", false, false, false, true },
        { Gold, "100", "110", true, false, false, false },
        { Gold, null, "20", true, false, false, false },
        { Gold, "100", "90", true, false, false, true },
        { Gold, "100", null, true, false, false, true },
        { Gold, "100", "115", false, false, true, false },
        { Gold, "100", "90", false, false, true, false },
        { Rank, "2", "3", true, false, false, true },
        { Rank, "2", null, false, false, false, true },
        { Rank, "2", "3", false, false, true, true },
        { Won, "true", null, true, true, false, true },
        { Won, null, "true", false, false, true, false },
        { Won, null, "true", true, false, false, true },
        { Rested, "\"0001-01-01T00:00:00Z\"", "\"2030-01-07T12:26:36.2Z\"", false, true, false, false },
        { Rested, "\"0001-01-01T00:00:00Z\"", "\"2030-01-07T12:26:36.2Z\"", true, false, false, true },
        { Rested, "\"0001-01-01T00:00:00Z\"", "\"2030-01-07T12:26:36.2Z\"", false, false, true, true },
        { Rested, "\"2030-01-07T12:26:36.2Z\"", "\"0001-01-01T00:00:00Z\"", false, true, false, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_what_the_moment_of_a_kill_lets_the_server_move_on_is_no_difference(
        string path, string? seen, string? held, bool replyUnderWay, bool blitzOpen, bool resultKept, bool differs)
    {
        static HashSet<string> Facts(string path, string? value) =>
            value is null ? ["other = 1"] : [$"{path} = {value}", "other = 1"];

        var differences = SeenFacts.Differences(Facts(path, seen), "server", Facts(path, held), new KillMoment(replyUnderWay, blitzOpen, resultKept)).ToList();

        Assert.Equal(differences.Count > 0, differs);
        Assert.All(differences, difference => Assert.Contains(path, difference));
    }
}
