using System.Diagnostics;

namespace Curavo.Tools.Bench;

/// <summary>
/// Processes that keep a core each busy beside the measurement, as other builds on a developer's machine or other
/// programs on a player's do, so that a loaded figure can be measured again by anyone.
/// </summary>
public sealed class BusyNeighbours : IDisposable
{
    /// <summary>The hidden <c>bench</c> command that a neighbour runs.</summary>
    public const string CommandName = "busy-neighbour";

    private const string Ready = "busy";

    // Larger than a core's own caches, so that a neighbour competes for memory as a compiler does, not for the core alone.
    private const int BlockLength = 1 << 22;

    private readonly List<Process> processes = [];

    private BusyNeighbours()
    {
    }

    public int Count => processes.Count;

    /// <summary>Starts the neighbours and returns once all of them are busy.</summary>
    public static BusyNeighbours Start(int count)
    {
        var neighbours = new BusyNeighbours();
        try
        {
            for (var i = 0; i < count; i++)
            {
                var start = new ProcessStartInfo("dotnet")
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                    ArgumentList = { typeof(BusyNeighbours).Assembly.Location, "bench", CommandName },
                };
                neighbours.processes.Add(Process.Start(start) ?? throw new InvalidOperationException("A busy neighbour could not be started."));
            }

            foreach (var process in neighbours.processes)
            {
                if (process.StandardOutput.ReadLine() != Ready)
                    throw new InvalidOperationException("A busy neighbour did not start.");
            }

            return neighbours;
        }
        catch
        {
            neighbours.Dispose();
            throw;
        }
    }

    /// <summary>What a neighbour does: keeps one core busy until the bench that started it closes its input or dies.</summary>
    public static int Run()
    {
        new Thread(Churn) { IsBackground = true, Name = "Busy neighbour" }.Start();
        Console.WriteLine(Ready);
        using var input = Console.OpenStandardInput();
        var buffer = new byte[1];
        while (input.Read(buffer) > 0)
        {
        }

        return 0;
    }

    public void Dispose()
    {
        foreach (var process in processes)
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        processes.Clear();
    }

    private static void Churn()
    {
        var block = new int[BlockLength];

        // A stride that is prime to the length visits the whole block, a cache line apart, before it comes round again.
        for (var i = 0; ; i = (i + 4099) & (BlockLength - 1))
            block[i] = (block[i] * 31) + i;
    }
}
