using System.Diagnostics;
using System.Text;

namespace Curavo.Server.Tests;

/// <summary>A server in a process of its own, as it runs on a host, which a test may kill outright.</summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    private const string Listening = "listening: ";

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly StringBuilder errors = new();
    private bool isDisposed;

    private ServerProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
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

    /// <summary>Completes when the server takes requests, on a free loopback port.</summary>
    public static async Task<ServerProcess> StartAsync(string dataFolder, string? database)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Curavo.Server.dll"),
                "--urls", ServerOptions.FreeLoopbackPort, "--data-dir", dataFolder,
                "--development", "--accept-stand-in-receipts", "--requests-per-second", "100000",
            },
        };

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
                    return new ServerProcess(process, new Uri(line[Listening.Length..]));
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
