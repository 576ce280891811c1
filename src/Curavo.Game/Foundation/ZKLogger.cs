namespace Curavo.Game.Foundation;

/// <summary>Writes a line of information to the engine's log.</summary>
public static class ZKLogger
{
    public static void Log(string logMsg) => EngineLog.Info(logMsg);
}
