/*
 * Turns the command line of a rough run into a RoughSettings and the run's outcome into a report.
 * Create declares the options and hands their parsed values to Run, which blocks until
 * RoughPlay.Run returns. Run then passes the outcome's faults to the report as failures, adds the
 * figures, and returns what Finish gives, which System.CommandLine takes as the exit code.
 */
using System.CommandLine;

namespace Curavo.Tools.Rough;

/// <summary>
/// The <c>rough</c> verb: a seeded careless player for some hours of game time, with the server dropping out; fails on
/// a logged error, a dead end, records that differ, or memory that grows between the 5th battle and the 50th.
/// </summary>
public static class RoughVerb
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Hours of game time to play.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "The seed of the player's choices and the server's drop-outs.", DefaultValueFactory = _ => 1 };
        var level = new Option<int>("--level") { Description = "The commander level of the account played.", DefaultValueFactory = _ => 30 };
        // Run takes 0 or less as no kills at all, so a negative number is not refused.
        var kills = new Option<double>("--kill-every")
        {
            Description = "Mean minutes of game time between kills of the game (and of half the server's drop-outs); 0 for none.",
            DefaultValueFactory = _ => 7,
        };
        var serverProcess = new Option<bool>("--server-process")
        {
            Description = "Run the server in a process of its own on the moved clock, and kill it with SIGKILL.",
        };
        // Inverted on its way to Run: without the switch realHands is true, though RealHands in
        // RoughSettings is false by default.
        var kindHands = new Option<bool>("--kind-hands") { Description = "Press and release each click in one frame, and resize and minimise at once." };
        var command = new Command("rough", "Play at random for hours of game time, the server dropping out; faults, battles and memory.")
        {
            hours, seed, level, kills, kindHands, serverProcess,
        };
        // The values go by position, and seed and level are both int, so swapping them would still
        // compile.
        command.SetAction(parsed => Run(
            parsed.GetValue(hours), parsed.GetValue(seed), parsed.GetValue(level), parsed.GetValue(kills), !parsed.GetValue(kindHands),
            parsed.GetValue(serverProcess)));
        return command;
    }

    private static int Run(double hours, int seed, int level, double killMinutes, bool realHands, bool serverProcess)
    {
        var report = new Report();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Report.Progress($"Playing seed {seed} for {hours} h of game time...");
        // With 1.5 hours and 7 kill minutes, the run gets 90 minutes of game time and a mean of 7
        // minutes between kills; with 0 minutes KillEvery is null. Memory reading is off in the
        // settings unless asked for, as here.
        var outcome = RoughPlay.Run(new RoughSettings(seed, TimeSpan.FromHours(hours))
        {
            Level = level,
            RealHands = realHands,
            ServerProcess = serverProcess,
            KillEvery = killMinutes > 0 ? TimeSpan.FromMinutes(killMinutes) : null,
            MeasuresMemory = true,
            Progress = Report.Progress,
        });
        outcome.Faults.ForEach(report.Fail);
        report.Add("seed", outcome.Seed);
        report.Add("game hours", outcome.GameHours, 2);
        report.Add("wall minutes", watch.Elapsed.TotalMinutes, 1);
        report.Add("moves", outcome.Moves);
        report.Add("clicks", outcome.Clicks);
        report.Add("battles", outcome.Battles);
        report.Add("server", serverProcess ? "a process of its own" : "in this process");
        report.Add("server drops", outcome.ServerDrops);
        report.Add("server kills", outcome.ServerKills);
        report.Add("kills", outcome.Kills);
        report.Add("kills with calls under way or unanswered", outcome.KillsWithChangesUnsent);
        report.Add("kills with changes kept unanswered", outcome.KillsWithChangesKept);
        report.Add("facts seen before kills and compared", outcome.SeenFacts);
        // The 5 here and the 50 below repeat the defaults of FirstMeasuredBattle and
        // LastMeasuredBattle, which Run leaves as they are, so they must change together.
        report.Add("memory after battle 5", outcome.AfterFifth?.ToString() ?? "not reached");
        report.Add("memory after battle 50", outcome.AfterFiftieth?.ToString() ?? "not reached");
        report.Add("faults", outcome.Faults.Count);
        return report.Finish();
    }
}
