namespace Curavo.Engine;

/// <summary>One line of the log; <paramref name="Stack"/> is empty unless an exception caused it.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string Stack)
{
    public override string ToString() => Stack.Length == 0 ? $"{Kind}: {Message}" : $"{Kind}: {Message}\n{Stack}";
}
