using System.CommandLine;

namespace Curavo.Tools.Bench;

/// <summary>The <c>bench</c> verb: frame, start-up, memory and simulation figures.</summary>
public static class BenchVerb
{
    private static readonly IBenchmark[] Benchmarks =
    [
        new FrameBenchmark(),
        new BattleBenchmark(),
        new ScreensBenchmark(),
        new StartupBenchmark(),
        new SimulationBenchmark(),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Run just the named benchmark; may be repeated." };
        only.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measure frames, start-up, memory and simulation speed.") { only };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string[] names)
    {
        var report = new Report();
        foreach (var benchmark in Benchmarks.Where(benchmark => names.Length == 0 || names.Contains(benchmark.Name)))
        {
            Report.Progress($"Measuring {benchmark.Name}...");
            benchmark.Run(report);
        }

        return report.Finish();
    }
}
