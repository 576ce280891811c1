using Curavo.Tools.Rough;

namespace Curavo.Game.Tests.App.Rough;

public sealed class SeenFactsTests
{
    private const string Gold = ".Consumables.Consumables[Gold].Amount";
    private const string Rank = ".DoctorDataState[Vortex].StarRank";
    private const string Rested = ".DoctorDataState[Vortex].LastBlitzUse";
    private const string Won = ".StageHistory[1.1.3].UserWon";

    public static TheoryData<string, string?, string?, bool, bool, bool> Cases => new()
    {
        // What the player saw, what the server holds, a reply under way, a blitz match open, and whether they differ.
        { Gold, "100", "100", false, false, false },
        { Gold, "100", "110", false, false, true },
        { Gold, "100", "110", true, false, false },
        { Gold, null, "20", true, false, false },
        { Gold, "100", "90", true, false, true },
        { Gold, "100", null, true, false, true },
        { Rank, "2", "3", true, false, true },
        { Rank, "2", null, false, false, true },
        { Won, "true", null, true, true, true },
        { Rested, "\"0001-01-01T00:00:00Z\"", "\"2030-01-07T12:26:36.2Z\"", false, true, false },
        { Rested, "\"0001-01-01T00:00:00Z\"", "\"2030-01-07T12:26:36.2Z\"", true, false, true },
        { Rested, "\"2030-01-07T12:26:36.2Z\"", "\"0001-01-01T00:00:00Z\"", false, true, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_what_the_moment_of_a_kill_lets_the_server_move_on_is_no_difference(
        string path, string? seen, string? held, bool replyUnderWay, bool blitzOpen, bool differs)
    {
        static HashSet<string> Facts(string path, string? value) =>
            value is null ? ["other = 1"] : [$"{path} = {value}", "other = 1"];

        var differences = SeenFacts.Differences(Facts(path, seen), "server", Facts(path, held), new KillMoment(replyUnderWay, blitzOpen)).ToList();

        Assert.Equal(differences.Count > 0, differs);
        Assert.All(differences, difference => Assert.Contains(path, difference));
    }
}
