/*
 * Runs the server as a separate process and checks how it takes its time from a clock file shared
 * with the test. One test moves the clock and reads the server's time back through a player's
 * record; the other starts the process without the development switch and expects it to stop
 * before it creates its data folder.
 */
using System.Diagnostics;
using Curavo.Server.Hosting;

namespace Curavo.Server.Tests;

/// <summary>A server process whose world's time a tool moves, as rough play moves the game's.</summary>
public sealed class MovedClockTests : IDisposable
{
    private static readonly DateTimeOffset Moment = new(2031, 3, 4, 10, 30, 0, TimeSpan.Zero);

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder and clock file.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("curavo-clock").FullName;

    [Fact]
    public async Task A_server_process_keeps_the_time_of_the_clock_file_and_follows_it_when_moved()
    {
        var path = Path.Combine(folder, "clock");
        using var clock = SharedClock.Create(path, Moment);
        await using var server = await ServerProcess.StartAsync(Path.Combine(folder, "world"), database: null, [.. ServerProcess.ForPlay, "--clock-file", path]);
        var player = await WirePlayer.JoinAsync([server.Address], level: 1);
        Assert.Equal(Moment.UtcDateTime, (await player.ReadRecordAsync()).ServerDateTime);

        // The server is neither restarted nor told: the next record it sends must show 12:30
        // instead of 10:30.
        clock.Set(Moment.AddHours(2));
        Assert.Equal(Moment.AddHours(2).UtcDateTime, (await player.ReadRecordAsync()).ServerDateTime);
    }

    [Fact]
    public async Task A_clock_file_without_the_development_switch_is_refused()
    {
        var path = Path.Combine(folder, "clock");
        using var clock = SharedClock.Create(path, Moment);
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Curavo.Server.dll"), "--urls", ServerOptions.FreeLoopbackPort, "--data-dir", Path.Combine(folder, "world"), "--clock-file", path },
        };
        using var process = Process.Start(start)!;
        // Completes only when the error stream is closed, so the whole message is there before the
        // exit code is checked.
        var refusal = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal(1, process.ExitCode);
        Assert.Contains("--clock-file moves the world's time, which only a test may do", refusal, StringComparison.Ordinal);
        Assert.False(Directory.Exists(Path.Combine(folder, "world")), "The refused server opened its world.");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
