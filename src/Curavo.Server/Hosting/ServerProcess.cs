using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Curavo.Server.Hosting;

/// <summary>A server in a process of its own, as it runs on a host, which a test or a tool may kill outright.</summary>
public sealed class ServerProcess : IAsyncDisposable
{
    private const string Listening = "listening: ";

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly StringBuilder errors = new();
    private bool isDisposed;

    private ServerProcess(Process process, Uri address, Action<string>? hears)
    {
        this.process = process;
        Address = address;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }

            if (line.Data is { Length: > 0 } data)
            {
                hears?.Invoke(data);
            }
        };
        process.BeginErrorReadLine();
    }

    public Uri Address { get; }

    /// <summary>What the server has logged so far.</summary>
    public string Errors
    {
        get
        {
            lock (errors)
            {
                return errors.ToString();
            }
        }
    }

    /// <summary>The switches of a server that tests and tools play on: anyone's account, free purchases, no rate limit.</summary>
    public static readonly IReadOnlyList<string> ForPlay = ["--development", "--accept-stand-in-receipts", "--requests-per-second", "100000"];

    /// <summary>Completes when the server takes requests, by default on a free loopback port.</summary>
    /// <param name="switches">The server's command line past its address and world, such as <see cref="ForPlay"/>.</param>
    /// <param name="hears">Hears each line that the server logs, on another thread.</param>
    public static async Task<ServerProcess> StartAsync(
        string dataFolder, string? database, IEnumerable<string> switches, string urls = ServerOptions.FreeLoopbackPort,
        Action<string>? hears = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Curavo.Server.dll"),
                "--urls", urls, "--data-dir", dataFolder,
            },
        };

        foreach (var argument in switches)
        {
            start.ArgumentList.Add(argument);
        }

        // As a host would pass it, out of the process list.
        if (database is not null)
        {
            start.Environment["CURAVO_DATABASE"] = database;
        }

        var process = Process.Start(start)!;
        using var timeout = new CancellationTokenSource(LongestStart);
        try
        {
            while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                if (line.StartsWith(Listening, StringComparison.Ordinal))
                {
                    // Read on, or a full pipe would stop the server at its next line.
                    _ = process.StandardOutput.ReadToEndAsync(CancellationToken.None);
                    return new ServerProcess(process, new Uri(line[Listening.Length..]), hears);
                }
            }
        }
        catch (OperationCanceledException)
        {
        }

        // Killed first, so that the rest of its error stream can be read to the end.
        if (!process.HasExited)
        {
            process.Kill();
        }

        var failure = await process.StandardError.ReadToEndAsync(CancellationToken.None);
        process.Dispose();
        throw new InvalidOperationException($"The server process did not start: {failure}");
    }

    /// <summary>Ends the process as a host's shutdown does (SIGTERM): the requests under way are finished first.</summary>
    public async Task StopAsync()
    {
        using (var signal = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            await signal.WaitForExitAsync();
        }

        await process.WaitForExitAsync();
    }

    /// <summary>Ends the process with SIGKILL: nothing of the server runs after it.</summary>
    public async Task KillAsync()
    {
        process.Kill();
        await process.WaitForExitAsync();
    }

    public async ValueTask DisposeAsync()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        if (!process.HasExited)
        {
            await KillAsync();
        }

        process.Dispose();
    }
}
