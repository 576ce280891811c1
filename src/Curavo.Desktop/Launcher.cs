using System.Data.Common;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Curavo.Engine.Sdl;
using Curavo.Game.App;

namespace Curavo.Desktop;

/// <summary>
/// Wires the game to its window and its server, and takes them down in order. Whatever keeps the game from running
/// is told in one sentence on the error stream, with a code that is not zero.
/// </summary>
internal static class Launcher
{
    private const int Refused = 1;
    private const string ServerFolder = "Server";
    private const string Icon = "Images/app_icon";

    /// <summary>
    /// Set, it makes the renderer check its frames drawn in parts against frames drawn whole; set to a folder, the two
    /// pictures of the first difference are saved there.
    /// </summary>
    private const string CheckFramesVariable = "CURAVO_CHECK_FRAMES";

    /// <summary>Written once the window shows the game, for scripts that wait for it.</summary>
    private const string RunningLine = "Curavo is running.";

    public static int Play(string folderText, string? serverText)
    {
        Uri? shared = null;
        if (serverText is not null && (shared = ServerAddress.Parse(serverText)) is null)
            return Refuse($"The server address '{serverText}' is not an http or https address.");
        if (!TryLock(folderText, out var folder, out var held, out var refusal))
            return Refuse(refusal);

        using (held)
        {
            WriteLogToErrorStream();
            ForwardRulesLog();
            var signals = QuitOnSignals();
            try
            {
                return Run(folder, shared);
            }
            finally
            {
                signals.ForEach(signal => signal.Dispose());
            }
        }
    }

    private static int Run(string folder, Uri? shared)
    {
        // The window comes first: without one the game cannot run, and its own server would have made files for nothing.
        // What the first frame needs that no window does is made beside it.
        _ = Task.Run(UserProfileManager.PrepareFileFormat);
        DesktopHost host;
        try
        {
            host = new DesktopHost(new WindowOptions(CuravoApp.GameName)
            {
                IconFile = Assets.Find(Icon, ".png"),
                ChecksFrames = Environment.GetEnvironmentVariable(CheckFramesVariable) is { Length: > 0 },
                CheckedFramesFolder = Environment.GetEnvironmentVariable(CheckFramesVariable) is { } check && Directory.Exists(check) ? check : null,
            });
        }
        catch (DisplayUnavailableException failure)
        {
            return Refuse(failure.Message);
        }

        StartupTimes.Mark("the window is open");
        CuravoApp.PrepareFirstFrame();
        OwnServer? own = null;
        try
        {
            own = shared is null ? OwnServer.Start(Path.Combine(folder, ServerFolder), ServerStarted) : null;
            CuravoApp.Start(own?.Address ?? shared!, folder).Shown += () =>
            {
                StartupTimes.Mark("the first frame is on the screen");
                Console.WriteLine(RunningLine);
            };
            ControlsReport.StartIfAsked(host);
            host.Run();
            return own?.Failure is { } failure ? RefuseServer(failure) : 0;
        }
        catch (Exception failure) when (shared is null && own is null && CannotServe(failure))
        {
            return RefuseServer(failure);
        }
        finally
        {
            // The window goes first: the quit step has sent what was queued, and nobody need watch the server stop.
            host.Dispose();
            own?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }

        // A server that cannot start ends the game, which has nothing to play against.
        static void ServerStarted(OwnServer server)
        {
            StartupTimes.Mark("the game's own server takes requests");
            if (server.Failure is not null)
                MainThread.Post(GameWindow.Quit);
        }
    }

    private static int RefuseServer(Exception failure) => CannotServe(failure)
        ? Refuse($"Curavo cannot start its own server: {failure.Message}")
        : throw new InvalidOperationException("The game's own server failed.", failure);

    private static bool TryLock(string folderText, out string folder, out DataFolderLock? held, out string refusal)
    {
        (folder, held, refusal) = (folderText, null, "");
        try
        {
            folder = Path.GetFullPath(folderText);
            held = DataFolderLock.TryTake(folder);
            if (held is null)
                refusal = $"Curavo is already running on the data folder '{folder}'.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            refusal = $"Curavo cannot write to the data folder '{folder}'.";
        }

        return held is not null;
    }

    private static bool CannotServe(Exception failure) => failure is IOException or UnauthorizedAccessException or DbException
        or SocketException or FormatException or GameDataException or InvalidDataException or ArgumentException or InvalidOperationException;

    /// <summary>
    /// The game's log goes to the error stream. The engine writes there only while nobody listens, and the crash
    /// reporter listens from the start, so the stream is named here.
    /// </summary>
    private static void WriteLogToErrorStream() => EngineLog.Logged += static entry => Console.Error.WriteLine(entry);

    /// <summary>The rules and the server write to the model's log; a player looks in the game's.</summary>
    private static void ForwardRulesLog() => Log.Written += static (level, message) =>
    {
        switch (level)
        {
            case LogLevel.Error:
                EngineLog.Error(message);
                break;
            case LogLevel.Warning:
                EngineLog.Warning(message);
                break;
            default:
                EngineLog.Info(message);
                break;
        }
    };

    /// <summary>A signal quits as closing the window does, on the next frame. A second one ends the process at once.</summary>
    private static List<PosixSignalRegistration> QuitOnSignals()
    {
        var received = 0;
        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = Interlocked.Increment(ref received) == 1;
            MainThread.Post(GameWindow.Quit);
        }

        return [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit), PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit)];
    }

    private static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return Refused;
    }
}
