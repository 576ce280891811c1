using System.Diagnostics;
using System.Runtime;

namespace Curavo.Engine;

/// <summary>
/// With <c>CURAVO_STARTUP_TIMES</c> set, writes a line to the error stream at each step of the start-up: the time since
/// the process began, what of it the compiler took, the resident and managed memory, and the step. Off, it costs a check.
/// </summary>
public static class StartupTimes
{
    private const string Variable = "CURAVO_STARTUP_TIMES";
    private const double Megabyte = 1048576.0;

    private static readonly bool On = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };
    private static readonly long Begun = Stopwatch.GetTimestamp();
    private static readonly double BeforeMain = On ? SinceProcessStart() : 0;
    private static readonly Lock Writing = new();

    /// <summary>Notes that a step of the start-up has ended, from whichever thread ran it.</summary>
    public static void Mark(string step)
    {
        if (!On)
            return;

        var milliseconds = BeforeMain + Stopwatch.GetElapsedTime(Begun).TotalMilliseconds;
        var line = string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"startup {milliseconds,7:0} ms  jit {JitInfo.GetCompilationTime().TotalMilliseconds,6:0} ms " +
            $"{JitInfo.GetCompiledMethodCount(),6} methods  resident {Environment.WorkingSet / Megabyte,5:0} MB  " +
            $"managed {GC.GetTotalMemory(false) / Megabyte,5:0} MB  thread {Environment.CurrentManagedThreadId,2}  {step}");
        lock (Writing)
            Console.Error.WriteLine(line);
    }

    // The runtime's own start lies before the first line of the program; the system keeps when the process began.
    private static double SinceProcessStart()
    {
        try
        {
            var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
            return (TimeProvider.System.GetUtcNow().UtcDateTime - started).TotalMilliseconds;
        }
        catch (InvalidOperationException)
        {
            return 0;
        }
    }
}
