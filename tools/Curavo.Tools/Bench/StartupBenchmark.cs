using System.Diagnostics;
using System.Globalization;

namespace Curavo.Tools.Bench;

/// <summary>
/// Starts the built game as a player would, on an empty data folder under the current display, and times its first
/// frame from the process's start; samples its resident memory until it has opened its first scene and played on.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    private const double LongestFirstFrameSeconds = 2;
    private const double MostResidentMegabytes = 600;

    // The game writes these: the first when its first frame is on the screen, the second in its log once it routes.
    private const string RunningLine = "Curavo is running.";
    private const string RoutedLine = "The start-up opens";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan PlayedOn = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(15);

    public string Name => "startup";

    public void Run(Report report)
    {
        if (FindGame() is not { } game)
        {
            report.Fail("The game is not built: run 'dotnet build -c Release' first.");
            return;
        }

        var data = Directory.CreateTempSubdirectory("curavo-startup").FullName;
        try
        {
            Measure(game, data, report);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Measure(string game, string data, Report report)
    {
        var start = new ProcessStartInfo(game, ["--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var (firstFrame, routed, scene) = (TimeSpan.Zero, TimeSpan.Zero, "");
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == RunningLine && firstFrame == TimeSpan.Zero)
                firstFrame = clock.Elapsed;
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.IndexOf(RoutedLine, StringComparison.Ordinal) is >= 0 and var at && routed == TimeSpan.Zero)
                (scene, routed) = (line.Data[(at + RoutedLine.Length)..].Trim(' ', '.'), clock.Elapsed);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        var (peak, atFirstFrame) = (0L, 0L);
        while (!process.HasExited && clock.Elapsed < Patience && (routed == TimeSpan.Zero || clock.Elapsed < routed + PlayedOn))
        {
            var resident = ResidentBytes(process.Id);
            peak = Math.Max(peak, resident);
            if (firstFrame != TimeSpan.Zero && atFirstFrame == 0)
                atFirstFrame = resident;
            process.WaitForExit(SampleEvery);
        }

        var exited = process.HasExited;
        Quit(process);
        report.Add("first frame seconds", firstFrame.TotalSeconds, 2);
        report.Add("first scene", scene.Length > 0 ? scene : "none");
        report.Add("first scene seconds", routed.TotalSeconds, 2);
        report.Add("resident MB at first frame", atFirstFrame / 1048576.0, 0);
        report.Add("resident MB peak", peak / 1048576.0, 0);
        if (exited)
            report.Fail($"The game ended by itself with code {process.ExitCode}.");
        else if (firstFrame == TimeSpan.Zero)
            report.Fail($"The game showed no frame within {Patience.TotalSeconds} s.");
        else if (firstFrame.TotalSeconds > LongestFirstFrameSeconds)
            report.Fail($"The first frame came {firstFrame.TotalSeconds:0.00} s after the start; {LongestFirstFrameSeconds} s is allowed.");
        if (routed == TimeSpan.Zero && !exited)
            report.Fail($"The game opened no scene within {Patience.TotalSeconds} s.");
        if (peak / 1048576.0 > MostResidentMegabytes)
            report.Fail($"The game held {peak / 1048576.0:0} MB resident; {MostResidentMegabytes} MB is allowed.");
    }

    // Closing the window is what a player does; the game takes the signal for it, and is killed only if it hangs.
    private static void Quit(Process process)
    {
        if (process.HasExited)
            return;

        using (var signal = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]))
            signal.WaitForExit();
        if (!process.WaitForExit(QuitPatience))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    private static long ResidentBytes(int id)
    {
        try
        {
            var line = File.ReadLines($"/proc/{id}/status").FirstOrDefault(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
            var kilobytes = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
            return kilobytes is null ? 0 : long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
        }
        catch (IOException)
        {
            // The process ended between two samples.
            return 0;
        }
    }

    /// <summary>The game as its Release build leaves it, found from the repository that this tool was built in.</summary>
    private static string? FindGame()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var game = Path.Combine(folder.FullName, "src", "Curavo.Desktop", "bin", "Release", "net10.0", "Curavo.Desktop");
            if (File.Exists(game))
                return game;
        }

        return null;
    }
}
