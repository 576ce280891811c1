using System.Diagnostics;

namespace Curavo.Tools.Rough;

/// <summary>The managed heap and the resident set of the process, after a full collection.</summary>
public sealed record MemoryReading(long Managed, long Resident)
{
    public static MemoryReading Take()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return new MemoryReading(GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64);
    }

    /// <summary>
    /// A reading after the process has stood idle for a while, with a collection now and then. Played on a stepped
    /// clock, fifty battles take minutes, but for a player they take hours, and the runtime lets go in its own time of
    /// what it keeps for speed: pooled buffers unused for a minute, and heap regions that a collection has emptied.
    /// Without the wait the comparison would weigh what a process holds for a minute after a burst of play.
    /// </summary>
    public static MemoryReading TakeSettled(TimeSpan idle)
    {
        var every = TimeSpan.FromSeconds(5);
        for (var waited = TimeSpan.Zero; waited < idle; waited += every)
        {
            Thread.Sleep(every);
            GC.Collect();
        }

        return Take();
    }

    /// <summary>Whether this reading has grown more than a share above an earlier one, on either count.</summary>
    public bool GrewBeyond(MemoryReading earlier, double share) =>
        Managed > earlier.Managed * (1 + share) || Resident > earlier.Resident * (1 + share);

    /// <summary>
    /// Where the resident set lies, to tell a growing heap from growing native memory: pages of no file, of which so
    /// much the collector has committed; shared pages, which hold the compiled code; and pages of mapped files. Empty
    /// where the system does not say.
    /// </summary>
    public static string Breakdown()
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
            return "";

        var fields = File.ReadLines(Status).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1].Trim());
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes >> 10;
        return FormattableString.Invariant(
            $"anonymous {fields.GetValueOrDefault("RssAnon", "?")}, of which the collector's {committed} kB; shared {fields.GetValueOrDefault("RssShmem", "?")}; files {fields.GetValueOrDefault("RssFile", "?")}; {NativeShares.Describe()}");
    }

    public override string ToString() => FormattableString.Invariant($"{Managed / 1048576.0:0.0} MB managed, {Resident / 1048576.0:0.0} MB resident");
}
