/*
 * Checks which facts may differ between what a player last saw and what the server holds, given
 * what was under way when the game was killed. Each row of Cases becomes two small sets of facts,
 * which go through SeenFacts.Differences with the row's KillMoment, and the last column says
 * whether a difference must come out. With Gold seen at 100, a reply under way excuses 110 on the
 * server but not 90, while a kept result excuses both.
 */
using Curavo.Tools.Rough;

namespace Curavo.Game.Tests.App.Rough;

public sealed class SeenFactsTests
{
    private const string Gold = ".Consumables.Consumables[Gold].Amount";
    private const string Rank = ".DoctorDataState[Vortex].StarRank";
    private const string Rested = ".DoctorDataState[Vortex].LastBlitzUse";
    private const string Won = ".StageHistory[1.1.3].UserWon";

    /// <summary>
    /// The base with no flag set; the moments below each switch on one flag, so a row shows what
    /// that flag alone excuses.
    /// </summary>
    private static readonly KillMoment Quiet = new(false, false, false, false);
    private static readonly KillMoment Reply = Quiet with { ReplyUnderWay = true };
    private static readonly KillMoment Blitz = Quiet with { BlitzMatchOpen = true };
    private static readonly KillMoment Result = Quiet with { ResultKept = true };
    private static readonly KillMoment Purchase = Quiet with { PurchasePending = true };

    public static TheoryData<string, string?, string?, KillMoment, bool> Cases => new()
    {
        // What the player saw, what the server holds, what was under way at the kill, and whether they differ.
        { Gold, "100", "100", Quiet, false },
        { Gold, "100", "110", Quiet, true },
        { Gold, "100", "110", Reply, false },
        { Gold, null, "20", Reply, false },
        { Gold, "100", "90", Reply, true },
        { Gold, "100", null, Reply, true },
        { Gold, "100", "115", Result, false },
        { Gold, "100", "90", Result, false },
        { Gold, "100", "500", Purchase, false },
        { Gold, "100", "90", Purchase, true },
        { Rank, "2", "3", Reply, true },
        { Rank, "2", null, Quiet, true },
        { Rank, "2", "3", Result, true },
        { Rank, "2", "3", Purchase, true },
        { Won, "true", null, Reply with { BlitzMatchOpen = true }, true },
        { Won, null, "true", Result, false },
        { Won, null, "true", Reply, true },
        { Rested, "\"0001-01-01T00:00:00Z\"", "\"2030-01-07T12:26:36.2Z\"", Blitz, false },
        { Rested, "\"0001-01-01T00:00:00Z\"", "\"2030-01-07T12:26:36.2Z\"", Reply, true },
        { Rested, "\"0001-01-01T00:00:00Z\"", "\"2030-01-07T12:26:36.2Z\"", Result, true },
        { Rested, "\"2030-01-07T12:26:36.2Z\"", "\"0001-01-01T00:00:00Z\"", Blitz, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_what_the_moment_of_a_kill_lets_the_server_move_on_is_no_difference(
        string path, string? seen, string? held, KillMoment moment, bool differs)
    {
        // A null value leaves the fact out of the set altogether. The other fact stands on both
        // sides, so neither set is empty and it must not be reported.
        static HashSet<string> Facts(string path, string? value) =>
            value is null ? ["other = 1"] : [$"{path} = {value}", "other = 1"];

        var differences = SeenFacts.Differences(Facts(path, seen), "server", Facts(path, held), moment).ToList();

        Assert.Equal(differences.Count > 0, differs);
        // This passes on an empty list, so the count above has to be checked as well.
        Assert.All(differences, difference => Assert.Contains(path, difference));
    }
}
