namespace Curavo.Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
