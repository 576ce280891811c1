/*
 * Runs a server as a child process and stops it again. StartAsync launches the server's DLL from
 * the tool's own folder on a free loopback port, then reads its output until a line announces the
 * address, which becomes Address. The caller owns the returned object and must dispose it, as that
 * is what ends the process.
 */
using System.Diagnostics;
using Curavo.Server;

namespace Curavo.Tools.Load;

/// <summary>A second server on the same PostgreSQL world, in a process of its own as a host runs it.</summary>
internal sealed class LoadServerProcess : IAsyncDisposable
{
    private const string Listening = "listening: ";

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    private readonly Process process;

    private LoadServerProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
    }

    public Uri Address { get; }

    public static async Task<LoadServerProcess> StartAsync(string dataFolder, string database)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Curavo.Server.dll"), "--urls", ServerOptions.FreeLoopbackPort, "--data-dir", dataFolder },
        };

        // Out of the process list, as a host passes it.
        start.Environment["CURAVO_DATABASE"] = database;
        var process = Process.Start(start) ?? throw new InvalidOperationException("The second server could not be started.");
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
            {
                Report.Progress($"  second server: {text}");
            }
        };
        // Error output is redirected, so it has to be drained for as long as the server runs; the
        // handler is attached first so that no line is missed.
        process.BeginErrorReadLine();
        // One limit for the whole start, not for each line: a server that keeps printing without
        // announcing its address still runs out of time.
        using var timeout = new CancellationTokenSource(LongestStart);
        try
        {
            // A null line means that the output has closed, as when the server exits early; the
            // loop then ends without waiting for the limit.
            while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                if (line.StartsWith(Listening, StringComparison.Ordinal))
                {
                    // Read on, or a full pipe would stop the server at its next line.
                    _ = process.StandardOutput.ReadToEndAsync(CancellationToken.None);
                    return new LoadServerProcess(process, new Uri(line[Listening.Length..]));
                }
            }
        }
        catch (OperationCanceledException)
        {
        }

        // Reached both on the time limit and on closed output, so a failed start leaves no process
        // behind.
        process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
        throw new InvalidOperationException("The second server did not start.");
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
        {
            process.Kill();
            // Killing only requests the end; waiting makes sure the process is gone before the
            // caller deletes its data folder.
            await process.WaitForExitAsync();
        }

        process.Dispose();
    }
}
