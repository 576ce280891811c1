namespace Curavo.Model.Foundation;

/// <summary>The log of the game's rules. The host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}
