using Curavo.Tools;
using Curavo.Tools.Simulation;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>A short stretch of the long game: the free player's moves must leave the client's record as the server's.</summary>
public sealed class LongGameTests
{
    [Fact]
    public void Three_days_of_free_play_leave_both_records_alike_and_report_every_target()
    {
        var report = new Report();
        LongGame.Run(days: 3, seed: 4, report);

        Assert.Contains("records differing: 0", report.Figures);
        Assert.Contains("walls: none", report.Figures);
        string[] targets = ["day events open", "day blitz open", "day arena open", "campaign 1 finished", "commander level", "blitz milestone 1"];
        Assert.All(targets, name => Assert.Contains(report.Figures, line => line.StartsWith(name + ": ", StringComparison.Ordinal)));

        // Events open on the first days; nothing else may have failed but the campaigns that three days cannot finish.
        Assert.Contains(report.Figures, line => line is "day events open: 1" or "day events open: 2");
        Assert.All(report.Failures, failure => Assert.StartsWith("Campaign ", failure));
    }
}
