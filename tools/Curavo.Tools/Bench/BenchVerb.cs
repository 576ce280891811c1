/*
 * Builds the bench command and runs the chosen measurements one after another into a single
 * Report, whose Finish gives the exit code. Create takes the names that --only accepts from the
 * benchmark list itself, and Run builds the list anew with the real profile flag. A hidden
 * subcommand turns the same program into one of the busy processes that --load starts.
 */
using System.CommandLine;

namespace Curavo.Tools.Bench;

/// <summary>The <c>bench</c> verb: frame, start-up, memory and simulation figures.</summary>
public static class BenchVerb
{
    private static IBenchmark[] Benchmarks(bool profiles) =>
    [
        new FrameBenchmark(),
        new BattleBenchmark(profiles),
        new ScreensBenchmark(profiles),
        new StartupBenchmark(),
        new SimulationBenchmark(),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Run just the named benchmark; may be repeated." };
        only.AcceptOnlyFromAmong([.. Benchmarks(profiles: false).Select(benchmark => benchmark.Name)]);
        var profile = new Option<bool>("--profile")
        {
            Description = "After each battle and screen's figures, time the parts of further frames, the slowest beside the middle.",
        };
        var load = new Option<int>("--load")
        {
            Description = "Keep this many other processes busy, a core each, for the whole measurement.",
        };
        load.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 0)
                result.AddError("--load takes a number of processes, 0 or more.");
        });
        // BusyNeighbours.Start launches this assembly with this command name, so it must stay
        // registered although help hides it.
        var neighbour = new Command(BusyNeighbours.CommandName) { Hidden = true };
        neighbour.SetAction(_ => BusyNeighbours.Run());
        var command = new Command("bench", "Measure frames, start-up, memory and simulation speed.") { only, load, profile, neighbour };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? [], parsed.GetValue(load), parsed.GetValue(profile)));
        return command;
    }

    private static int Run(string[] names, int load, bool profiles)
    {
        var report = new Report();
        if (load > 0)
            Report.Progress($"Starting {load} busy processes beside the measurement...");
        // Lives until Run returns, so the load lasts through each benchmark; disposal then kills
        // the processes. A load of 0 starts none.
        using var neighbours = BusyNeighbours.Start(load);
        report.Add("busy processes beside the measurement", neighbours.Count);
        report.Add("cores", Environment.ProcessorCount);
        // No names means the whole list. Chosen ones run in the list's order, once each, however
        // --only orders or repeats them.
        foreach (var benchmark in Benchmarks(profiles).Where(benchmark => names.Length == 0 || names.Contains(benchmark.Name)))
        {
            Report.Progress($"Measuring {benchmark.Name}...");
            benchmark.Run(report);
        }

        return report.Finish();
    }
}
