namespace Curavo.Engine;

/// <summary>Where the engine and the game report; the host decides where the entries go.</summary>
public static class EngineLog
{
    /// <summary>Raised on the thread that logs. With no listener, entries go to the error stream.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message, ""));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback and logs what it throws, so that one fault does not end the frame.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    public static void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Logged is { } listeners)
        {
            listeners(entry);
        }
        else
        {
            Console.Error.WriteLine(entry);
        }
    }
}
